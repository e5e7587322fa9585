using Quandor.Game.Services;

namespace Quandor.Game.Meta;

/// <summary>A button that plays a video, and then pays coins or finishes the panel that it is on.</summary>
public sealed class WatchVideoGetCoin : GameBehaviour
{
    /// <summary>What it is for; one is set.</summary>
    public bool bottomMenu, endLevel, mapGiftBox, mapGift, bonus;

    public int coin;

    public void ButtonClik()
    {
        if (RewardedVideo.Ask(this, RewardedStatus)) soundManager.PlayClick();
    }

    public void RewardedStatus(bool state)
    {
        if (!state)
        {
            if (mapGiftBox) uiManager.giftBoxPanel?.ClosePanel();
            else if (mapGift) uiManager.giftPanel?.ClosePanel();
        }
        else if (bottomMenu || endLevel) uiManager.SpawnCoin(coin);
        else if (mapGiftBox) uiManager.giftBoxPanel?.ClosePanelWithAnimation();
        else if (mapGift) uiManager.giftPanel?.ClosePanelWithAnimation(coin);
        else if (bonus) DailyBonusManager.Instance.Bonusx2();
    }

    protected override void OnCreate() => Get<Button>().Click.Add(ButtonClik);
}
