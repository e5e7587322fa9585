namespace Quandor.Engine;

/// <summary>
/// A routine is an iterator. It yields null to wait a frame, another routine to run that first,
/// or a <see cref="Job"/> to wait for it.
/// </summary>
public static class Routines
{
    public static Routine Wait(float seconds)
    {
        var time = World.Current.Time;
        var end = time.Exact + seconds - GameTime.Slack;
        do yield return null;
        while (time.Exact < end);
    }

    /// <summary>A pause that goes on while game time stands still.</summary>
    public static Routine WaitUnscaled(float seconds)
    {
        var time = World.Current.Time;
        var end = time.Frame + seconds * 60.0 - GameTime.Slack;
        do yield return null;
        while (time.Frame < end);
    }

    public static Routine Until(Func<bool> condition)
    {
        while (!condition()) yield return null;
    }
}
