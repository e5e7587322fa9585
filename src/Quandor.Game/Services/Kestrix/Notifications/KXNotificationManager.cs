namespace Kestrix;

/// <summary>Passes notification requests to an adapter. This game has none: it schedules its own reminders.</summary>
public sealed class KXNotificationManager : KXModuleParent<KXNotificationManager, KXNotificationsCallbacks>
{
    public override string ModuleName => "Notification";

    protected override string RemoteConfigKey => "KXNotifications";
    protected override Colour LogColor => Colours.Notifications;

    protected override void InitializeCallbacks()
    {
        base.InitializeCallbacks();
        Callbacks.OnInitialized += _ => Callbacks.GetNotifUserOpenAppWith?.Invoke();
    }
}
