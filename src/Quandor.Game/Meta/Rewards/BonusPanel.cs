/*
 * Shows the daily ladder and collects its current rung. UseBonus hands the rung to
 * DailyBonusManager, which, if the bonus is ready, pays, marks it used and calls Collected to end
 * the panel.
 */
namespace Quandor.Game.Meta;

/// <summary>The daily ladder.</summary>
public sealed class BonusPanel : MenuPanel
{
    public required List<BonusButton> buttons;

    private static DailyBonusManager bonusManager => DailyBonusManager.Instance;

    /// <summary>
    /// The list must be in day order: getDay is an index from 0, so index 2 has to hold the button
    /// whose day is 3.
    /// </summary>
    private BonusButton currentBonus => buttons[bonusManager.getDay()];

    public void UseBonus() => bonusManager.BonusUsed(currentBonus.day, currentBonus.coin);

    /// <summary>Lingers while the coins fly, and only then lets the next pop-up come.</summary>
    public void Collected()
    {
        Freeze();
        After(1, () =>
        {
            Dismiss();
            gameManager.SpecialLevelProcess();
        });
    }

    protected override void OnStart()
    {
        bonusManager.nowbonusbutton = currentBonus;
        foreach (var (index, button) in buttons.Index())
        {
            if (World.Localization.IsRightToLeft) button.Object.LocalPosition *= new Vector2(-1, 1);
            if (button == currentBonus) button.CanBeUse();
            else if (index < bonusManager.getDay()) button.Used();
            else button.CanNotbeUsed();
        }
    }
}
