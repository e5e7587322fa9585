namespace Kestrix;

/// <summary>
/// Runs the three consent steps, in the order that the remote values ask for. A step that fails still leads on.
/// </summary>
public sealed class KXUserConsentFlow
{
    public const string GdprBeforeAtt = "GdprBeforeAtt", GdprIfAttRefused = "GdprIfAttRefused";

    private bool initialized, begun;

    public event Action? Completed;

    public void InitializeCallbacks()
    {
        if (initialized) return;
        initialized = true;
        KXRemoteConfig.AddDefaultValue(GdprBeforeAtt, 0);
        KXRemoteConfig.AddDefaultValue(GdprIfAttRefused, 0);
        KXRemoteConfig.WhenReady(InitializeOrder);
    }

    private void InitializeOrder()
    {
        if (begun) return;
        begun = true;
        var (prePopup, att, gdpr) = (KXATTPrePopupManager.Instance, KXATTManager.Instance, KXGDPRManager.Instance);
        IKXModuleParent[] steps =
            KXRemoteConfig.GetBooleanValue(GdprBeforeAtt) ? [gdpr, prePopup, att] : [prePopup, att, gdpr];
        steps[0].Lifecycle.OnInitialized += _ => steps[1].Initialize();
        steps[1].Lifecycle.OnInitialized += _ => steps[2].Initialize();
        steps[2].Lifecycle.OnInitialized += _ => Completed?.Invoke();
        steps[0].Initialize();
    }
}
