/*
 * Runs a level where two drops onto the conveyors make up the evidence. LetsStart plays the talks
 * and then offers the answers, while OnFrame polls both nests and turns each drop into a belt, a
 * timed obstacle and a step of counter. That count feeds FoundSoFar, and evidenceOpened feeds
 * EvidenceFound.
 */
namespace Quandor.Game.Levels;

/// <summary>Honeymooners at customs have nothing to declare. The scanner finds the beach they packed.</summary>
public sealed class Level141 : OwnVerdictLevel, IAfterInitialTalk
{
    public required SceneObject greenConveyor, redConveyor, leftCoupleWorriedFace, obstacle;
    public required Nest nest1, nest2;
    public required SceneObject speechText1, speechText2, speechTextUggh, speechTextAngel;
    public bool evidenceOpened;
    public int counter;

    protected override bool EvidenceFound => evidenceOpened;

    protected override int FoundSoFar => counter;

    protected override void Arrange()
    {
        counter = 0;
        Hide(leftCoupleWorriedFace, greenConveyor, redConveyor, obstacle, speechText1, speechText2, speechTextUggh,
            speechTextAngel);
    }

    protected override Routine LetsStart()
    {
        yield return Opening(speechText1, speechText2);
        ActivateAfterTalks();
        Show(angel);
        yield return Talk(speechTextAngel);
        OfferAnswers();
    }

    /// <summary>
    /// Every drop counts once, on whichever belt it lands; the belts take drops only while input is open.
    /// </summary>
    protected override void OnFrame()
    {
        if (nest1.inNest)
        {
            // Clearing the flag consumes the drop; left set, it would be counted again on the next
            // frame.
            nest1.inNest = false;
            Show(greenConveyor);
            Run(BaggageObstacle());
            Run(TalkingEnd());
            Counted();
        }

        if (nest2.inNest)
        {
            nest2.inNest = false;
            Show(redConveyor);
            Hide(speechText1, speechText2);
            Run(BaggageObstacle());
            Counted();
        }
    }

    private void Counted()
    {
        // The first drop makes counter 1, the second makes it 2 and opens the evidence; a third
        // leaves the flag set.
        if (++counter == 2) evidenceOpened = true;
    }

    private Routine BaggageObstacle()
    {
        Show(obstacle);
        yield return Wait(2.5f);
        Hide(obstacle);
    }

    private Routine TalkingEnd()
    {
        // Shorter than the 2.5 seconds in BaggageObstacle, so the reaction comes about a second
        // before that routine ends.
        yield return Wait(1.5f);
        Hide(speechText1, speechText2);
        Show(speechTextUggh, leftCoupleWorriedFace);
    }
}
