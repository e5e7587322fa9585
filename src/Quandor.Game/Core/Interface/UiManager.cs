namespace Quandor.Game.Core;

/// <summary>
/// The one place through which the game shows its panels, and the owner of the buttons round a level.
/// </summary>
public sealed partial class UiManager : Singleton<UiManager>
{
    /// <summary>Everything that surrounds a level.</summary>
    public required SceneObject panel;

    /// <summary>What the new level flow, and a bonus level, add to it.</summary>
    public required SceneObject menuNewFlow, menuBonus;

    /// <summary>The parent of every panel.</summary>
    public required SceneObject spawnPanel;

    /// <summary>Lies between the map and a level, and fades with the change from one to the other.</summary>
    public required Image afterEndGameBG;

    public required Label levelFullText, coinText;

    /// <summary>The second input gate: a level takes no input while a panel covers it.</summary>
    public bool somePanelOpen;

    public Signal updatedCoin = new();
    public SceneObject? lockPanel;

    private Job? backgroundFade;

    private static GameManager gameManager => GameManager.Instance;
    private static SoundManager soundManager => SoundManager.Instance;
    private static IAdverts adverts => Answer.Current<IAdverts>();

    /// <summary>Blocks the pointer during a level's ending.</summary>
    public void ShowLock()
    {
        HideLock();
        lockPanel = Spawn("Lock");
    }

    public void HideLock() => lockPanel?.Destroy();

    public void ShowTrueOrFalse(bool status)
    {
        HideLock();
        World.Find<TrueOrFalsePanel>()?.Object.Destroy();
        Spawn("TrueOrFalse").Get<TrueOrFalsePanel>().Durum(status);
    }

    public void ChangeCoinText()
    {
        coinText.Text = $"{gameManager.GetCoin():N0}";
        updatedCoin.Raise();
    }

    public void ChangeLevelText()
    {
        var level = gameManager.Level;
        var pattern =
            level.Kind switch { LevelKind.Bonus => "BONUS {0}", LevelKind.Special => "Special {0}", _ => "Level {0}" };
        levelFullText.Text = World.Localization.Format(pattern, level.Shown);
        menuBonus.SetActive(level.Kind == LevelKind.Bonus);
        menuNewFlow.SetActive(level.Kind != LevelKind.Bonus && GameConfig.singleton.NewLevelFlow != 0);
    }

    public void AfterEndGameBG(bool state)
    {
        backgroundFade?.Stop();
        backgroundFade = Run(FadeBackground(state));
    }

    public static void GotoMainMenu()
    {
        if (GameConfig.singleton.WantsMoreInterstitials) adverts.ShowInterstitial();
        gameManager.SettingsToMapProcess();
    }

    public static void ButtonClickSound() => soundManager.PlayClick();

    public static void PanelCloseSound() =>
        soundManager.PlaySound(soundManager.buttonVoiceSource, soundManager.buttonExitSound, 1);

    public static void PauseAudioMob() => adverts.PauseAudioAds(true);

    public static void UnPauseAudioMob() => adverts.PauseAudioAds(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        panel.Hide();
        World.Localization.LanguageChanged += ChangeLevelText;
    }

    private SceneObject Spawn(string name) => World.Instantiate($"Panels/{name}", spawnPanel);

    private Routine FadeBackground(bool shown)
    {
        if (shown) afterEndGameBG.Object.Show();
        yield return afterEndGameBG.FadeTo(shown ? 1 : 0, shown ? 0.35f : 0.95f);
        afterEndGameBG.Object.SetActive(shown);
    }
}
