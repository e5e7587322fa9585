namespace Quandor.Engine;

/// <summary>The seeded source of all randomness in a run.</summary>
public sealed class Chance(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>From 0 up to 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>Never gives the second bound, whichever way round they are, unless both are equal.</summary>
    public int Range(int first, int second) =>
        first <= second ? random.Next(first, second) : first - random.Next(first - second);

    public float Range(float first, float second) => float.Lerp(first, second, Value);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
