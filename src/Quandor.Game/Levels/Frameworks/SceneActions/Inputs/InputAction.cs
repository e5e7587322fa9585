namespace Quandor.Game.Levels.SceneActions;

/// <summary>
/// Holds its sequence until the player has done something. What was done before the action was reached counts.
/// </summary>
public abstract class InputAction : LevelBehaviour, ISceneAction
{
    protected bool IsDone { get; set; }

    public virtual Routine ActivateAction() => Until(() => IsDone);
}
