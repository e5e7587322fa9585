namespace Quandor.Game.Core;

/// <summary>
/// What answers <typeparamref name="T"/> in this run. The core asks the map, the meta-game and the outside services for what it needs
/// through such small interfaces, and those give their answers when the run starts, so that the core never names them.
/// </summary>
public sealed class Answer<T> where T : class
{
    private T? given;

    /// <summary>The answer in the run that is being played or stepped.</summary>
    public static T Current => Of(World.Current);

    public static T Of(World world) => world.Shared<Answer<T>>().given ?? throw new InvalidOperationException($"Nothing answers {typeof(T).Name} in this run.");

    public static void Give(World world, T answer) => world.Shared<Answer<T>>().given = answer;
}
