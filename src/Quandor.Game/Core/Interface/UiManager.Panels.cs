namespace Quandor.Game.Core;

// The map and the menu panels. Each panel holds somePanelOpen while it is up.
public sealed partial class UiManager
{
    /// <summary>The panels that are up and not on their way out, lowest first.</summary>
    public IEnumerable<Panel> OpenPanels => spawnPanel.GetAllInChildren<Panel>().Where(each => each.IsOpen);

    /// <summary>The last of the panels of that kind that are up, or on their way out.</summary>
    public T? Opened<T>() where T : Panel => spawnPanel.GetAllInChildren<T>(hiddenToo: true).LastOrDefault();

    private static IMap Map => Answer.Current<IMap>();

    /// <summary>
    /// Panels can pile up, as when a level ends under the settings, so the gate opens only once the last has gone.
    /// </summary>
    public void CheckPanels() => somePanelOpen = OpenPanels.Any();

    public void ShowMap()
    {
        Map.mapSpecialButton.SetActive(gameManager.GetLastLevelId() > GameManager.FirstSpecialOrder);
        Map.Show();
        AfterEndGameBG(false);
        panel.Hide();
        PauseAudioMob();
        adverts.ShowCrossPromo(true);
    }

    public void HideMap()
    {
        Map.Hide();
        AfterEndGameBG(true);
        panel.Show();
        adverts.ShowCrossPromo(false);
    }

    public void ShowLevelEnd(string message)
    {
        adverts.ShowInterstitial();
        panel.Hide();
        Open<IPanelAbout<(LevelInPlay, string)>>("LevelEnd").Setup((gameManager.Level, message));
        OfferWheel();
        GameManager.PlayAudioMob(noAd: false);
        HideLock();
    }

    public void ShowSettings()
    {
        // A level that is over is about to bring up its own panel.
        if (Map.cursorIsMoving || gameManager.levelLoaded && gameManager.IsLevelOver) return;
        adverts.HideBanner();
        ButtonClickSound();
        Spawn("Settings");
    }

    public void ShowRateUs() => Spawn("Rate");

    public void ShowUpdate() => Spawn("Update");

    public void ShowSpin() => Spawn("Spin");

    public void ShowDailyBonus() => Spawn("DailyBonus");

    public void ShowPlayLevel(bool auto, bool isBonus)
    {
        if (!MayOpen(click: !auto)) return;
        if (isBonus) Spawn("PlayBonus");
        else Open<IPanelAbout<bool>>("Play").Setup(auto);
        adverts.ShowBanner();
    }

    public void ShowPlayLevelAfterGift()
    {
        if (gameManager.orderNumber < Settings.Instance.thisBuildLevelCount && GameConfig.singleton.NewLevelFlow == 0)
        {
            ShowPlayLevel(auto: false, isBonus: false);
        }
    }

    /// <param name="popUp">It comes up among the map's pop-ups, which go on when it is closed.</param>
    public void ShowSpecialLevels(bool popUp = false)
    {
        AskForExtraInterstitial();
        Open<IPanelAbout<bool>>("SpecialLevels").Setup(popUp);
    }

    public void SpecialLevelsButton()
    {
        if (MayOpen(click: true)) ShowSpecialLevels();
    }

    public void ShowGift(int orderId, bool clickStatus)
    {
        if (MayOpen(clickStatus)) Open<IPanelAbout<int>>("Gift").Setup(orderId);
    }

    public void ShowGiftBox(int godId, bool clickStatus)
    {
        if (!MayOpen(clickStatus)) return;
        Log.Info("all good to show gift box !!!");
        Open<IPanelAbout<(int, bool)>>("GiftBox").Setup((godId, clickStatus));
    }

    /// <param name="godId">The bracket's last order number or the one after it; -1 for the bracket just
    /// finished.</param>
    public void ShowGod(int godId)
    {
        if (!MayOpen(click: godId != -1)) return;
        Open<IPanelAbout<int>>("God")
            .Setup((godId == -1 ? gameManager.orderNumber : godId) / GameManager.LevelsPerGod - 1);
    }

    public void ShowBadges()
    {
        if (Map.cursorIsMoving || !MayOpen(click: true)) return;
        AskForExtraInterstitial();
        Spawn("Badges");
    }

    private static void AskForExtraInterstitial()
    {
        if (GameConfig.singleton.moreInter != 0) adverts.ShowInterstitial();
    }

    /// <summary>Once after the 5th, the 15th, the 25th level and so on.</summary>
    private void OfferWheel()
    {
        var key = $"SansCarki{gameManager.orderNumber}";
        if (gameManager.isSpecial || gameManager.orderNumber % 10 != 6 || Prefs.HasKey(key)) return;
        Prefs.SetInt(key, 1);
        ShowSpin();
    }

    /// <summary>The map's own panels open only over the bare map.</summary>
    private bool MayOpen(bool click)
    {
        if (somePanelOpen || !Map.mapCam.IsActive) return false;
        if (click) ButtonClickSound();
        return true;
    }

    private T Open<T>(string name) where T : class => Spawn(name).Get<T>();
}
