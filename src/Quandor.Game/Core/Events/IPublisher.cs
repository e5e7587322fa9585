/*
 * Carries subjects of one type to the callbacks registered for it.
 */
namespace Quandor.Game.Core;

public interface IPublisher<T>
{
    void RegisterObserver(Action<T> callback);

    void UnRegisterObserver(Action<T> callback);

    void Publish(T subject);
}
