/*
 * Shows a gift until it is opened, and animates it only while it waits.
 */
namespace Quandor.Game.Meta;

/// <summary>A present of coins beside a level's button.</summary>
public sealed class GiftButton : MapItem
{
    public required Animator active;
    public int orderNumber;

    public override bool clickable => mapManager.Rewards.GiftWaits(orderNumber);

    public override void Check()
    {
        // In test mode an opened gift still waits, so it stays in view.
        active.Object.SetActive(clickable || !mapManager.Rewards.GiftIsOpened(orderNumber));
        active.Still = !clickable;
    }

    protected override void Open() => uiManager.ShowGift(orderNumber, clickStatus: true);
}
