/*
 * Brings the game up: OnStart hooks the audio advert handlers, reads the stored progress, settles
 * the list of special levels, builds the map and then calls LetsStart, which loads a level or
 * shows the map. ReadProgress must come before LetsStart, which chooses by orderNumber and
 * firstLevelInSession. NextLevel comes back to LetsStart later in the run, when both may have
 * changed.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quandor.Game.Core;

public sealed partial class GameManager
{
    private const string HeardOnTheInstance =
        "The audio ads call these on the manager itself, as they do its other ad handlers.";

    private const int FirstCoins = 100, SpecialsBesideBonusLevels = 15;

    public bool firstLevelInSession, updatePanelShowed;

    /// <summary>Moves the audio advert's banner onto the object named "No ADS".</summary>
    public bool g_noAd;

    /// <summary>The stored "FAKE" and "BolumNo" at the start of this run.</summary>
    public int fakesiraNo, FirstLevelSeries;

    /// <summary>Loads the next level, or shows the map.</summary>
    public void LetsStart()
    {
        Log.Info("!!! Let's start");
        uiManager.CheckPanels();
        var (config, count) = (GameConfig.singleton, Settings.Instance.thisBuildLevelCount);
        // Begin clears firstLevelInSession, so this can hold only until a level has been loaded.
        // With 50 levels, a player at place 50 does not go direct.
        var direct = firstLevelInSession && orderNumber < count;
        if (orderNumber == 1)
        {
            LoadLevel(false, 0, false);
            Log.Info("!!! load level 1");
        }
        else if (orderNumber > count || (firebase.specialLevelNewFlow && orderNumber == 7))
        {
            // With 50 levels, place 51 means that all are done. Place 7 is FirstSpecialOrder in
            // the new flow, so the map's chain gets its chance to introduce the special levels.
            ShowMap();
        }
        else if (direct || config.NewLevelFlow != 0)
        {
            if (config.WantsMoreInterstitials) adverts.ShowInterstitial();
            // IsNextLevelBonus also stores the chosen bonus level, which LoadLevel then reads; a
            // direct start never asks it.
            LoadLevel(false, 0, !direct && BonusLevelManager.instance.IsNextLevelBonus());
        }
        else
        {
            Log.Info("!!! Show map 2");
            ShowMap();
        }

        // The last level is gone by now, so a missing template would leave an empty screen.
        if (!levelLoaded && !map.mapCam.IsActive) ShowMap();
    }

    public static void PlayAudioMob(bool noAd) => adverts.PlayAudioAds(noAd);

    [SuppressMessage("Performance", "CA1822", Justification = HeardOnTheInstance)]
    public void OnAudioMobStarted()
    {
        GameConfig.singleton.AudiomobPerSession++;
        SoundManager.Instance.StopMusic();
    }

    public void OnAdStartedCallback()
    {
        if (!g_noAd || World.Find("No ADS") is not { } place) return;
        GameConfig.singleton.AdmobRect?.Position = place.Position;
        place.Hide();
    }

    [SuppressMessage("Performance", "CA1822", Justification = HeardOnTheInstance)]
    public void OnAudioMobFinished() => SoundManager.Instance.ReturnMusicToPrefState();

    protected override void OnStart()
    {
        adverts.AudioAdStarted += OnAudioMobStarted;
        adverts.AudioAdStarted += OnAdStartedCallback;
        adverts.AudioAdFinished += OnAudioMobFinished;
        adverts.IntroduceToMediation();
        ReadProgress();
        SendFirstRunEvents();
        if (firebase.bonusLevel)
        {
            Log.Info("bonus level so less special level");
            // Keeps indexes 0 to 14 and those from 30 on, so day 15 now plays what was entry 30.
            specialLevelIds = [.. specialLevelIds.Take(SpecialsBesideBonusLevels),
                .. specialLevelIds.Skip(2 * SpecialsBesideBonusLevels)];
        }

        PrepareMap();
        uiManager.ChangeCoinText();
        uiManager.ChangeText();
        uiManager.CheckHintSkipRewarded();
        LetsStart();
        if (FTUE_QuestionManager.IsDue) Log.Info("New FTUE launched, no banner now");
        else adverts.ShowBanner();
        Log.Info("A desktop needs no android.permission.POST_NOTIFICATIONS" +
            " or android.permission.SCHEDULE_EXACT_ALARM.");
    }

    private void ReadProgress()
    {
        // A missing key marks a first run. Writing it here means that the first coins are given
        // once.
        if (!Prefs.HasKey(ProgressKey))
        {
            Prefs.SetInt(ProgressKey, 1);
            AddCoin(FirstCoins);
        }

        var stored = GetLastLevelId();
        if (stored < 1)
            Log.Warning($"The stored progress \"{ProgressKey}\" is {stored}; starting from the first level.");
        if (stored > Settings.Instance.thisBuildLevelCount + 1)
            Log.Warning($"The stored progress \"{ProgressKey}\" is {stored}, past the last level.");
        // A stored 0 or less becomes 1, since entry 0 of the order is never played; a larger place
        // is kept as it is.
        Prefs.SetInt(ProgressKey, orderNumber = FirstLevelSeries = Math.Max(1, stored));
        (firstLevelInSession, fakesiraNo) = (true, Prefs.GetInt("FAKE"));
    }

    private void SendFirstRunEvents()
    {
        const string mark = "SplashScreenLoaded";
        // The mark is stored after the event is sent, so later runs stop here.
        if (Prefs.HasKey(mark)) return;
        analytics.FirstStart(mark);
        Prefs.SetString(mark, mark);
    }
}
