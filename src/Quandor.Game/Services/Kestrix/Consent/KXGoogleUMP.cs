/*
 * Leaves it to an outside provider to say whether consent is needed and to collect it. InitSdk
 * updates the provider's information and RequestShow opens its form; both end in HandleStatus,
 * which keeps the consent string and branches on the error or the status. Required leads back to
 * Show, while a refusal, an error or an acceptance ends in Conclude.
 */
using Quandor.Game.Services;

namespace Kestrix;

/// <summary>Asks through the consent provider's form.</summary>
public sealed class KXGoogleUMP : KXGdprAbstract<KXGoogleUMP>
{
    public override string ModuleName => "GoogleUMP";

    protected override string RemoteConfigKey => "KXGoogleUMP";
    protected override int RemoteConfig => 2;
    protected override IKXModuleSettings Settings => KXGoogleUMPSettings.settings;

    private static IConsentService Provider => OutsideServices.Current.Consent;

    protected override void InitSdk()
    {
        var settings = KXGoogleUMPSettings.settings;
        // A device id left in the settings has no effect while TestMode is off, as null is passed
        // instead.
        Provider.Update(settings is { TestMode: true, TestDeviceID: not "" } ? settings.TestDeviceID : null,
            error => HandleStatus("info updated", error));
    }

    protected override void RequestShow()
    {
        Manager.IsAsking = true;
        Provider.ShowForm(error => HandleStatus("showed", error));
    }

    private void HandleStatus(string step, ServiceError? error)
    {
        // Has to be cleared before the call to Show below, which returns at once while IsAsking is
        // true.
        Manager.IsAsking = false;
        Manager.TcfV2String = KXCMPReader.GetTCFString();
        World.Log.Info($"[TCF String] {Manager.TcfV2String}");
        if (error is not null)
        {
            LogError($"Error {error.Code} : {error.Message}");
            // An error counts as refusing advertising, but leaves the answer on analytics as it
            // was.
            Conclude(Manager.Status.WithAdvertising(false), success: false);
            return;
        }

        Log($"Consent {step} with status : {Provider.Status}");
        if (Provider.Status == ConsentStatus.Required) Show();
        else if (Provider.Status == ConsentStatus.NotRequired) ConcludeUnasked();
        else if (Provider.Status == ConsentStatus.Obtained)
            Conclude(Manager.Status.WithAdvertising(KXCMPReader.HasGenericConsent()));
    }
}
