using Quandor.Game.Services;

namespace Quandor.Game.Meta;

/// <summary>
/// Closes a level that was won: its message, the coins, the progress towards its god, and the way on.
/// </summary>
public sealed class LevelEndPanel : MenuPanel, IPanelAbout<(LevelInPlay Level, string Message)>
{
    private const float FillSeconds = 0.5f;
    private const int LastWingChange = 80;

    public required Animator nextLevelButton, content, takePrizeButton, crossPromo, bar;
    public required SceneObject menuButton;
    public required Label levelEndMessage, percent;
    public required Image barTop;
    public required GodPicture barGod;
    public required Wings wings;

    private LevelInPlay level = LevelInPlay.None;

    private int currentLevel => level.Shown;

    void IPanelAbout<(LevelInPlay Level, string Message)>.Setup((LevelInPlay Level, string Message) about)
    {
        level = about.Level;
        WriteMessage(about.Message);
    }

    public void WriteMessage(string message)
    {
        if (message.Length > 0) levelEndMessage.Text = message;
    }

    public void NextLevel()
    {
        soundManager.PlayClick();
        soundManager.StopEffectLoopSound();
        soundManager.StopEffectSound();
        if (GameConfig.singleton.moreInter != 0) ApplovinMax.Instance.ShowInterstitial();
        Dismiss();
        gameManager.NextLevel();
    }

    public void GoToMenu()
    {
        Close();
        UiManager.GotoMainMenu();
    }

    protected override void OnStart() => Run(Present());

    private Routine Present()
    {
        var (godId, solvedBefore) = Math.DivRem(currentLevel - 1, MapManager.bracketCount);
        wings.Setup(godId);
        menuButton.SetActive(GameConfig.singleton.NewLevelFlow != 0);

        // Only the level at the end of the progress moves it on.
        var showsBar = MarkPlayed() && level.Order + 1 == gameManager.GetLastLevelId();
        bar.Object.SetActive(showsBar);
        if (showsBar)
        {
            barGod.Show(mapManager.PieceOf(godId));
            ShowProgress(solvedBefore);
            bar.SetTrigger("Gorun");
        }

        content.SetTrigger("Gorun");
        yield return Wait(0.2f);
        if (showsBar) yield return Tween.Over(FillSeconds, Ease.Linear, t => ShowProgress(solvedBefore + t));
        if (currentLevel % MapManager.bracketCount == 0 && currentLevel <= LastWingChange) Run(wings.ChangeWings());
        yield return Wait(0.5f);
        foreach (var button in (Animator[])[takePrizeButton, crossPromo, nextLevelButton])
        {
            button.Object.Show();
            button.SetTrigger("Gorun");
        }
    }

    /// <summary>
    /// Special and bonus levels have numbers of their own, which must not use up a normal level's mark.
    /// </summary>
    /// <returns>Whether this is a normal level finished for the first time.</returns>
    private bool MarkPlayed()
    {
        var prefs = $"{currentLevel}Oynandi";
        if (level.Kind != LevelKind.Normal || Prefs.HasKey(prefs)) return false;
        Prefs.SetInt(prefs, 1);
        return true;
    }

    private void ShowProgress(float levels)
    {
        barGod.Revealed = barTop.Fill = levels / MapManager.bracketCount;
        percent.Text = $"% {barTop.Fill * 100:00}";
    }
}
