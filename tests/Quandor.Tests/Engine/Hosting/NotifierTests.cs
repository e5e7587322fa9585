/*
 * Moves a simulated clock forward minute by minute to check when scheduled notifications are
 * shown.
 */
using Quandor.Desktop;
using Quandor.Playtest;

namespace Quandor.Tests.Engine.Hosting;

public class NotifierTests
{
    [Fact]
    public void NotificationsComeWhenDueAndRepeatUntilCancelled()
    {
        var clock = new SimulatedClock();
        var shown = new List<string>();
        var notifier =
            new Notifier(clock, notification => shown.Add($"{notification.Title} at {clock.Uptime.TotalMinutes}"));
        notifier.Schedule(new("once", "", TimeSpan.FromMinutes(3)));
        notifier.Schedule(new("again", "", TimeSpan.FromMinutes(2), Repeats: true));

        for (var minute = 1; minute <= 10; minute++)
        {
            clock.Advance(TimeSpan.FromMinutes(1));
            notifier.ShowDue();
            if (minute == 7) notifier.CancelAll();
        }

        // The repeating one falls due at 2, 4 and 6. Cancelling at 7, after that minute's check,
        // stops the one due at 8, while the single one has come and gone at 3.
        Assert.Equal(["again at 2", "once at 3", "again at 4", "again at 6"], shown);
    }
}
