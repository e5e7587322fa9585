/*
 * Routes a published subject to the callbacks registered for its static type T, not its runtime
 * type. Publishing and registering both go through GetPublisherInstance, which makes the publisher
 * on first use.
 */
namespace Quandor.Game.Core;

/// <summary>A publish and subscribe hub, with one publisher for each type of subject.</summary>
public sealed class ObserverManager
{
    private readonly Dictionary<Type, object> _publishers = [];

    public static ObserverManager Instance => World.Current.Shared<ObserverManager>();

    public void Publish<T>(T subject) => GetPublisherInstance<T>().Publish(subject);

    public IPublisher<T> GetPublisherInstance<T>() =>
        _publishers.GetValueOrDefault(typeof(T)) as IPublisher<T> ?? CreateNewPublisher<T>();

    public IPublisher<T> CreateNewPublisher<T>()
    {
        var publisher = new Publisher<T>();
        RegisterPublisher(publisher);
        return publisher;
    }

    /// <summary>
    /// The first publisher for a type stays; a later one is ignored, so callbacks already
    /// registered keep being reached.
    /// </summary>
    public void RegisterPublisher<T>(IPublisher<T> publisher) => _publishers.TryAdd(typeof(T), publisher);

    public void RegisterSubscriber<T>(Action<T> subscriberCallback) =>
        GetPublisherInstance<T>().RegisterObserver(subscriberCallback);

    /// <summary>
    /// Looks up without creating, so removing from a type that was never used does nothing.
    /// </summary>
    public void UnRegisterSubscriber<T>(Action<T> subscriberCallback) =>
        (_publishers.GetValueOrDefault(typeof(T)) as IPublisher<T>)?.UnRegisterObserver(subscriberCallback);
}
