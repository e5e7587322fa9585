/*
 * Finds the player's location, then either shows a consent window or concludes at once. InitSdk
 * asks for the location, and InitWithLocalisation stores it on the manager and decides whether to
 * ask. Show leads through the base class to RequestShow, whose window hands the player's choice to
 * Conclude.
 */
namespace Kestrix;

/// <summary>Asks with a pop-up of our own, where the law wants it, until the player has accepted.</summary>
public sealed class KXCustomGDPR : KXGdprAbstract<KXCustomGDPR>
{
    /// <summary>The pop-ups, by the "GdprDisplay" value that selects each.</summary>
    public Dictionary<int, Template> gdprWindows = [];

    public override string ModuleName => "OB CUSTOM GDPR";

    protected override string RemoteConfigKey => "KXCustomGDPR";
    protected override int RemoteConfig => 0;
    protected override IKXModuleSettings Settings => KXCustomGDPRSettings.settings;

    protected override void InitSdk()
    {
        Log("Fetching localization...");
        LocalisationUtils.GetLocalisationCode(InitWithLocalisation);
    }

    protected override void RequestShow()
    {
        if (!gdprWindows.TryGetValue(KXRemoteConfig.GetIntValue(KXGDPRManager.GdprDisplay), out var window)) return;
        // Set before the window appears, so that a further Show is ignored until Conclude clears
        // it.
        Manager.IsAsking = true;
        window.Instantiate(Object).Get<KXGdprDisplaySimple>().OnValidated += status => Conclude(status);
    }

    private void InitWithLocalisation(Location location)
    {
        var (country, region) = location;
        Log(country == "" ? "Couldn't retrieve localisation code !" : $"Localisation found : {{{country} ; {region}}}");
        Manager.location = location;
        // An earlier refusal is not enough to skip the question: where the law applies, that
        // player is asked again on the next run.
        var accepted = Manager.IsAlreadyAnswered && Manager.Status.IsFullyAccepted;
        if (!accepted && LocalisationUtils.isGDPRApplied(location))
        {
            Show();
            return;
        }

        Log(accepted ? "GDPR already responded - Accepted " : "No need for GDPR");
        ConcludeUnasked();
    }
}
