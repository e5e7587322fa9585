namespace Quandor.Engine;

/// <summary>An event that templates can wire too: <c>click: door.Hide</c>, or a list of such calls.</summary>
public class Signal
{
    private Action? listeners;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    public void Raise() => listeners?.Invoke();
}

/// <summary>
/// A <see cref="Signal"/> with a value, which a wired method receives unless the template gives it another.
/// </summary>
public sealed class Signal<T> : IValueSignal
{
    private Action<T>? listeners;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    public void Raise(T value) => listeners?.Invoke(value);

    void IValueSignal.Add(Action<object?> listener) => Add(value => listener(value));
}

internal interface IValueSignal
{
    void Add(Action<object?> listener);
}
