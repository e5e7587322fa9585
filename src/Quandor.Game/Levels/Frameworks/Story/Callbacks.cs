namespace Quandor.Game.Levels.Story;

/// <summary>The listeners of a story object, by the kind of event that they wait for.</summary>
public sealed class Callbacks<TKind> where TKind : struct, Enum
{
    private readonly Dictionary<TKind, Action?> listeners = [];

    public void Add(Action callback, TKind kind) => listeners[kind] = listeners.GetValueOrDefault(kind) + callback;

    public void Raise(TKind kind) => listeners.GetValueOrDefault(kind)?.Invoke();

    public void Clear() => listeners.Clear();
}
