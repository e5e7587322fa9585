/*
 * Opens a map gift for the amount its button passes in, or closes it unopened; both ways lead to
 * ShowPlayLevelAfterGift.
 */
namespace Quandor.Game.Meta;

public sealed class GiftPanel : MenuPanel, IPanelAbout<int>
{
    public required SceneObject closed, open, buttons;

    private int orderNumber;

    public void Setup(int order) => orderNumber = order;

    public void ClosePanelWithAnimation(int coin)
    {
        // An opened gift ignores further presses, so it pays once.
        if (open.IsShown) return;
        Freeze();
        mapManager.GiftOpened(orderNumber);
        closed.Hide();
        buttons.Hide();
        open.Show();
        uiManager.SpawnCoin(coin);
        After(1.5f, ClosePanel);
    }

    public void ClosePanel()
    {
        Dismiss();
        uiManager.ShowPlayLevelAfterGift();
    }
}
