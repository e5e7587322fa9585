/*
 * Steps a routine and whatever it waits for, held as a stack with the innermost on top. Advance
 * steps the top until it yields null, popping finished routines and pushing yielded ones. An
 * exception ends the whole job and is reported through its owner.
 */
namespace Quandor.Engine;

/// <summary>A running routine or a delayed call.</summary>
public sealed class Job
{
    private readonly Stack<Routine> nested = [];
    private readonly int timesHidden;
    private bool stopped;

    internal Job(Behaviour owner, Routine routine, bool survivesHiding)
    {
        (Owner, SurvivesHiding, timesHidden) = (owner, survivesHiding, owner.Object.TimesHidden);
        nested.Push(routine);
    }

    /// <summary>
    /// Comparing the count with the one taken at the start ends a routine even if its object was
    /// hidden and shown again between two steps.
    /// </summary>
    public bool IsRunning => !stopped && nested.Count > 0 && Owner.Object.IsAlive
        && (SurvivesHiding || (Owner.Object.IsActive && Owner.Object.TimesHidden == timesHidden));

    internal Behaviour Owner { get; }
    internal bool SurvivesHiding { get; }
    internal long LastFrame { get; private set; }

    public void Stop() => stopped = true;

    /// <summary>Runs up to the next pause. Nested routines start, and hand back, without losing a frame.</summary>
    internal void Advance()
    {
        // Set before stepping, so that the scheduler does not advance a job twice in one frame.
        LastFrame = Owner.World.Time.Frame;
        try
        {
            while (IsRunning)
            {
                var routine = nested.Peek();
                if (!routine.MoveNext()) nested.Pop();
                else if (routine.Current is null) return;
                else nested.Push(AsRoutine(routine.Current));
            }
        }
        catch (Exception exception)
        {
            stopped = true;
            Owner.Report(exception);
        }
    }

    private static Routine AsRoutine(object yielded) => yielded switch
    {
        Routine routine => routine,
        Job job => Routines.Until(() => !job.IsRunning),
        _ => throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}."),
    };
}
