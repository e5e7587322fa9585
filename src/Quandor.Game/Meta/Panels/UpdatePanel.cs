/*
 * Offers an update through the settings' link; closing leads on to SubsProcess, and a mandatory
 * update hides the close button.
 */
namespace Quandor.Game.Meta;

public sealed class UpdatePanel : MenuPanel
{
    public required SceneObject closeButton;

    public void UpdateNow()
    {
        soundManager.PlayClick();
        World.Host.Device.OpenLink(settings.URL());
    }

    public override void Close()
    {
        base.Close();
        gameManager.SubsProcess();
    }

    protected override void OnStart() => closeButton.SetActive(!FirebaseRemote.Instance.updateMandatory);
}
