namespace Quandor.Game.Levels;

/// <summary>A level that ends by itself as soon as its evidence is complete.</summary>
public abstract class EvidenceLevel : BaseLevel
{
    protected abstract bool IsSolved { get; }

    /// <summary>Whether the evidence is tested only while input is open.</summary>
    protected virtual bool Gated => true;

    /// <summary>Whether the evidence is tested on each physics step instead of each frame.</summary>
    protected virtual bool PollsPhysics => false;

    /// <summary>
    /// The ending's stage directions; the base locks the level before them and completes it after them.
    /// </summary>
    protected abstract Routine Done();

    protected override void OnFrame()
    {
        if (!PollsPhysics) Poll();
    }

    protected override void OnPhysicsStep()
    {
        if (PollsPhysics) Poll();
    }

    private void Poll()
    {
        if ((InputOpen || !Gated) && !levelComplated && IsSolved) EndWith(Done());
    }
}
