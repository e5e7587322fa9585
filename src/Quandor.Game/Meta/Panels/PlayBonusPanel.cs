/*
 * Titles itself from the chosen bonus slot when created, and its play button loads the level as a
 * bonus one.
 */
namespace Quandor.Game.Meta;

/// <summary>Starts the bonus level that was chosen on the map.</summary>
public sealed class PlayBonusPanel : MenuPanel
{
    public required Label levelFullText;

    /// <summary>
    /// Slots count from 0, so slot 0 reads as 1.
    /// </summary>
    public void Setup() =>
        levelFullText.Text = World.Localization.Format("BONUS {0}", BonusLevelManager.instance.currentBonusOrderId + 1);

    public void PlayButton()
    {
        soundManager.PlayClick();
        Dismiss();
        gameManager.LoadLevel(special: false, day: 0, bonus: true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Setup();
    }
}
