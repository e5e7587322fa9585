/*
 * Drives one way of asking for consent. On initialisation the module steps aside if GdprType
 * selects another way, or if tracking was refused and neither remote value lets it ask regardless;
 * otherwise it subscribes to the manager's Show and starts InitSdk. A subclass asks in RequestShow
 * and passes the answer to Conclude, which updates the manager and completes the module.
 */
namespace Kestrix;

/// <summary>One way of asking for consent. The remote "GdprType" picks the one that is used.</summary>
public abstract class KXGdprAbstract<T> : KXModuleChild<T, KXGdprCallbacks> where T : KXGdprAbstract<T>
{
    protected static KXGDPRManager Manager => KXGDPRManager.Instance;

    /// <summary>
    /// The GdprType value that selects this module, such as 0 for KXCustomGDPR and 2 for
    /// KXGoogleUMP.
    /// </summary>
    protected abstract int RemoteConfig { get; }

    protected override Colour LogColor => Colours.GDPR;
    protected override IKXModuleParent Parent => Manager;
    protected override float? MaxInitTime => null;

    protected abstract void InitSdk();

    protected abstract void RequestShow();

    protected override void ClearInitialization()
    {
        base.ClearInitialization();
        // Undoes the subscription made in InitializeModule, so that initialising again does not
        // leave Show subscribed twice.
        Manager.Callbacks.Show -= Show;
    }

    protected override void InitializeModule()
    {
        var type = KXRemoteConfig.GetIntValue(KXGDPRManager.GdprType);
        if (type != RemoteConfig)
        {
            LogWarning($"GDPPR config is set to {type} = No {ModuleName}");
            InitializationComplete(true);
        }
        else if (KXUserConsent.IsAttCompliant || KXRemoteConfig.GetBooleanValue(KXUserConsentFlow.GdprBeforeAtt)
            || KXRemoteConfig.GetBooleanValue(KXUserConsentFlow.GdprIfAttRefused))
        {
            Manager.Callbacks.Show += Show;
            InitSdk();
        }
        else
        {
            Log("ATT refused : GDPR refused automatically");
            InitializationComplete(true);
        }
    }

    protected void Show()
    {
        if (Manager.IsAsking) return;
        RequestShow();
        Callbacks.Show?.Invoke();
    }

    protected void Conclude(KXGDPRStatus status, bool success = true)
    {
        Manager.IsAsking = false;
        Callbacks.OnConsentUpdated?.Invoke(status);
        Manager.UpdateConsent(status);
        // The form can be opened again through KXUserConsent.ShowGDPR. Such a later answer updates
        // the consent but must not complete the module a second time.
        if (!IsInitialized()) InitializationComplete(success);
    }

    /// <summary>
    /// Where nobody has to be asked, a new player counts as accepting, and an earlier refusal stands.
    /// </summary>
    protected void ConcludeUnasked() => Conclude(Manager.Status);
}
