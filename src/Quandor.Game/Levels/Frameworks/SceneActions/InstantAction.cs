namespace Quandor.Game.Levels.SceneActions;

/// <summary>An action that does its work in the step in which it is reached.</summary>
public abstract class InstantAction : LevelBehaviour, ISceneAction
{
    public Routine ActivateAction()
    {
        Act();
        yield break;
    }

    public virtual void DeactivateAction() { }

    protected abstract void Act();
}
