namespace Quandor.Game.Levels.SceneActions;

/// <summary>Starts the level's ending in the next frame, and does not wait for it.</summary>
public sealed class CompleteLevel : Behaviour, ISceneAction
{
    private SceneActionLevel _levelScript = null!;

    public Routine ActivateAction()
    {
        yield return null;
        _levelScript.LastCall();
    }

    protected override void OnBuilt() => _levelScript = SceneActionLevel.Of<SceneActionLevel>(this);
}
