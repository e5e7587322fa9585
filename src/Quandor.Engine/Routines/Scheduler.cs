/*
 * Holds the jobs in starting order and steps them once a frame. A new job takes its first step at
 * once, inside Begin, and finished ones leave the list at the end of Step.
 */
namespace Quandor.Engine;

/// <summary>Advances every routine and delayed call once a frame, in the order in which they began.</summary>
internal sealed class Scheduler
{
    private readonly List<Job> jobs = [];

    public Job Start(Behaviour owner, Routine routine) => Begin(new Job(owner, routine, survivesHiding: false));

    public Job Delay(Behaviour owner, float seconds, Action call) =>
        Begin(new Job(owner, CallAfter(seconds, call), survivesHiding: true));

    public void StopRoutines(Behaviour owner)
    {
        foreach (var job in jobs.Where(job => job.Owner == owner && !job.SurvivesHiding)) job.Stop();
    }

    public void Step(GameTime time)
    {
        // Goes by index because a job may start others, and the list then grows during the loop.
        for (var i = 0; i < jobs.Count; i++)
        {
            if (jobs[i].LastFrame < time.Frame) jobs[i].Advance();
        }

        jobs.RemoveAll(static job => !job.IsRunning);
    }

    private static Routine CallAfter(float seconds, Action call)
    {
        // Wait yields at least once, so even a delay of 0 leaves the call to a later frame.
        yield return Routines.Wait(seconds);
        call();
    }

    private Job Begin(Job job)
    {
        jobs.Add(job);
        job.Advance();
        return job;
    }
}
