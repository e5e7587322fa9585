/*
 * Forwards button presses to the console, the consent screen and the mediation callbacks. Its ad
 * requests name no unit, so they ask for the format's default one.
 */
namespace Kestrix;

/// <summary>What the buttons of the console's panels call.</summary>
public sealed class KXDebugDefaultExample : Behaviour
{
    public static void ClearConsole() => KXDebugConsole.Instance.Clear();

    public static void ShowGDPR() => KXUserConsent.ShowGDPR();

    public static void ShowAd(KXAdType type) => KXMediation.Callbacks.ShowAd?.Invoke(new AdRequest(type));

    public static void HideAd(KXAdType type) => KXMediation.Callbacks.HideAd?.Invoke(type);
}
