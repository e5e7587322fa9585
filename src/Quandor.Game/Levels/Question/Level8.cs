/*
 * Plays as a question scene with an event of its own: LetsStart asks and offers the answers, while
 * OnFrame watches the proofs and starts Finished once the DistanceProof is found. Finished turns
 * the scene over to its relieved state and lets the last two bubbles speak, but does not itself
 * complete the level.
 */
namespace Quandor.Game.Levels;

/// <summary>
/// A patient will not come down from his stool. The cause is behind the bin, and soon on the doctor's head.
/// </summary>
public sealed class Level8 : LedgerLevel
{
    public required Animator spider, man;
    public required SceneObject man1, indicator1, indicator2, speechBubble1, speechBubble2, speechBubble3, eyes,
        laughingMan, laughingIll;
    public required Clip gruntSfx, reliefSfx;

    private bool spiderGone;

    protected override void Arrange()
    {
        Swap(indicator2, indicator1);
        Hide(speechBubble1, speechBubble2, speechBubble3, laughingMan, laughingIll);
    }

    protected override Routine LetsStart()
    {
        Loop(gruntSfx);
        yield return Opening(speechBubble1);
        yield return Ask();
        Swap(indicator1, indicator2);
        OfferAnswers();
    }

    protected override void OnFrame()
    {
        if (!spiderGone && Found<DistanceProof>(proofs)) Run(Finished());
    }

    private Routine Finished()
    {
        // Set ahead of the first yield, because OnFrame would otherwise start this routine again
        // on a later frame.
        spiderGone = true;
        StopLoop();
        Play(reliefSfx);
        Trigger(spider, "Zipla");
        Swap(indicator2, indicator1);
        Freeze(man);
        Show(laughingMan, laughingIll);
        Hide(eyes, man1, speechBubble1);
        yield return Talk(speechBubble2);
        yield return Talk(speechBubble3);
    }
}
