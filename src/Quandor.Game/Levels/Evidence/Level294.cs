/*
 * Changes a day scene into a moonlit one in a single step, once the swiped object reports
 * proofOpened.
 */
namespace Quandor.Game.Levels;

/// <summary>A sailor will only propose by moonlight, so the sun has to go.</summary>
public sealed class Level294 : EvidenceLevel
{
    public required SceneObject speechBubble1, speechBubble2, manPos1, manPos2, womanPos1, womanPos2;
    public required SceneObject moonPos2, seaPos2, dolphine_left_2, dolphine_right_2;
    public required Clip happy;
    public required SwipeObjectScript swipeObj;

    protected override bool IsSolved => swipeObj.proofOpened;

    protected override void Arrange() => Hide(speechBubble1, speechBubble2);

    protected override Routine LetsStart() => StandardIntro(speechBubble1);

    protected override Routine Done()
    {
        // Removes the swiped object itself along with the first poses, through the Object that its
        // script holds.
        Hide(swipeObj.Object, speechBubble1, manPos1, womanPos1);
        // All the night pictures arrive with no yield in between, the second bubble included,
        // ahead of its Talk.
        Show(seaPos2, moonPos2, manPos2, womanPos2, speechBubble2, dolphine_left_2, dolphine_right_2);
        Play(happy);
        yield return Talk(speechBubble2);
        yield return Wait(2);
    }
}
