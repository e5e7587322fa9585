/*
 * Aims two pointers at the lowest waiting gift and box, and scrolls the map there on request.
 * Check has AimPointers store the targets, and CheckUnusedGifts compares them with the screen in
 * each late frame while the map is active. Scrolling shares cursorIsMoving with the cursor's
 * walks, so it is refused during a walk and blocks presses while it runs.
 */
namespace Quandor.Game.Meta;

// The two buttons that point down at a gift or a box that was left behind.
public sealed partial class MapManager
{
    private const float FocusSeconds = 1, BelowScreen = -10;

    public required Animator giftCursor, giftBoxCursor;

    /// <summary>The buttons beside the lowest gift and the lowest box that wait to be opened.</summary>
    private int? giftButton, giftBoxButton;

    public void FocusGift() => Focus(giftButton);

    public void FocusGiftBox() => Focus(giftBoxButton);

    private void LayOutPointers()
    {
        if (GameConfig.singleton.bannerAlways == 0) return;
        (giftCursor.Object.LocalPosition, giftBoxCursor.Object.LocalPosition) =
            (new Vector2(-168, 211), new Vector2(166, 211));
    }

    /// <summary>
    /// Buttons count from 0 and order numbers from 1, so gift 7 is beside button 6. With nothing
    /// waiting the index is null, and that pointer rests.
    /// </summary>
    private void AimPointers() =>
        (giftButton, giftBoxButton) =
            (Rewards.FirstGift - 1, Rewards.FirstBox is { } godId ? MapRewards.LevelValue(godId) - 1 : null);

    private void CheckUnusedGifts()
    {
        giftCursor.SetBool("Gorun", IsBelow(giftButton));
        giftBoxCursor.SetBool("Gorun", IsBelow(giftBoxButton));
    }

    private bool IsBelow(int? button) => button is { } index && GiftOnScreen(index).Y < BelowScreen;

    private Vector2 GiftOnScreen(int button) =>
        OnScreen(button) + spawnPoints[button % bracketCount].gift - spawnPoints[button % bracketCount].at;

    private void Focus(int? button)
    {
        if (cursorIsMoving || button is not { } index) return;
        SoundManager.Instance.PlayClick();
        // Halt clears cursorIsMoving and Begin sets it, so this order matters.
        Halt();
        // HedefPoz may go past either end of the map.
        Begin(ScrollTo(Math.Clamp(scrollView.HedefPoz(GiftOnScreen(index)), 0, 1)));
    }

    private Routine ScrollTo(float position)
    {
        Log.Info("Go to destination !!!");
        var from = scrollView.NormalizedPosition;
        yield return Tween.Over(FocusSeconds, Ease.Linear,
            t => scrollView.NormalizedPosition = float.Lerp(from, position, t));
        cursorIsMoving = false;
    }
}
