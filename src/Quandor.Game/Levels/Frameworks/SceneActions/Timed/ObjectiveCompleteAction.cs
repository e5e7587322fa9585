namespace Quandor.Game.Levels.SceneActions;

/// <summary>Counts one piece of evidence as opened.</summary>
public sealed class ObjectiveCompleteAction : InstantAction
{
    private SceneActionLevel _level = null!;

    protected override void Act() => _level.OpenedEvidence();

    protected override void OnBuilt() => _level = SceneActionLevel.Of<SceneActionLevel>(this);
}
