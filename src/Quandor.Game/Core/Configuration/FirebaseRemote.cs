/*
 * Gathers the start-up settings in layers: defaults in the fields, then the level order from the
 * game's resources, then whatever the remote service supplies. OnCreate reads the local order, and
 * OnStart runs Configure, which waits for the service check, fetches if the service is available,
 * and ends in LoadScene. A missing connection, a silent check or a failed fetch leaves the local
 * values in force, and the game still starts.
 */
namespace Quandor.Game.Core;

/// <summary>Reads the local configuration, lays the remote one over it, and then has the game scene loaded.</summary>
public sealed class FirebaseRemote : Singleton<FirebaseRemote>
{
    /// <summary>
    /// The longest wait for the dependency check, in seconds; the fetch itself is not timed here.
    /// </summary>
    private const float PatienceSeconds = 3;

    public required SceneLoadingManager sceneLoadingManager;

    /// <summary>The remote keys of the level order; the one at <see cref="levelOrder"/> is read.</summary>
    public required List<string> remoteLevelListNames;

    /// <summary>1 or 2, by the system's language: which level order, and how hints and skips are priced.</summary>
    public int levelOrder, helpSkipStatus;

    /// <summary>
    /// Empty until OnCreate reads the local order, which ParseOrder then uses as its measure for
    /// the remote one.
    /// </summary>
    public LevelOrderList levelOrderList = new([]);
    public IDFAList IDFAList = new([]);
    public long remote_UpdateData = 1, interstitialDelayTime = 90, interstitialCapTime = 30;
    public bool updateAvialble, showUpdatePanel, updateMandatory;
    public bool firebase_NewLevelFlow, firebase_MoreInter, firebase_MoreInter_A, bonusLevel,
        specialLevelNewFlow, newFTUE;
    public bool FirebaseResolved, FirebaseChecked;

    /// <summary>Read when the first level ends, which keeps it out of start-up.</summary>
    public LocalizationList LevelEnds => field ??= new(World.LoadData<List<LocalizationClass>>("LevelEnds"));

    private IRemoteSources Sources => Answer.Of<IRemoteSources>(World);

    private IRemoteConfigService Service => Sources.RemoteConfig;

    /// <summary>
    /// Resolved means that the check has answered, checked that the service can be used; a negative
    /// answer ends the wait but allows no fetch.
    /// </summary>
    public void isFirebaseChecked(bool available) => (FirebaseChecked, FirebaseResolved) = (available, true);

    public void LoadScene()
    {
        // The switches are raised before the scene may load, so that GameConfig already has them
        // by then. Raise only switches on: a false here leaves its value as it was.
        GameConfig.singleton.Raise(firebase_NewLevelFlow, firebase_MoreInter, firebase_MoreInter_A);
        Answer.Of<IAdverts>(World).CheckMaxDebugger();
        sceneLoadingManager.LetLoad();
        Service.RenewInstallationToken();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (helpSkipStatus, levelOrder) =
            World.Host.Device.Language switch { "en" => (1, 2), "pt" or "fr" => (2, 2), _ => (1, 1) };
        levelOrderList = LevelOrderList.Parse(World.Assets.Resources.ReadText("Remote/LevelOrder.json"));
    }

    protected override void OnStart()
    {
        // Counts the local order, before a remote one can replace it.
        Settings.Instance.thisBuildLevelCount = levelOrderList.Count;
        Sources.WhenChecked(isFirebaseChecked);
        Run(Configure());
    }

    private Routine Configure()
    {
        if (InternetManager.IsHaveInternectConnection())
        {
            // However long the player thinks about consent, that is not the service failing to answer.
            for (var waited = 0f; !FirebaseResolved && waited < PatienceSeconds;
                waited += Sources.IsWaitingForPlayer ? 0 : Time.Delta) yield return null;
            if (!FirebaseResolved)
                Log.Warning("The remote configuration's dependency check did not answer; starting with local data.");
            // Skipped when the check said no or did not answer in time; an answer that comes later
            // starts no fetch.
            if (FirebaseChecked) yield return Fetch();
        }

        LoadScene();
    }

    private Routine Fetch()
    {
        Log.Info("Fetching data...");
        var fetch = Service.FetchAndActivate();
        Answer.Of<IAnalytics>(World).EnableCollectionIfAllowed();
        yield return Until(() => fetch.IsCompleted);
        Log.Info(fetch.IsCanceled ? "Fetch canceled." : fetch.IsFaulted
            ? "Fetch encountered an error." : "Fetch completed successfully!");
        // Reading the result of a failed or cancelled task would throw, so those become a plain
        // failure.
        var result = fetch.IsCompletedSuccessfully ? fetch.Result : new FetchResult(FetchStatus.Failure);
        if (result.Status == FetchStatus.Success)
        {
            CopyRemoteValues();
            Log.Info("Loaded Remote Data, Starting Game");
            yield break;
        }

        Log.Warning(result switch
        {
            { Status: FetchStatus.Pending } => "Latest Fetch call still pending.",
            { ThrottledUntil: { } end } => $"Fetch throttled until {end}",
            _ => "Fetch failed for unknown reason",
        });
        Log.Info("Starting Game");
    }

    private void CopyRemoteValues()
    {
        // The index counts from zero, so orders 1 and 2 read the second and third names, and the
        // list needs at least three.
        Copy(remoteLevelListNames[levelOrder], ref levelOrderList, ParseOrder);
        Copy("TestersIDFA", ref IDFAList, IDFAList.Parse);
        Copy("NewLevelFlow", ref firebase_NewLevelFlow, ParseSwitch);
        Copy("MoreInter", ref firebase_MoreInter, ParseSwitch);
        Copy("MoreInter_A", ref firebase_MoreInter_A, ParseSwitch);
        Copy("BonusLevel", ref bonusLevel, ParseSwitch);
        Copy("specialLevelNewFlow", ref specialLevelNewFlow, ParseSwitch);
        Copy("newFTUE", ref newFTUE, ParseSwitch);
        Copy("Android_UpdateData", ref remote_UpdateData, long.Parse);
        Copy("Android_InterstitialDelay", ref interstitialDelayTime, long.Parse);
        Copy("Android_InterstitialCap", ref interstitialCapTime, long.Parse);
        Copy("Android_ShowUpdateSwitch", ref showUpdatePanel, ParseSwitch);
        Copy("Android_ForceSwitch", ref updateMandatory, ParseSwitch);
        // Must follow the copying of remote_UpdateData. With 5 in the settings, a remote 6 means
        // an update and a remote 5 does not. Without a successful fetch it stays false.
        updateAvialble = Settings.Instance.updateData < remote_UpdateData;
    }

    /// <summary>
    /// Text other than 1 or 0 must be a spelling of true or false; "yes" throws a FormatException,
    /// which Copy turns into a warning.
    /// </summary>
    private static bool ParseSwitch(string text) => text switch { "1" => true, "0" => false, _ => bool.Parse(text) };

    /// <summary>
    /// Assigns only once parsing has succeeded, so a missing key or a malformed value keeps the
    /// local one, and the remaining keys are still read. Exceptions other than the two named pass
    /// through.
    /// </summary>
    private void Copy<T>(string key, ref T local, Func<string, T> parse)
    {
        try
        {
            if (Service.GetValue(key) is { } text) local = parse(text);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            Log.Warning($"The remote value \"{key}\" was ignored: {exception.Message}");
        }
    }

    /// <summary>
    /// Refuses a remote order that this build cannot play, by throwing the FormatException that
    /// Copy catches. Against 200 local levels, 199 are refused and 200 go on to the next test.
    /// </summary>
    private LevelOrderList ParseOrder(string json)
    {
        var order = LevelOrderList.Parse(json);
        if (order.Count < levelOrderList.Count)
            throw new FormatException($"it has fewer than {levelOrderList.Count} levels");
        // Looks for the first entry whose level has no template. The entry at the head of the list
        // is left out of this test.
        return order.liste.Skip(1).FirstOrDefault(entry => !World.Assets.Templates.Has($"Levels/Level{entry.Number}"))
            is { } missing
            ? throw new FormatException($"there is no level \"{missing.Id}\"")
            : order;
    }
}
