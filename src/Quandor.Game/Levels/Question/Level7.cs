/*
 * Loops the fight sound and plays two bubbles before asking the question and offering the answers.
 * Independently, OnFrame watches for the DistanceProof and then runs Finished, which plays the
 * laugh, the cameraman's animation and four more bubbles in turn.
 */
namespace Quandor.Game.Levels;

/// <summary>A pillow fight in the park looks desperate, until the bush turns out to have a cameraman in it.</summary>
public sealed class Level7 : LedgerLevel
{
    public required SceneObject speechBubble1, speechBubble2, speechBubble3, speechBubble4, speechBubble5,
        speechBubble6;
    public SceneObject? cam;
    public required Animator cameraMan;
    public required Clip fightSfx, laughSfx;
    public bool finish;

    protected override void Arrange() =>
        Hide(speechBubble1, speechBubble2, speechBubble3, speechBubble4, speechBubble5, speechBubble6);

    protected override Routine LetsStart()
    {
        Loop(fightSfx);
        yield return Wait(2);
        yield return Talk(speechBubble1);
        yield return Talk(speechBubble2);
        yield return Ask();
        OfferAnswers();
    }

    protected override void OnFrame()
    {
        if (!finish && Found<DistanceProof>(proofs)) Run(Finished());
    }

    private Routine Finished()
    {
        // Raised ahead of the first yield, so it is set from the routine's first step; without it
        // OnFrame would start the scene again on later frames.
        finish = true;
        Play(laughSfx);
        Hide(speechBubble1, speechBubble2);
        Trigger(cameraMan, "Kikirde");
        yield return Talk(speechBubble3);
        yield return Talk(speechBubble4);
        yield return Talk(speechBubble5);
        yield return Talk(speechBubble6);
    }
}
