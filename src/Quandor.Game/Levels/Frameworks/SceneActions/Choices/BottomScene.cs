namespace Quandor.Game.Levels.SceneActions;

/// <summary>An outcome that is told in speech bubbles, and then wins the level.</summary>
public class BottomScene : LevelBehaviour
{
    public List<SceneObject> speechList = [];

    /// <summary>Without one it has no button, and does not end the level.</summary>
    public Picture? choiceSprite;

    public Clip? sceneSound;

    private SceneObject? _button;
    private SelectionLevel _level = null!;

    public void RegisterLevel(SelectionLevel levelScript) => _level = levelScript;

    public void SetupSubScene()
    {
        if (choiceSprite is not null) _button = _level.AddChoice(choiceSprite, Picked);
        Hide(speechList);
    }

    public virtual Routine ActivateScene()
    {
        yield return Wait(0.5f);
        Play(sceneSound);
        foreach (var talker in speechList) yield return BaseLevel.Talk(talker);
        if (choiceSprite is not null) _level.LastCall();
    }

    public void ActivateButton() => Show(_button);

    public void DeactivateButton() => Hide(_button);

    public void DeactivateScene() => Hide(Object);

    protected override void OnBuilt() => RegisterLevel(SceneActionLevel.Of<SelectionLevel>(this));

    private void Picked()
    {
        Show(Object);
        Run(ActivateScene());
    }
}
