namespace Quandor.Game.Levels.SceneActions;

/// <summary>Waits for some evidence to report that it has been opened.</summary>
public sealed class BaseEvidence : InputAction
{
    public void EvidenceOpened() => IsDone = true;
}
