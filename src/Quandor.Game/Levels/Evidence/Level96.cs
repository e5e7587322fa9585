/*
 * Solved by an EreasableSprite found among proofs; Done then tells the ending in three stages: the
 * window opens, the bird thaws, and it flies. Each stage replaces the picture or text left by the
 * one before, so their order matters.
 */
namespace Quandor.Game.Levels;

/// <summary>A window that is frozen shut keeps a frozen bird out.</summary>
public sealed class Level96 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, speechText3, smiling1, smiling2, flyingBird, willBeDeleted;
    public required FadeSprite frozenBird, warmedBird;
    public required Animator bottomWindow;
    public required Clip birdSound;

    protected override bool IsSolved => Found<EreasableSprite>(proofs);

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, speechText3, smiling1, smiling2, flyingBird);
        frozenBird.Show();
        warmedBird.Hide();
    }

    protected override Routine LetsStart() => AngelIntro(speechText1);

    protected override Routine Done()
    {
        Hide(willBeDeleted);
        Trigger(bottomWindow, "Acil");
        yield return Wait(0.5f);
        Swap(speechText1, smiling1);
        yield return Talk(speechText2);
        yield return Wait(1);
        // Run does not wait, so the frozen bird fades out while the yielded fade below brings the
        // warm one in.
        Run(frozenBird.SlowlyHide());
        yield return warmedBird.SlowlyShow();
        yield return Wait(0.5f);
        Swap(warmedBird.Object, flyingBird);
        Play(birdSound);
        yield return Wait(0.5f);
        Swap(speechText2, smiling2);
        yield return Talk(speechText3);
        yield return Wait(0);
    }
}
