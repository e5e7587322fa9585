/*
 * Forwards requests to the delegates of KXNotificationManager; with nobody subscribed, a request
 * does nothing. Reading Callbacks creates the manager if none exists.
 */
namespace Kestrix;

public static class KXNotification
{
    public static KXNotificationsCallbacks Callbacks => KXNotificationManager.Instance.Callbacks;

    public static void RemoveAllNotifs() => Callbacks.RemoveAllNotifs?.Invoke();

    public static void RemoveNotifById(int id) => Callbacks.RemoveNotifById?.Invoke(id);

    public static void CreateTimeIntervalNotifs(NotificationKX notification, string channelId) =>
        Callbacks.TimeIntervalNotifs?.Invoke(notification, channelId);
}
