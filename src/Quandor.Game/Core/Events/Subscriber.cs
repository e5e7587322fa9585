/*
 * Registers a callback on the current world's hub in one call.
 */
namespace Quandor.Game.Core;

public static class Subscriber
{
    public static void Subscribe<T>(Action<T> callback) => ObserverManager.Instance.RegisterSubscriber(callback);
}
