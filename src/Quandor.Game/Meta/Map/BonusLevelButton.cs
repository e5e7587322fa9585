/*
 * Offers one bonus level on the map, unlocked once Reached gets to the level that
 * BonusLevelManager lists for its slot.
 */
namespace Quandor.Game.Meta;

public sealed class BonusLevelButton : MapItem
{
    public required SceneObject passive, active;
    public required Image emblem;
    public required List<Picture> activeImageList;

    /// <summary>Its bonus slot.</summary>
    public int orderId;

    public override bool clickable => mapManager.Reached >= LockerLevel;

    private int LockerLevel => BonusLevelManager.instance.lockerLevelId[orderId];

    public override void Check()
    {
        // The pictures repeat when there are more slots than pictures: with 3 pictures, slot 4
        // takes picture 1.
        emblem.Art = activeImageList[orderId % activeImageList.Count];
        if (clickable && !active.IsShown)
        {
            Log.Info($"bonus level {orderId} is unlocked cause currentOrderNumber = {mapManager.Reached}" +
                $" and lockerLevelId = {LockerLevel}");
        }

        active.SetActive(clickable);
        passive.SetActive(!clickable);
    }

    protected override void Open()
    {
        // PlayBonusPanel makes its title from currentBonusOrderId, so both ids are set before the
        // panel is asked for.
        var bonus = BonusLevelManager.instance;
        (bonus.currentBonusLevelId, bonus.currentBonusOrderId) = (gameManager.BonusLevelIds[orderId], orderId);
        uiManager.ShowPlayLevel(auto: false, isBonus: true);
    }
}
