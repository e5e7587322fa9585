namespace Quandor.Game.Meta;

/// <summary>The map's panels that their own buttons and rewards reach through the interface.</summary>
public static class OpenedPanels
{
    extension(UiManager ui)
    {
        public BonusPanel? dailyBonusPanel => ui.Opened<BonusPanel>();

        public GiftBoxPanel? giftBoxPanel => ui.Opened<GiftBoxPanel>();

        public GiftPanel? giftPanel => ui.Opened<GiftPanel>();
    }
}
