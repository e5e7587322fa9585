using Quandor.Game.Services;

namespace Quandor.Game.Meta;

public sealed class LevelEndPanel : MenuPanel
{
    private const float FillSeconds = 0.5f;
    private const int LastWingChange = 80;

    public required Animator nextLevelButton, content, takePrizeButton, crossPromo, bar;
    public required SceneObject menuButton;
    public required Label levelEndMessage, percent;
    public required Image barTop;
    public required GodPicture barGod;
    public required Wings wings;

    private static int currentLevel => gameManager.VisibleNumber;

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
        uiManager.GotoMainMenu();
    }

    protected override void OnStart() => Run(Present());

    private Routine Present()
    {
        var (godId, solvedBefore) = Math.DivRem(currentLevel - 1, MapManager.bracketCount);
        wings.Setup(godId);
        menuButton.SetActive(GameConfig.singleton.NewLevelFlow != 0);

        var showsBar = MarkPlayed() && gameManager.orderNumber == gameManager.GetLastLevelId();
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

    /// <summary>Special and bonus levels have numbers of their own, which must not use up a normal level's mark.</summary>
    /// <returns>Whether this is a normal level finished for the first time.</returns>
    private bool MarkPlayed()
    {
        var prefs = $"{currentLevel}Oynandi";
        if (gameManager.isSpecial || gameManager.isBonus || Prefs.HasKey(prefs)) return false;
        Prefs.SetInt(prefs, 1);
        return true;
    }

    private void ShowProgress(float levels)
    {
        barGod.Revealed = barTop.Fill = levels / MapManager.bracketCount;
        percent.Text = $"% {barTop.Fill * 100:00}";
    }
}
