namespace Quandor.Game.Levels.SceneActions;

/// <summary>A notice that turns answers away until the level's evidence is complete.</summary>
public abstract class EvidenceNotice : LevelBehaviour
{
    public required string proveFirst, needsMoreEvidence;

    protected SceneActionLevel Level { get; private set; } = null!;

    /// <summary>When the answer does not count, the notice comes up to say why.</summary>
    protected bool Admits()
    {
        var state = Level.GetLevelState();
        if (state == LevelState.Completed) return true;
        Object.GetInChildren<Label>(hiddenToo: true)!.Says = state == LevelState.New ? proveFirst : needsMoreEvidence;
        Trigger(Object, "Gorun");
        return false;
    }

    protected override void OnBuilt() => Level = SceneActionLevel.Of<SceneActionLevel>(this);
}
