namespace Quandor.Engine;

/// <summary>Game time moves in whole frames, so that a run repeats exactly.</summary>
public sealed class GameTime
{
    public const float FrameSeconds = 1f / 60;
    public const float PhysicsSeconds = 1f / 50;

    /// <summary>Keeps a wait of a whole number of frames from slipping a frame through rounding.</summary>
    internal const double Slack = 1e-4;

    private double physicsTime;

    public float Scale { get; set; } = 1;
    public long Frame { get; private set; }
    public float Now => (float)Exact;
    public float UnscaledNow => (float)(Frame / 60.0);

    /// <summary>Seconds of game time in this frame.</summary>
    public float Delta { get; private set; } = FrameSeconds;

    internal double Exact { get; private set; }

    internal void Advance()
    {
        Frame++;
        Delta = FrameSeconds * Scale;
        Exact += Scale / 60.0;
    }

    internal bool TakePhysicsStep()
    {
        if (physicsTime + 0.02 > Exact + Slack) return false;
        physicsTime += 0.02;
        return true;
    }
}
