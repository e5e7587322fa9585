/*
 * Runs the settings pop-up: sound and vibration switches, sub-panels, sharing, rating and two ways
 * out. A switch press goes through Flip, which plays the click, toggles the manager's state and
 * redraws the switches from it, so the managers hold the truth and the switches only mirror it.
 * Sub-panels are made by Open, which returns the new object so that PP and TC can give it a url.
 * One Prefs key decides both whether sharing pays and whether its mark is shown.
 */
using Quandor.Game.Services;

namespace Quandor.Game.Meta;

public sealed class SettingPanel : MenuPanel
{
    private const string SharedKey = "Paylasildi";
    private const int ShareReward = 50;

    public required Template languagePanel, otherGamesPanel, privacyPanel, termsPanel;
    public required Toggle voiceButton, musicButton, vibrationButton;

    /// <summary>The mark that sharing still pays.</summary>
    public required SceneObject rewardatItem;

    public required SceneObject sharedNotice;

    public void ToggleSound() => Flip(soundManager.ToggleSound);

    public void ToggleMusic() => Flip(soundManager.ToggleMusic);

    public void ToggleVibration() => Flip(vibrationManager.ToggleVibration);

    public void ShowLanguage() => Open(languagePanel);

    public void ShowOtherGames() => Open(otherGamesPanel);

    public void PP() => Open(privacyPanel).Get<PPTCPanel>().url = settings.ppURL;

    public void TC() => Open(termsPanel).Get<PPTCPanel>().url = settings.tcURL;

    public void ShareButton()
    {
        // The key is stored before the coins come, so a second press within the two seconds copies
        // the text again but pays nothing.
        if (!Prefs.HasKey(SharedKey))
        {
            Prefs.SetInt(SharedKey, 1);
            rewardatItem.Hide();

            // The hub pays, as this panel may be closed by then.
            uiManager.After(2, () => uiManager.SpawnCoin(ShareReward));
        }

        World.Host.Device.CopyToClipboard($"{AppInfo.Name} {settings.URL()}");
        Log.Info("Share result: Shared, selected app: clipboard");
        sharedNotice.Show();
    }

    public void Rate()
    {
        soundManager.PlayClick();
        World.Host.Device.OpenLink(settings.URL());
    }

    public override void Close()
    {
        base.Close();
        // With a level loaded, or a NewLevelFlow of 0, the map is left as it is.
        if (!gameManager.levelLoaded && GameConfig.singleton.NewLevelFlow != 0) mapManager.Move();
        ApplovinMax.Instance.ShowBanner();
    }

    public void CloseAndGotoMap()
    {
        if (GameConfig.singleton.moreInter != 0) ApplovinMax.Instance.ShowInterstitial();
        // Calls the base, not the override above, so this way out neither moves the map nor shows
        // the banner.
        base.Close();
        soundManager.StopHereAfterSounds();
        soundManager.StopEffectSound();
        soundManager.StopEffectLoopSound();
        gameManager.SettingsToMapProcess();
    }

    protected override void OnStart()
    {
        ShowSwitches();
        rewardatItem.SetActive(!Prefs.HasKey(SharedKey));
    }

    private void Flip(Action toggle)
    {
        soundManager.PlayClick();
        toggle();
        ShowSwitches();
    }

    private void ShowSwitches()
    {
        voiceButton.IsOn = soundManager.isGameSoundOn;
        musicButton.IsOn = soundManager.isGameMusicOn;
        vibrationButton.IsOn = vibrationManager.isVibration;
    }

    private static SceneObject Open(Template panel)
    {
        soundManager.PlayClick();
        return panel.Instantiate(uiManager.spawnPanel);
    }
}
