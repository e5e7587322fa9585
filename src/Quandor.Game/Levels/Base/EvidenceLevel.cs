namespace Quandor.Game.Levels;

/// <summary>A level that ends by itself as soon as its evidence is complete.</summary>
public abstract class EvidenceLevel : BaseLevel
{
    protected abstract bool IsSolved { get; }

    /// <summary>Whether the evidence is tested only while input is open.</summary>
    protected virtual bool Gated => true;

    /// <summary>The ending's stage directions; the base locks the level before them and completes it after them.</summary>
    protected abstract Routine Done();

    protected override void OnFrame()
    {
        if ((InputOpen || !Gated) && !levelComplated && IsSolved) EndWith(Done());
    }
}
