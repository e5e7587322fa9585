namespace Kestrix;

/// <summary>A consent pop-up: three switches and a button that confirms them.</summary>
public class KXGdprDisplaySimple : Behaviour
{
    public required Button confirmChoicesButton;
    public required Toggle acceptTargetedAdvertising, acceptAnalytics, isAboveAgeLimit;
    public SceneObject? confirmButtonOverlay;
    public GdprFlexibility Flexibility = GdprFlexibility.Flexible;

    public event Action<KXGDPRStatus>? OnValidated;

    private KXGDPRStatus Chosen => new(acceptTargetedAdvertising.IsOn, acceptAnalytics.IsOn, isAboveAgeLimit.IsOn);

    protected override void OnCreate()
    {
        // The switches open on the player's last answer, so that confirming never undoes a refusal unnoticed.
        (acceptTargetedAdvertising.IsOn, acceptAnalytics.IsOn, isAboveAgeLimit.IsOn) =
            Flexibility == GdprFlexibility.Flexible ? KXUserConsent.GdprStatus : new KXGDPRStatus(false, false, false);
        confirmChoicesButton.Click.Add(() => ValidateGDPR(Chosen));
    }

    protected override void OnLateFrame()
    {
        confirmChoicesButton.Interactable =
            Flexibility == GdprFlexibility.Flexible || Chosen == KXGDPRStatus.FullyAccepted;
        confirmButtonOverlay?.SetActive(!confirmChoicesButton.Interactable);
    }

    protected void ValidateGDPR(KXGDPRStatus status)
    {
        Object.Destroy();
        OnValidated?.Invoke(status);
    }
}
