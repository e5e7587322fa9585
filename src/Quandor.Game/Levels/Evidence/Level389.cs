/*
 * Runs two half-scenes that the player can set off in either order, one for each nest. OnFrame
 * starts SceneTop or SceneBottom as soon as its nest is found, while IsSolved needs both, so Done
 * has only to close the level.
 */
namespace Quandor.Game.Levels;

/// <summary>Upstairs wants the vacuum cleaner plugged in and downstairs the television, and the film wins.</summary>
public sealed class Level389 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, nest1, nest2, topManFirst, topManSecond, botManSecond,
        botWomanSecond;
    public required Clip womanCry, manHappy, vacuumCleaner;

    /// <summary>Whether the bottom scene, and the top scene, have started.</summary>
    public int i, a;

    protected override bool IsSolved => Found<Nest>(nest1, nest2);

    protected override void Arrange() => Hide(speechText2);

    protected override Routine LetsStart() => AngelIntro();

    protected override void OnFrame()
    {
        // The nest stays found on later frames, so without the flag a new SceneTop would start on
        // every frame.
        if (InputOpen && Found<Nest>(nest1) && a == 0)
        {
            a = 1;
            Run(SceneTop());
        }

        if (InputOpen && Found<Nest>(nest2) && i == 0)
        {
            i = 1;
            Run(SceneBottom());
        }

        base.OnFrame();
    }

    protected override Routine Done()
    {
        // The scene started last may still be running, and 2.5 seconds outlasts the 0.5 second
        // pause in SceneTop.
        yield return Wait(2.5f);
        yield return Wait(0);
    }

    private Routine SceneTop()
    {
        Loop(vacuumCleaner);
        yield return Wait(0.5f);
        Swap(topManFirst, topManSecond);
        Play(manHappy);
    }

    private Routine SceneBottom()
    {
        // Ends the vacuumCleaner loop if SceneTop has already started it.
        StopLoop();
        yield return Wait(0.5f);
        yield return Talk(speechText1);
        yield return Talk(speechText2);
        Show(botManSecond, botWomanSecond);
        Play(womanCry);
    }
}
