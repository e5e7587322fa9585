using Quandor.Engine;

namespace Quandor.Desktop;

/// <summary>
/// Holds notifications until they are due. It goes by real time, because the game's own stands still while minimised.
/// </summary>
internal sealed class Notifier(IClock clock, Action<Notification> show)
{
    private readonly List<(TimeSpan Due, Notification Notification)> pending = [];

    public void Schedule(Notification notification) => pending.Add((clock.Uptime + notification.Delay, notification));

    public void CancelAll() => pending.Clear();

    public void ShowDue()
    {
        for (var index = pending.Count - 1; index >= 0; index--)
        {
            var (due, notification) = pending[index];
            if (due > clock.Uptime) continue;
            pending.RemoveAt(index);
            show(notification);
            if (notification.Repeats) Schedule(notification);
        }
    }
}
