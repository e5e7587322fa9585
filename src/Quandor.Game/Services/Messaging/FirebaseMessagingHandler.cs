/*
 * Waits for the dependency check, then subscribes to the push service, asks for permission and
 * requests the token. What arrives is only logged, and OnDestroy takes the two handlers off again.
 */
using Kestrix;

namespace Quandor.Game.Services;

/// <summary>Registers for push messages, and logs them. The token itself is never logged.</summary>
public sealed class FirebaseMessagingHandler : Singleton<FirebaseMessagingHandler>
{
    private static IPushService Service => OutsideServices.Current.Push;

    public void ToggleTokenOnInit()
    {
        // The log line below reads the property back, so it shows the value the service holds
        // after the change.
        Service.TokenRegistrationOnInitEnabled = !Service.TokenRegistrationOnInitEnabled;
        Log.Info($"Set TokenRegistrationOnInitEnabled to {Service.TokenRegistrationOnInitEnabled}");
    }

    protected override void OnStart() => KXFirebaseDependencyChecker.WhenResolved(InitializeFirebase);

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so this also works when the
        // dependencies were not available.
        Service.MessageReceived -= OnMessageReceived;
        Service.TokenReceived -= OnTokenReceived;
    }

    private void InitializeFirebase(DependencyStatus status)
    {
        if (status != DependencyStatus.Available) return;
        // Both handlers go on before permission is requested, because LocalPush answers that
        // request through TokenReceived and an event without handlers is lost.
        Service.MessageReceived += OnMessageReceived;
        Service.TokenReceived += OnTokenReceived;
        Log.Info("Firebase Messaging Initialized");
        Service.RequestPermission();
        Service.GetToken(_ => Log.Info("GET TOKEN ASYNC (received)"));
    }

    private void OnTokenReceived(string token) => Log.Info("Received Registration Token: (received)");

    private void OnMessageReceived(PushMessage message)
    {
        Log.Info("Received a new message");
        // A message may carry data alone, and then Notification is null.
        if (message.Notification is { } notice)
        {
            Log.Info($"title: {notice.Title}");
            Log.Info($"body: {notice.Body}");
            if (notice.ChannelId is not null) Log.Info($"android channel_id: {notice.ChannelId}");
        }

        // PushMessage uses an empty string for a missing sender or link, so those lines are left
        // out.
        if (message.From != "") Log.Info($"from: {message.From}");
        if (message.Link != "") Log.Info($"link: {message.Link}");
        if (message.Data.Count > 0) Log.Info("data:");
        foreach (var (key, value) in message.Data) Log.Info($"  {key}: {value}");
    }
}
