using System.ComponentModel;
using System.Diagnostics;
using Quandor.Engine;

namespace Quandor.Desktop;

/// <summary>
/// Shows a notification through the desktop's own notifier. Where there is none, a log line has to do.
/// </summary>
internal sealed class DesktopNotice(Log log)
{
    public void Show(Notification notification)
    {
        log.Info($"Notification: {notification.Title}: {notification.Text}");
        try
        {
            if (CommandFor(notification) is [var program, .. var arguments])
                Process.Start(program, arguments).Dispose();
        }
        catch (Win32Exception)
        {
            log.Info("This desktop has no notifier.");
        }
    }

    // The texts travel as arguments of their own, so nothing in them can be taken for an option or a script.
    private static string[] CommandFor(Notification notification) =>
        OperatingSystem.IsLinux()
            ? ["notify-send", $"--app-name={AppInfo.Name}", "--", notification.Title, notification.Text]
        : OperatingSystem.IsMacOS() ?
        [
            "osascript", "-e", "on run texts", "-e",
                "display notification (item 2 of texts) with title (item 1 of texts)", "-e", "end run",
            "--", notification.Title, notification.Text,
        ]
        : [];
}
