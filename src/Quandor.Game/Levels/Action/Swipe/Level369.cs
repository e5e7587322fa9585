/*
 * Solved once the arm's slider reaches 80. Done then plays in three steps: the ring's animation,
 * the couple's second pose, and the last pose with hearts, sound and closing bubble.
 */
namespace Quandor.Game.Levels;

/// <summary>A suitor has knelt down too far away, and his arm must stretch to hand over the ring.</summary>
public sealed class Level369 : EvidenceLevel
{
    private const float WithinReach = 80;

    public required Slider arm;
    public required SceneObject armGo, couplePos1, couplePos2, womanPos2, womanPos3, manPos2, ring, leftArm, hearts,
        speechText1, speechText2;
    public required Clip womanExpression;

    protected override bool IsSolved => arm.Value >= WithinReach;

    protected override void Arrange()
    {
        // The ring's animation must not run before the arm is within reach; Done enables it.
        Freeze(ring.Get<Animator>());
        Hide(speechText1, speechText2);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        // From here the player can't pull the arm back under the moving ring.
        arm.Interactable = false;
        ring.Get<Animator>().Enabled = true;
        yield return Wait(0.9f);
        // Stopped after 0.9 seconds, so the ring holds the pose it has reached.
        Freeze(ring.Get<Animator>());
        Hide(armGo, couplePos1);
        Show(couplePos2, womanPos2, leftArm);
        yield return Wait(1);
        Hide(womanPos2, speechText1);
        Show(hearts, womanPos3, manPos2);
        Play(womanExpression);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
