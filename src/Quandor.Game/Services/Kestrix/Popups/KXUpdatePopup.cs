/*
 * Compares the app's version with the one in the remote configuration, and shows a popup when the
 * configured one is greater. OnCreate registers the app's own version as the default, so without a
 * remote value no update is asked for. ActivatePopup then runs when KXUserConsent completes.
 */
namespace Kestrix;

/// <summary>Asks for an update, after consent, when the remote configuration names a newer version.</summary>
public sealed class KXUpdatePopup : Behaviour
{
    private const string RC_UPDATE_POPUP_ACTIVATED = "KXVersionToBeUpdated",
        RC_UPDATE_POPUP_CLOSABLE = "KXUpdatePopupClosable";

    public required SceneObject popUp;
    public required Button UpdateAppButton, CloseButton;

    private static bool IsClosable => KXRemoteConfig.GetBooleanValue(RC_UPDATE_POPUP_CLOSABLE);

    /// <summary>
    /// With 1.2.0 installed and 1.3.0 configured the second numbers decide, and the result is
    /// false. Versions that cannot be compared count as up to date.
    /// </summary>
    public bool IsAppUpToDate() => CompareVersionResult.SecondIsGreater !=
        VersionUtils.CompareVersions(World.Host.Device.AppVersion,
            KXRemoteConfig.GetStringValue(RC_UPDATE_POPUP_ACTIVATED) ?? "");

    public void ActivatePopup()
    {
        if (IsAppUpToDate() || popUp.IsShown) return;
        popUp.Show();
        CloseButton.Object.SetActive(IsClosable);
        KXAnalytics.NewDesignEvent("UpdatePopupDisplayed");
    }

    public void GoToStore()
    {
        Web.OpenStorePage(World.Host.Device.AppId);
        // A popup that is not closable stays up after the store has been opened.
        if (IsClosable) Close();
    }

    public void Close() => popUp.Hide();

    protected override void OnCreate()
    {
        KXRemoteConfig.AddDefaultValue(RC_UPDATE_POPUP_ACTIVATED, World.Host.Device.AppVersion);
        KXRemoteConfig.AddDefaultValue(RC_UPDATE_POPUP_CLOSABLE, 1);
        KXUserConsent.OnComplete += ActivatePopup;
        UpdateAppButton.Click.Add(GoToStore);
        CloseButton.Click.Add(Close);
        Close();
    }
}
