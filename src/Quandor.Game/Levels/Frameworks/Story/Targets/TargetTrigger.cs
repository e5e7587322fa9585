namespace Quandor.Game.Levels.Story;

/// <summary>
/// Does something to its own object when a source trigger calls it, even while that object is hidden.
/// </summary>
public abstract class TargetTrigger : GameBehaviour
{
    public abstract void GetTriggered();
}
