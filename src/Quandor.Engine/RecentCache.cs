namespace Quandor.Engine;

/// <summary>
/// Keeps the last <paramref name="size"/> things asked for by
/// name, and at most as many again. Safe to share between threads.
/// </summary>
/// <param name="release">Told of each thing that is dropped.</param>
internal sealed class RecentCache<T>(int size, Action<T>? release = null)
{
    private readonly Lock gate = new();
    private Dictionary<string, T> newer = [], older = [];

    public T Get(string name, Func<string, T> make)
    {
        lock (gate)
        {
            if (newer.TryGetValue(name, out var kept)) return kept;
            if (older.Remove(name, out kept)) return Keep(name, kept);
        }

        // Made outside the lock, so that a slow one holds nobody else up.
        var made = make(name);
        lock (gate) return newer.TryGetValue(name, out var rival) ? rival : Keep(name, made);
    }

    private T Keep(string name, T thing)
    {
        if (newer.Count == size)
        {
            foreach (var dropped in older.Values) release?.Invoke(dropped);
            (older, newer) = (newer, []);
        }

        return newer[name] = thing;
    }
}
