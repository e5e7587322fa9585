namespace Quandor.Game.Levels.SceneActions;

/// <summary>Raises the lock panel in the next frame.</summary>
public sealed class ScreenLock : LevelBehaviour, ISceneAction
{
    public Routine ActivateAction()
    {
        yield return null;
        uiManager.ShowLock();
    }
}
