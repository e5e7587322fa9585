namespace Tovenar.Util;

/// <summary>
/// Delayed and repeated calls as routines, which unlike <see cref="Behaviour.After"/> end when their owner is hidden.
/// </summary>
public static class SuperInvokeUtil
{
    public static Job SuperInvoke(this Behaviour m, Action action, float delay = 0) => m.Run(Countdown(action, delay));

    public static Job SuperInvoke(this Behaviour m, Action action, float delay, float repeatEvery) =>
        m.SuperInvoke(_ => action(), delay, repeatEvery, repeatCount: null);

    /// <param name="action">Takes the number of the call, from 1.</param>
    /// <param name="repeatCount">Null to go on without end.</param>
    public static Job SuperInvoke(this Behaviour m, Action<int> action, float delay, float repeatEvery,
        int? repeatCount) =>
        m.Run(CountdownRepeatable(action, delay, repeatEvery, repeatCount));

    public static Routine Countdown(Action action, float delay) => CountdownRepeatable(_ => action(), delay, 0, 1);

    public static Routine CountdownRepeatable(Action<int> action, float delay, float repeatEvery, int? repeatCount)
    {
        for (var call = 1; repeatCount is null || call <= repeatCount; call++)
        {
            yield return Behaviour.Wait(call == 1 ? delay : repeatEvery);
            action(call);
        }
    }
}
