namespace Quandor.Game.Levels;

/// <summary>
/// A keeper saves the last shot with gloves pumped up in time, while the pump keeps his goal out of the mud.
/// </summary>
public sealed class Level327 : RetryLevel
{
    private const float Highest = 90, Lowest = 20;

    public required Slider goalPost;
    public required GoalKeeperControl goalKeeperControl;
    public required Animator ball;
    public required SceneObject speechText1, goalPostPos1, goalPostPos2, goalKeeper_pos1, goalKeeper_pos2,
        goalKeeper_pos3;
    public required SceneObject text3, text3_2, text2, failText, winText, lastShotText;
    public SceneObject? godEffect;

    /// <summary>The failure that is under way, until the reset.</summary>
    private Job? failure;

    public void Yeniden()
    {
        Restore();
        failure = null;
        Run(Retell());
    }

    protected override void Again() => Yeniden();

    protected override void Arrange()
    {
        Hide(speechText1);
        Freeze(ball);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override void OnFrame()
    {
        goalPost.Value = Math.Min(goalPost.Value, Highest);
        if (levelComplated) return;
        if (goalPost.Value < Lowest) failure ??= Run(FailScene());
        if (goalKeeperControl.click) EndWith(Done());
    }

    private void Restore()
    {
        Hide(goalPostPos2, text3_2, failText);
        Show(goalPostPos1, text3, text2, lastShotText);
        goalPost.Value = Highest;
        Freeze(ball);
        ball.Rewind();
        StopLoop();
        Glow(godEffect, false);
    }

    /// <summary>
    /// The goal stays up until the keeper has said his line again, so that the new round starts once it is read.
    /// </summary>
    private Routine Retell()
    {
        CloseInput();
        yield return Talk(speechText1);
        OpenInput();
    }

    private Routine FailScene()
    {
        StopLoop();
        Glow(godEffect, false);
        Swap(goalPostPos1, goalPostPos2);
        Hide(speechText1);
        ball.Enabled = true;
        yield return Wait(1);
        Freeze(ball);
        Swap(text2, text3_2);
        Swap(lastShotText, failText);
        yield return Wait(1);
        False();
    }

    private Routine Done()
    {
        failure?.Stop();
        Restore();
        Hide(speechText1);
        ball.Enabled = true;
        Swap(goalKeeper_pos1, goalKeeper_pos2);
        yield return Wait(0.95f);
        Freeze(ball);
        Swap(goalKeeper_pos2, goalKeeper_pos3);
        Swap(lastShotText, winText);
        yield return Wait(1);
    }
}
