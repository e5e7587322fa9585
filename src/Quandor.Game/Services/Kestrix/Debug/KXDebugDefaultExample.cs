namespace Kestrix;

/// <summary>What the buttons of the console's panels call.</summary>
public sealed class KXDebugDefaultExample : Behaviour
{
    public void ClearConsole() => KXDebugConsole.Instance.Clear();

    public void ShowGDPR() => KXUserConsent.ShowGDPR();

    public void ShowAd(KXAdType type) => KXMediation.Callbacks.ShowAd?.Invoke(new AdRequest(type));

    public void HideAd(KXAdType type) => KXMediation.Callbacks.HideAd?.Invoke(type);
}
