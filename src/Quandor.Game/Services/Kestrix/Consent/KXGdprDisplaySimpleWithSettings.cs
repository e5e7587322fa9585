namespace Kestrix;

/// <summary>A consent pop-up that opens on a plain question, with the switches behind a second button.</summary>
public sealed class KXGdprDisplaySimpleWithSettings : KXGdprDisplaySimple
{
    public required SceneObject firstFrame, secondFrame;
    public required Button AgreeButton, SettingsButton;

    protected override void OnCreate()
    {
        base.OnCreate();
        secondFrame.Hide();
        AgreeButton.Click.Add(() => ValidateGDPR(KXGDPRStatus.FullyAccepted));
        SettingsButton.Click.Add(firstFrame.Hide);
        SettingsButton.Click.Add(secondFrame.Show);
    }
}
