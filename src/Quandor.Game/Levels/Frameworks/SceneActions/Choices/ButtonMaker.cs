namespace Quandor.Game.Levels.SceneActions;

/// <summary>Gives the sub-scene beside it a choice button. The sub-scene's own actions must end the level.</summary>
public sealed class ButtonMaker : Behaviour
{
    public required Picture buttonSprite;

    public void ActivateAndStartScene()
    {
        Object.Show();
        Run(Get<SubScene>().ActivateScene());
    }

    protected override void OnBuilt()
    {
        var level = SceneActionLevel.Of<SelectionLevel>(this);
        Get<SubScene>().sceneSetup.Add(() => level.AddChoice(buttonSprite, ActivateAndStartScene));
    }
}
