namespace Quandor.Game.Levels.SceneActions;

/// <summary>
/// The root of a level that is played out by lists of actions: its input gate, its evidence count and its ending.
/// </summary>
public abstract class SceneActionLevel : LevelRunner, ILevelRoot
{
    public int LevelID, evidenceNumber;

    /// <summary>Seconds from the start of the ending to the win. It is read once, when the level starts.</summary>
    public float DelayAtTheEnd = 1.5f;

    public Signal levelBegin = new();
    public GameLock? gameLock;

    private float delayBeforeLevelEnd;
    private int _evidenceCounter;
    private LevelState _levelState;

    public bool gameOver { get; private set; }

    /// <summary>The level as the game manager loaded it.</summary>
    public LevelInPlay Level { get; private set; } = LevelInPlay.None;

    LevelInPlay ILevelRoot.Level { set => Level = value; }

    protected override string Hint => Get<AssetTable>().GetHelpText();

    /// <summary>
    /// The level that a behaviour belongs to. Asked when it is built, so that a stray one is reported with its line.
    /// </summary>
    public static T Of<T>(Behaviour part) where T : SceneActionLevel =>
        part.Object.GetInParents<T>()
            ?? throw new InvalidOperationException($"{part.GetType().Name} belongs in a {typeof(T).Name}");

    public void StartLevel()
    {
        gameManager.OpenInput();
        levelBegin.Raise();
        gameLock?.UnlockMono();
    }

    public void UIButtonOpenLock()
    {
        ScreenLock();
        gameLock?.LockMono();
    }

    public static void ScreenLock() => uiManager.ShowLock();

    public static void GiveFeedback() => TapFeedback();

    public static void ButtonFeedBack() => TapFeedback();

    public static void PlayAudio(Clip clip) => Play(clip);

    public LevelState GetLevelState() => _levelState;

    public void OpenedEvidence() =>
        _levelState = ++_evidenceCounter == evidenceNumber ? LevelState.Completed : LevelState.HalfComplete;

    public void LastCall() => Run(WaitThenFinish());

    public Routine WaitThenFinish()
    {
        ScreenLock();
        yield return Wait(delayBeforeLevelEnd);
        GameOver();
    }

    /// <summary>Reports the win, once, however many endings lead here.</summary>
    public void GameOver()
    {
        if (gameOver) return;
        gameOver = true;
        gameManager.LevelCompated();
        uiManager.ChangeCoinText();
        True();
    }

    public void True() => AnnounceWin();

    public static void False()
    {
        Play(soundManager.failSound);
        uiManager.ShowTrueOrFalse(false);
    }

    protected abstract Routine InitiateLevel();

    /// <summary>Puts the scene into its opening state.</summary>
    protected abstract void Arrange();

    protected override void OnBuilt() => Get<AssetTable>();

    protected override void OnStart()
    {
        base.OnStart();
        gameManager.CloseInput();
        gameLock?.LockMono();
        delayBeforeLevelEnd = DelayAtTheEnd;
        Arrange();
        Run(InitiateLevel());
    }
}
