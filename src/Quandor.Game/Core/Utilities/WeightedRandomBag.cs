namespace Quandor.Game.Core;

/// <summary>Draws an item with a probability in proportion to its weight.</summary>
public sealed class WeightedRandomBag<T>
{
    private readonly List<(double RunningTotal, T Item)> entries = [];
    private double accumulatedWeight;

    public void AddEntry(T item, double weight) => entries.Add((accumulatedWeight += weight, item));

    /// <summary>An empty bag gives the default value.</summary>
    public T? GetRandom()
    {
        var drawn = World.Current.Chance.Value * accumulatedWeight;
        return entries.Find(entry => entry.RunningTotal >= drawn).Item;
    }
}
