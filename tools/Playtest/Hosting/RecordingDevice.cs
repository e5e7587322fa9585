/*
 * Implements the engine's device in memory: opened links, copied text and scheduled notifications
 * end up in properties that a test can read afterwards, and nothing reaches the real system.
 */
using Quandor.Engine;

namespace Quandor.Playtest;

/// <summary>A device that only notes what it was asked to do.</summary>
public sealed class RecordingDevice : IDevice
{
    public string Language { get; set; } = "en";
    public string Region { get; set; } = "US";
    public string Model => "Headless player";
    public string OperatingSystem => "Simulated";
    public string Id => "5eed0000-0000-4000-8000-000000000001";
    public string AppId => AppInfo.Id;
    public string AppVersion { get; set; } = AppInfo.Version;

    public List<string> OpenedLinks { get; } = [];
    public string? Clipboard { get; private set; }

    /// <summary>Those scheduled and not cancelled since.</summary>
    public List<Notification> Notifications { get; } = [];

    public bool OpenLink(string link)
    {
        // A link that is neither a web link nor a store link is refused and leaves no entry in
        // OpenedLinks.
        if (Links.AsWeb(link) is null && !Links.IsStore(link)) return false;
        OpenedLinks.Add(link);
        return true;
    }

    public void CopyToClipboard(string text) => Clipboard = text;

    public void Schedule(Notification notification) => Notifications.Add(notification);

    public void CancelNotifications() => Notifications.Clear();
}
