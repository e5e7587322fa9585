namespace Quandor.Game.Levels.SceneActions;

/// <summary>Counts one piece of evidence as opened.</summary>
public sealed class ObjectiveCompleteAction : InstantAction
{
    private Level _level = null!;

    protected override void Act() => _level.OpenedEvidence();

    protected override void OnBuilt() => _level = Level.Of<Level>(this);
}
