namespace Quandor.Game.Core;

/// <summary>
/// What answers a small interface in this run. The core asks the map, the meta-game and the outside services for what
/// it needs through such interfaces, and those give their answers when the run starts, so that the core never names
/// them.
/// </summary>
public static class Answer
{
    /// <summary>The answer in the run that is being played or stepped.</summary>
    public static T Current<T>() where T : class => Of<T>(World.Current);

    public static T Of<T>(World world) where T : class =>
        world.Shared<Slot<T>>().given
            ?? throw new InvalidOperationException($"Nothing answers {typeof(T).Name} in this run.");

    public static void Give<T>(World world, T answer) where T : class => world.Shared<Slot<T>>().given = answer;

    private sealed class Slot<T> where T : class
    {
        public T? given;
    }
}
