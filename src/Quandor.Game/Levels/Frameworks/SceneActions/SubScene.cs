namespace Quandor.Game.Levels.SceneActions;

/// <summary>Actions that run one after another, on whoever starts them.</summary>
public sealed class SubScene : Behaviour
{
    public Signal sceneSetup = new();
    public List<ISceneAction> monoActionList = [];

    public void SetupSubScene() => sceneSetup.Raise();

    public Routine ActivateScene() => ActionArray.InTurn(monoActionList);

    public void ForceActivateScene() => Run(ActivateScene());

    public void DeactivateScene() => Object.Hide();
}
