namespace Quandor.Game.Levels;

/// <summary>
/// The script of a hand-made level, on the root of its template. A level arranges its scene, plays its intro and opens
/// input; its ending is handed to <see cref="EndWith"/>, which locks the level before it and records the win after it.
/// </summary>
public abstract partial class BaseLevel : LevelBehaviour, ILevelRoot
{
    public required string hintText;

    /// <summary>Set by the first step of an ending, so that only one ending starts.</summary>
    public bool levelComplated;

    public SceneObject? angel, question, bonusBackground;

    /// <summary>The one hand of a drag tutorial.</summary>
    public SceneObject? hand;

    /// <summary>A hand for each step of a tutorial.</summary>
    public List<SceneObject> hands = [];

    public int tutorialcounter;

    private readonly List<SceneObject> _afterTalkList = [];
    private bool completed;

    /// <summary>The level as the game manager loaded it.</summary>
    public LevelInPlay Level { get; private set; } = LevelInPlay.None;

    LevelInPlay ILevelRoot.Level { set => Level = value; }

    protected DeviceShake? deviceShake => Object.GetInChildren<DeviceShake>();

    /// <summary>Shows a bubble and types it out. It stays until the level hides it.</summary>
    public static Routine Talk(SceneObject bubble, float startdelay = 0)
    {
        yield return Wait(startdelay);
        var animator = bubble.TryGet<Animator>();
        if (animator is null) (animator = bubble.Add<Animator>()).On = gameManager.speach;
        bubble.Show();
        var typewriter = bubble.GetInChildren<TypeWritter>(hiddenToo: true)!;
        typewriter.ClearText();
        yield return typewriter.Typewriter();
        animator.SetTrigger("BuyuKucul");
    }

    public void GetSubscribeToAfterTalk(SceneObject subscriber) => _afterTalkList.Add(subscriber);

    public void ActivateAfterTalks() => Show(_afterTalkList);

    /// <summary>The level has been won. A level with an ending to play first overrides this.</summary>
    public virtual void LevelComplated() => Complete();

    public virtual void True()
    {
        uiManager.ShowTrueOrFalse(true);
        Play(soundManager.winSound);
        After(2, ShowLevelEnd);
    }

    /// <summary>A wrong move. The level stays open; any retry is its own.</summary>
    public virtual void False()
    {
        Play(soundManager.failSound);
        uiManager.ShowTrueOrFalse(false);
    }

    public virtual void ShowLevelEnd() => uiManager.ShowLevelEnd(gameManager.LocalizedLevelEndMessage(false, false));

    protected static void OpenInput() => gameManager.OpenInput();

    protected static void CloseInput() => gameManager.CloseInput();

    /// <summary>The pause with which a level opens, then each bubble in turn.</summary>
    protected static Routine Opening(params SceneObject?[] bubbles)
    {
        yield return Wait(0.5f);
        foreach (var bubble in bubbles.OfType<SceneObject>()) yield return Talk(bubble);
    }

    protected static Routine StandardIntro(params SceneObject?[] bubbles)
    {
        yield return Opening(bubbles);
        OpenInput();
    }

    /// <summary>The bubbles, then the angel's question, without answer buttons.</summary>
    protected Routine AngelIntro(params SceneObject?[] bubbles)
    {
        yield return Opening(bubbles);
        yield return Ask();
        OpenInput();
    }

    protected Routine Ask()
    {
        Show(angel);
        yield return Talk(question
            ?? throw new InvalidOperationException("The template has no question for the angel to ask."));
    }

    /// <summary>Puts the scene into its opening state.</summary>
    protected virtual void Arrange() { }

    /// <summary>The intro, whose last step opens input.</summary>
    protected abstract Routine LetsStart();

    protected override void OnStart()
    {
        CloseInput();
        soundManager.PlayGameMusic();
        uiManager.spawnedHint.Add(WriteHint);
        WireChoices();
        Hide([.. hands, hand, question, angel]);
        HideChoice();
        HideGodEffect();
        bonusBackground?.SetActive(Level.Kind == LevelKind.Bonus);
        Arrange();
        Run(LetsStart());
    }

    protected override void OnDestroy() => uiManager.spawnedHint.Remove(WriteHint);

    /// <summary>
    /// Plays the level's ending, once: the lock goes up in this very call, so that a poll or a second tap cannot start
    /// a second ending, and the win is recorded when the ending is over.
    /// </summary>
    protected void EndWith(Routine ending)
    {
        if (levelComplated) return;
        Lock();
        Run(Closing(ending));
    }

    /// <summary>
    /// A failure that puts the level back to its start. Whatever resets the level clears <see cref="levelComplated"/>.
    /// </summary>
    protected void LockForRetry() => Lock();

    private Routine Closing(Routine ending)
    {
        yield return ending;
        Complete();
    }

    private void Lock()
    {
        levelComplated = true;
        uiManager.ShowLock();
    }

    /// <summary>
    /// Records the win and shows the banner; the level-end panel follows. A second call does nothing.
    /// </summary>
    private void Complete()
    {
        if (completed) return;
        completed = true;
        Glow(trueEffect, true);
        if (hideChoices) HideChoices();
        Hide([.. hands, hand]);
        hideChoices = true;
        CloseInput();
        gameManager.LevelCompated();
        uiManager.ChangeCoinText();
        True();
    }

    /// <summary>For a tutorial to call each frame.</summary>
    protected void ShowCurrentHand()
    {
        if (InputOpen) ShowOnly(hands, tutorialcounter);
    }

    private void WriteHint() => uiManager.hintText?.Says = hintText;
}
