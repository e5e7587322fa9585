namespace Quandor.Game.Levels.Story;

/// <summary>
/// One scene of a story. It takes presses, so every picture in it stops the pointer unless it says otherwise.
/// </summary>
public abstract class BaseScene : LevelRunner, IPressHandler, ITriggerSource<SceneSourceActionType>
{
    /// <summary>The hint panel shows that of the scene which started last.</summary>
    public string? helpText;

    public List<Character> _sceneCharacters = [];

    private readonly Callbacks<SceneSourceActionType> callbacks = new();
    private bool _isTouchable, _isGameEnded;

    protected override string? Hint => helpText;

    public void RegisterTriggerCallback(Action callback, SceneSourceActionType kind) => callbacks.Add(callback, kind);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_isTouchable) Clicked();
    }

    public virtual void Clicked() => callbacks.Raise(SceneSourceActionType.OnSceneTouch);

    public virtual void LoadScene()
    {
        Show(Object);
        callbacks.Raise(SceneSourceActionType.OnSceneLoad);
    }

    /// <summary>Its triggers go with it: loaded again, it raises nothing.</summary>
    public void UnloadScene()
    {
        Hide(Object);
        callbacks.Clear();
    }

    public void UnlockTouch() => _isTouchable = true;

    public void LoadAndUnlockScene()
    {
        LoadScene();
        UnlockTouch();
    }

    public static void LockGame() => uiManager.ShowLock();

    /// <summary>Wins the level after a pause, once, whether or not this scene is shown.</summary>
    public void FinishGame(float delay)
    {
        if (_isGameEnded) return;
        _isGameEnded = true;
        After(delay, () =>
        {
            gameManager.LevelCompated();
            AnnounceWin();
        });
    }

    protected override void OnStart()
    {
        LoadScene();
        base.OnStart();
        gameManager.OpenInput();
    }
}
