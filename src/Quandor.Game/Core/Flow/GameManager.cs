namespace Quandor.Game.Core;

/// <summary>Loads, completes and skips levels, and keeps the player's progress and coins.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public const string skipPrefs = "BolumSkipEdildi";

    /// <summary>The levels of a bracket of the map, at whose end its god is met.</summary>
    public const int LevelsPerGod = 10;

    private const string ProgressKey = "BolumNo", CoinKey = "Puan";
    private const float NudgeSeconds = 10;

    /// <summary>The level numbers of the special levels by day, and of the bonus levels by slot.</summary>
    public List<int> specialLevelIds = [], BonusLevelIds = [];

    /// <summary>The motions that a bubble without an animator is given.</summary>
    public Dictionary<string, Motion> speach = [];

    /// <summary>A hint in price mode 1; a hint and a skip in price mode 2.</summary>
    public int vip_hint_skip_value = 25, vip_rewarded_hint_value = 25, vip_rewarded_skip_value = 35;

    public bool levelLoaded;

    /// <summary>The hint of this level has been shown, and is free from now on.</summary>
    public bool hint;

    private float hintTime;

    /// <summary>
    /// The bracket that the last win finished for the first time, by its last order number; 0 for none.
    /// </summary>
    private int dueGod;

    public SceneObject? CurrentLevel { get; private set; }

    /// <summary>The level in play, or the one last played.</summary>
    public LevelInPlay Level { get; private set; } = LevelInPlay.None;

    /// <summary>
    /// The input gate: a level's components take input only while it is set. The level opens and closes it.
    /// </summary>
    public bool levelStart { get; private set; }

    /// <summary>The place in the order of the current or next normal level.</summary>
    public int orderNumber { get; private set; }

    public bool isTutorial => Level.Tutorial;
    public bool isSpecial => Level.Kind == LevelKind.Special;
    public bool isBonus => Level.Kind == LevelKind.Bonus;
    public bool isHereAfter => Level.HereAfter;

    /// <summary>The level number of the level in play.</summary>
    public int id => Level.Number;

    /// <summary>The place in the order of the level in play, whatever its kind.</summary>
    public int fakeOrderNumber => Level.Order;

    public int specialDay => Level.Day;

    /// <summary>The level in play has been won or skipped, and must not move the progress again.</summary>
    public bool IsLevelOver { get; private set; }

    /// <summary>The number in the level's title.</summary>
    public int VisibleNumber => Level.Shown;

    private static UiManager uiManager => UiManager.Instance;
    private static IAdverts adverts => Answer.Current<IAdverts>();
    private static IAnalytics analytics => Answer.Current<IAnalytics>();
    private static FirebaseRemote firebase => FirebaseRemote.Instance;
    private static LevelOrderList Order => firebase.levelOrderList;

    public int GetLastLevelId() =>
        Prefs.GetInt(ProgressKey, 1, place => place >= 1 && place <= Settings.Instance.thisBuildLevelCount + 1);

    public int GetCoin() => Prefs.GetInt(CoinKey, 0, coins => coins >= 0);

    public void SaveCoin(int deger) => Prefs.SetInt(CoinKey, deger);

    public void AddCoin(int deger)
    {
        SaveCoin((int)Math.Min(int.MaxValue, (long)GetCoin() + deger));
        uiManager.CheckHintSkipRewarded();
    }

    public void LoadLevel(bool special, int day, bool bonus)
    {
        var number = bonus ? BonusLevelManager.instance.currentBonusLevelId : special
            ? specialLevelIds[day] : Order.liste[orderNumber].Number;
        if (FindTemplate(number) is not { } template) return;

        var kind = bonus ? LevelKind.Bonus : special ? LevelKind.Special : LevelKind.Normal;
        var shown = bonus ? BonusLevelManager.instance.currentBonusOrderId + 1 : special ? day + 1 : orderNumber;
        var place = bonus ? Level.Order : special ? Order.LastPlaceOf(number) ?? day + 1 : orderNumber;

        // A bonus level has no place in the order, so it takes the kind that the order gives its number.
        var entry = Order.liste.ElementAtOrDefault(bonus ? Order.LastPlaceOf(number) ?? 0 : place);
        var hereAfter = entry is { IsNormal: false } && entry.Number == number;
        var tutorial = hereAfter && Order.FirstOfKind(entry!.type)?.Number == number;
        Begin(template, new LevelInPlay(number, place, shown, kind, day, hereAfter, tutorial));
        uiManager.specialSkipButton.SetActive(special || bonus);
        After(0.3f, () => PlayAudioMob(noAd: true));
        analytics.LevelStarted(orderNumber);
    }

    public void CheatLoadLevel(int index)
    {
        if (FindTemplate(index) is not { } template) return;
        Begin(template, Level with { Number = index, Tutorial = false });
        uiManager.specialSkipButton.Hide();
        adverts.ShowBanner();
    }

    public void OpenInput() => levelStart = true;

    public void CloseInput() => levelStart = false;

    /// <summary>For a level that teaches its own gesture, whatever the order says of it.</summary>
    public void PlayAsTutorial(bool tutorial) => Level = Level with { Tutorial = tutorial };

    /// <summary>A button of the map chooses the place in the order that is played next.</summary>
    public void ChooseOrder(int order) => orderNumber = order;

    public void DestroyLevel()
    {
        (levelLoaded, levelStart) = (false, false);
        HandManager.Instance.LevelEnded();
        uiManager.HideLock();
        SilenceLevel();
        CurrentLevel?.Destroy();
        CurrentLevel = null;
    }

    public void LevelCompated()
    {
        if (IsLevelOver)
        {
            Log.Warning($"Level {id} was completed twice.");
            return;
        }

        Log.Info($"Level {id} is won.");
        if (isBonus) BonusLevelManager.instance.BonusLevelDone();
        else if (isSpecial) WinSpecialLevel();
        else Prefs.SetInt($"{skipPrefs}{orderNumber}", 0);
        LevelComplateProcess();

        // The level still plays its ending and its panel; the god is met on the map that follows.
        var finished = orderNumber - 1;
        if (finished > 0 && finished % LevelsPerGod == 0 && GetLastLevelId() == orderNumber
            && !Prefs.HasKey($"God{finished}")) dueGod = finished;

        SendEvents(EventType.End);
    }

    public void LevelComplateProcess()
    {
        IsLevelOver = true;
        HandManager.Instance.LevelEnded();
        SoundManager.Instance.PlayGameMusic();
        SilenceLevel();
        if (isSpecial || isBonus) return;

        analytics.LevelCompleted(orderNumber);
        Prefs.SetInt(ProgressKey, Math.Max(++orderNumber, GetLastLevelId()));
        Prefs.SetInt("FAKE", orderNumber);
    }

    public void SkipLevel()
    {
        if (IsLevelOver) return;
        if (!isSpecial && !isBonus && !Prefs.HasKey($"{skipPrefs}{orderNumber}"))
            Prefs.SetInt($"{skipPrefs}{orderNumber}", 1);
        if (!isSpecial) adverts.ShowInterstitial();
        LevelComplateProcess();
    }

    public void NextLevel()
    {
        if (dueGod > 0)
        {
            UiManager.GotoMainMenu();
            return;
        }

        if (firebase.specialLevelNewFlow && isSpecial)
        {
            returnsToSpecials = true;
            SpecialNextLevel();
            return;
        }

        DestroyLevel();
        LetsStart();
    }

    /// <summary>The level's closing words, in the current language.</summary>
    public string LocalizedLevelEndMessage(bool heaven, bool hell) =>
        World.Localization.Translate(
            firebase.LevelEnds.liste.LastOrDefault(row => row.Id == id)?.GetMessage(heaven ? true : hell ? false : null)
            ?? "");

    public void SendEvents(EventType type) => analytics.SendAdjustEvent(
        isSpecial ? type.GetSpecial() : type, fakeOrderNumber,
        $"{(isSpecial ? "SpecialLevel_" : "Level_")}{fakeOrderNumber:000}{type.GetText()}");

    public void ShowedHint()
    {
        if (!hint) SendEvents(EventType.Help);
        hint = true;
    }

    public void StoreNativePopUp() => Log.Info("The store's review flow was asked for; a desktop has none.");

    protected override void OnLateFrame()
    {
        if (!levelStart || isTutorial || hint || Time.Now - hintTime <= NudgeSeconds) return;
        hintTime = Time.Now;
        uiManager.redirectToHelp(true);
    }

    private static void SilenceLevel()
    {
        SoundManager.Instance.StopHereAfterSounds();
        SoundManager.Instance.StopEffectLoopSound();
    }

    private Template? FindTemplate(int number)
    {
        var path = $"Levels/Level{number}";
        var template = World.Assets.Templates.Find(path);
        if (template is null) Log.Error($"{path} Level not found, make sure it's in the Level list!");
        return template;
    }

    private void Begin(Template template, LevelInPlay level)
    {
        DestroyLevel();
        (Level, levelLoaded, firstLevelInSession, hint, IsLevelOver, dueGod) = (level, true, false, false, false, 0);
        Log.Info($"Level {level.Number} begins, at place {orderNumber} of the order.");
        uiManager.HideMap();
        CurrentLevel = template.Instantiate(Object, root => root.TryGet<ILevelRoot>()?.Level = level);
        uiManager.ChangeLevelText();
        uiManager.redirectToHelp(false);
        hintTime = Time.Now;
        HandManager.Instance.LevelStarted();
    }

    private void WinSpecialLevel()
    {
        specials.SpecialLevelWin();
        if (specialDay % 5 != 4 || specialDay >= 30) return;
        AddCoin(1000);
        uiManager.ChangeCoinText();
    }
}
