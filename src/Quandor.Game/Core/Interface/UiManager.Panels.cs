using Quandor.Game.Meta;

namespace Quandor.Game.Core;

// The map and the menu panels. Each panel holds somePanelOpen while it is up.
public sealed partial class UiManager
{
    public BonusPanel? dailyBonusPanel;
    public GiftBoxPanel? giftBoxPanel;
    public GiftPanel? giftPanel;

    /// <summary>The panels that are up and not on their way out, lowest first.</summary>
    public IEnumerable<MenuPanel> OpenPanels => spawnPanel.GetAllInChildren<MenuPanel>().Where(each => each.IsOpen);

    private static MapManager Map => MapManager.Instance;

    /// <summary>Panels can pile up, as when a level ends under the settings, so the gate opens only once the last has gone.</summary>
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
        Spawn("LevelEnd").Get<IPanelAbout<(LevelInPlay, string)>>().Setup((gameManager.Level, message));
        OfferWheel();
        gameManager.PlayAudioMob(noAd: false);
        HideLock();
    }

    public void ShowSettings()
    {
        // A level that is over is about to bring up its own panel.
        if (Map.cursorIsMoving || gameManager.levelLoaded && gameManager.IsLevelOver) return;
        adverts.HideBanner();
        ButtonClickSound();
        Open<SettingPanel>("Settings");
    }

    public void ShowRateUs() => Open<RatePanel>("Rate");

    public void ShowUpdate() => Open<UpdatePanel>("Update");

    public void ShowSpin() => Open<SpinPanel>("Spin");

    public void ShowDailyBonus() => dailyBonusPanel = Open<BonusPanel>("DailyBonus");

    public void ShowPlayLevel(bool auto, bool isBonus)
    {
        if (!MayOpen(click: !auto)) return;
        if (isBonus) Open<PlayBonusPanel>("PlayBonus").Setup();
        else Open<PlayPanel>("Play").Setup(auto);
        adverts.ShowBanner();
    }

    public void ShowPlayLevelAfterGift()
    {
        if (gameManager.orderNumber < Settings.Instance.thisBuildLevelCount && GameConfig.singleton.NewLevelFlow == 0)
        {
            ShowPlayLevel(auto: false, isBonus: false);
        }
    }

    public SpecialLevelPanel ShowSpecialLevels()
    {
        AskForExtraInterstitial();
        return Open<SpecialLevelPanel>("SpecialLevels");
    }

    public void SpecialLevelsButton()
    {
        if (MayOpen(click: true)) ShowSpecialLevels();
    }

    public void ShowGift(int orderId, bool clickStatus)
    {
        if (MayOpen(clickStatus)) (giftPanel = Open<GiftPanel>("Gift")).Setup(orderId);
    }

    public void ShowGiftBox(int godId, bool clickStatus)
    {
        if (!MayOpen(clickStatus)) return;
        Log.Info("all good to show gift box !!!");
        (giftBoxPanel = Open<GiftBoxPanel>("GiftBox")).Setup(godId, clickStatus);
    }

    /// <param name="godId">The bracket's last order number or the one after it; -1 for the bracket just finished.</param>
    public void ShowGod(int godId)
    {
        if (!MayOpen(click: godId != -1)) return;
        Open<GodPanel>("God").Setup((godId == -1 ? gameManager.orderNumber : godId) / MapManager.bracketCount - 1);
    }

    public void ShowBadges()
    {
        if (Map.cursorIsMoving || !MayOpen(click: true)) return;
        AskForExtraInterstitial();
        Open<BadgesPanel>("Badges");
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

    private T Open<T>(string name) where T : MenuPanel => Spawn(name).Get<T>();
}
