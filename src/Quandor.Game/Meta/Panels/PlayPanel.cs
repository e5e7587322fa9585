namespace Quandor.Game.Meta;

/// <summary>Starts the level that the cursor stands on.</summary>
public sealed class PlayPanel : MenuPanel, IPanelAbout<bool>
{
    public required Label levelIdText, levelFullText;
    public required Animator crossPromo;

    /// <param name="auto">It opened by itself at the end of a walk.</param>
    public void Setup(bool auto)
    {
        levelIdText.Text = mapManager.visibleId;
        levelFullText.Text = World.Localization.Format("Level {0}", mapManager.visibleId);
        if (auto && (mapManager.targetButtonId + 1) % 20 == 10) ShowCrossPromo();
    }

    public void PlayButton()
    {
        soundManager.PlayClick();
        Dismiss();
        HideCrossPromo();
        gameManager.LoadLevel(special: false, day: 0, bonus: false);
    }

    public void ShowCrossPromo()
    {
        crossPromo.Object.Show();
        crossPromo.SetTrigger("Gorun");
    }

    public void HideCrossPromo() => crossPromo.SetTrigger("Kaybol");
}
