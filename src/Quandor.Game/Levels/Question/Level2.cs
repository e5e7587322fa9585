/*
 * Runs a tutorial level that is solved once the rope is in its nest. LetsStart shows the hand and
 * opens input only after the opening talk, and Done plays the falling iron and the men's reactions
 * on a fixed timeline.
 */
namespace Quandor.Game.Levels;

/// <summary>The drag tutorial: cut the laundry's sign loose, and it irons three robbers flat.</summary>
public sealed class Level2 : EvidenceLevel
{
    public required SceneObject speechBubble, parent, ropeStay;
    public required Animator woman, man1, man2, man3, iron;
    public required Clip ironFallSfx, screamSfx;
    public required Nest rope;
    public SceneObject? man, handObj;

    protected override bool IsSolved => rope.inNest;

    protected override void Arrange()
    {
        gameManager.PlayAsTutorial(true);
        Hide(speechBubble);
    }

    protected override Routine LetsStart()
    {
        yield return Opening(speechBubble);
        Show(hand);
        OpenInput();
    }

    protected override Routine Done()
    {
        Freeze(woman);
        Hide(speechBubble);
        ropeStay.SetParent(parent);
        Trigger(iron, "Dus");
        Play(ironFallSfx);
        Play(screamSfx);
        // The men react in turn: man3 at 0.15 seconds, man2 and man1 together at about 0.2.
        yield return Wait(0.15f);
        Trigger(man3, "Dus");
        yield return Wait(0.05f);
        Trigger(man2, "Dus");
        Trigger(man1, "Dus");
        yield return Wait(0.5f);
    }
}
