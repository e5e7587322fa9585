namespace Kestrix;

public sealed class KXNotificationsCallbacks : KXModuleCallbacks
{
    public Action? RemoveAllNotifs, GetNotifUserOpenAppWith;
    public Action<int>? RemoveNotifById;

    /// <summary>Gives the notification and its channel.</summary>
    public Action<NotificationKX, string>? TimeIntervalNotifs;
}
