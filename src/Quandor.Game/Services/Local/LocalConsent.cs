/*
 * Update works out whether consent has to be asked for, and ShowForm stores the player's answer in
 * the preferences, where the next Update finds it. Both set Status before they call done, so the
 * callback can read it.
 */
using Kestrix;

namespace Quandor.Game.Services.Local;

/// <summary>Asks once, where the system's region needs it, and always on a test device.</summary>
public sealed class LocalConsent : IConsentService
{
    public ConsentStatus Status { get; private set; }

    private static Prefs Prefs => World.Current.Prefs;

    public void Update(string? testDeviceId, Action<ServiceError?> done) => LocalServices.Later(() =>
    {
        var needed =
            testDeviceId is not null || LocalisationUtils.isGDPRApplied(new Location(World.Current.Host.Device.Region));
        // A stored answer comes first: with one, the status is Obtained even if a test device is
        // given.
        Status = Prefs.HasKey(KXCMPReader.PurposeConsents) ? ConsentStatus.Obtained : needed
            ? ConsentStatus.Required : ConsentStatus.NotRequired;
        done(null);
    });

    public void ShowForm(Action<ServiceError?> done) =>
        LocalServices.Show<LocalConsentForm>("ConsentProvider").Answered += agreed =>
    {
        // One answer covers ten purposes: a yes is stored as 1111111111, a no as ten zeros.
        var purposes = new string(agreed ? '1' : '0', 10);
        Prefs.SetString(KXCMPReader.PurposeConsents, purposes);
        Prefs.SetString(KXCMPReader.TCString, $"local.{purposes}");
        Status = ConsentStatus.Obtained;
        done(null);
    };
}
