/*
 * Delivers messages between parts of the game that share only a subject type. Subscribing or
 * publishing looks up the publisher for that type, creating it on first use, and the publisher
 * then calls its callbacks directly, before Publish returns.
 */
namespace Quandor.Game.Core;

public interface IPublisher<T>
{
    void RegisterObserver(Action<T> callback);

    void UnRegisterObserver(Action<T> callback);

    void Publish(T subject);
}

public sealed class Publisher<T> : IPublisher<T>
{
    // A field-like event adds and removes by compare-and-swap.
    private event Action<T>? _event;

    public void RegisterObserver(Action<T> callback) => _event += callback;

    public void UnRegisterObserver(Action<T> callback) => _event -= callback;

    public void Publish(T subject) => _event?.Invoke(subject);
}

/// <summary>A publish and subscribe hub, with one publisher for each type of subject.</summary>
public sealed class ObserverManager
{
    private readonly Dictionary<Type, object> _publishers = [];

    public static ObserverManager Instance => World.Current.Shared<ObserverManager>();

    /// <summary>
    /// The key is the compile-time T, so a subscriber to a base type does not hear a subject
    /// published as a derived type.
    /// </summary>
    public void Publish<T>(T subject) => GetPublisherInstance<T>().Publish(subject);

    public IPublisher<T> GetPublisherInstance<T>() => _publishers.GetValueOrDefault(typeof(T)) as IPublisher<T> ?? CreateNewPublisher<T>();

    public IPublisher<T> CreateNewPublisher<T>()
    {
        var publisher = new Publisher<T>();
        RegisterPublisher(publisher);
        return publisher;
    }

    /// <summary>
    /// The first publisher of a type stays; a later one is ignored without an error.
    /// </summary>
    public void RegisterPublisher<T>(IPublisher<T> publisher) => _publishers.TryAdd(typeof(T), publisher);

    public void RegisterSubscriber<T>(Action<T> subscriberCallback) => GetPublisherInstance<T>().RegisterObserver(subscriberCallback);

    /// <summary>
    /// Looks up without creating, so unsubscribing from a type that has no publisher does nothing.
    /// </summary>
    public void UnRegisterSubscriber<T>(Action<T> subscriberCallback) =>
        (_publishers.GetValueOrDefault(typeof(T)) as IPublisher<T>)?.UnRegisterObserver(subscriberCallback);
}

public static class Subscriber
{
    public static void Subscribe<T>(Action<T> callback) => ObserverManager.Instance.RegisterSubscriber(callback);
}
