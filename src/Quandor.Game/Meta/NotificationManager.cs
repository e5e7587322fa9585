/*
 * Cancels notifications when created and at a language change, and schedules a reminder when the
 * game is first paused. Texts are translated at scheduling, so one already scheduled would keep
 * the old language.
 */
namespace Quandor.Game.Meta;

/// <summary>Leaves one reminder, the first time ever that the game is put aside, provided that it is daytime.</summary>
public sealed class NotificationManager : Behaviour
{
    private const string prefsFirstNotification = "FirstNotification";
    private const int FirstHour = 7, LastHour = 18, ReminderSeconds = 3600;

    /// <summary>In English.</summary>
    public required List<string> titles, messages;

    public void NotificationPlan() => World.Host.Device.CancelNotifications();

    public void CreateNotification(int sec, bool repeat)
    {
        string Any(List<string> texts) => World.Localization.Translate(Chance.Pick(texts));
        World.Host.Device.Schedule(new Notification(Any(titles), Any(messages), TimeSpan.FromSeconds(sec), repeat));
    }

    protected override void OnCreate()
    {
        NotificationPlan();
        World.Localization.LanguageChanged += NotificationPlan;
    }

    protected override void OnDestroy() => World.Localization.LanguageChanged -= NotificationPlan;

    protected override void OnPause(bool paused)
    {
        if (!paused || Prefs.HasKey(prefsFirstNotification)) return;
        // Stored before the hour is checked, so a first pause at 20:00 uses up the only chance and
        // leaves no reminder.
        Prefs.SetInt(prefsFirstNotification, 1);
        // Both ends count: 7:00 and 18:59 pass, 6:59 and 19:00 do not.
        if (World.Host.Clock.LocalNow.Hour is >= FirstHour and <= LastHour)
            CreateNotification(ReminderSeconds, repeat: false);
    }
}
