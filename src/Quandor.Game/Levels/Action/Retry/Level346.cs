namespace Quandor.Game.Levels;

/// <summary>A boy's drawing of his teacher must be rubbed off the board before she comes in.</summary>
public sealed class Level346 : RetryLevel
{
    private const float SecondsToBell = 10;

    /// <summary>The teacher, who steams in when the time is up.</summary>
    public required Animator train;

    public required SceneObject speechText1, speechText2, pos1, pos2, willBeDeleted, deletePoints;

    /// <summary>Shown for as long as the time is running.</summary>
    public required SceneObject countdown;

    private bool trySave;

    protected override void Arrange()
    {
        Freeze(train);
        Hide(speechText1, speechText2);
        Run(FailScene());
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override void OnFrame()
    {
        trySave |= deletePoints.Children.Any(point => point.Get<DeletePoint>().didTouch);
        if (trySave) Hide(countdown);
        if (!levelComplated && Found<EreasableSprite>(willBeDeleted)) EndWith(Done());
    }

    protected override void Again()
    {
        Freeze(train);
        train.Rewind();
        Show(speechText1);
        Run(FailScene());
    }

    private Routine FailScene()
    {
        Show(countdown);
        yield return Wait(SecondsToBell);
        if (trySave) yield break;
        train.Enabled = true;
        Hide(speechText1, countdown);
        False();
    }

    private Routine Done()
    {
        Hide(willBeDeleted, speechText1);
        Swap(pos1, pos2);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
