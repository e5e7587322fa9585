namespace Quandor.Game.Core;

public sealed class Publisher<T> : IPublisher<T>
{
    // A field-like event adds and removes by compare-and-swap.
    private event Action<T>? _event;

    public void RegisterObserver(Action<T> callback) => _event += callback;

    public void UnRegisterObserver(Action<T> callback) => _event -= callback;

    public void Publish(T subject) => _event?.Invoke(subject);
}
