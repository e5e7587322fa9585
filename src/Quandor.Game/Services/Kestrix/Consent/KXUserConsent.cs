/*
 * Gives the other modules one static place to read consent, ask for a form or wait for the flow to
 * end. It stores nothing itself. Its answers come from the current world's consent flow and from
 * the ATT and GDPR managers.
 */
namespace Kestrix;

/// <summary>What the player allows. Every advertising and tracking module waits for <see cref="OnComplete"/>.</summary>
public static class KXUserConsent
{
    public static event Action OnComplete
    {
        // Completed is a plain event, so a handler added after it was raised does not hear of
        // that.
        add => Flow.Completed += value;
        remove => Flow.Completed -= value;
    }

    public static bool IsAttCompliant => KXATTManager.Instance.isATTCompliant;
    public static KXGDPRStatus GdprStatus => Gdpr.Status;
    /// <summary>
    /// Analytics plays no part here: refusing analytics alone leaves this true.
    /// </summary>
    public static bool HasFullConsent => IsAttCompliant && GdprStatus.IsFullyAccepted;
    public static bool IsIABCompliant => ConsentString != "";
    public static string ConsentString => Gdpr.TcfV2String;
    public static Location Location => Gdpr.location;
    public static KXGdprCallbacks GDPRCallbacks => Gdpr.Callbacks;

    /// <summary>A consent form is on the screen.</summary>
    public static bool IsWaitingForPlayer => Gdpr.IsAsking;

    private static KXUserConsentFlow Flow => World.Current.Shared<KXUserConsentFlow>();
    private static KXGDPRManager Gdpr => KXGDPRManager.Instance;

    public static void ShowGDPR() => GDPRCallbacks.Show?.Invoke();

    public static void ShowATT() => KXATTManager.Instance.Callbacks.Show?.Invoke();
}
