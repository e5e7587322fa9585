namespace Quandor.Game.Meta;

/// <summary>Takes a gift's smaller amount, without a video.</summary>
public sealed class FreeCoinButton : GameBehaviour
{
    public int coin;

    public void ButtonClick() => uiManager.giftPanel?.ClosePanelWithAnimation(coin);

    protected override void OnCreate() => Get<Button>().Click.Add(ButtonClick);
}
