/*
 * Solves through the InterlockingDrag entries in proofs, then Done plays a timed chain of
 * lightning, falling log, smoke and smiling family. Arrange has to hide those results first, or
 * the ending would show from the start.
 */
namespace Quandor.Game.Levels;

/// <summary>Lightning fells a dead tree, and a family has a bridge to the ice cream.</summary>
public sealed class Level42 : EvidenceLevel
{
    public required SceneObject speechText1, lightning, skyLightning, manSmiling, femaleSmiling,
        childSmiling, smokeEffect;
    public required Animator log;
    public required FadeScript cloud1, cloud2;
    public required Clip treeSound1, treeSound2;

    protected override bool IsSolved => Found<InterlockingDrag>(proofs);
    protected override bool Gated => false;

    protected override void Arrange()
    {
        Hide(speechText1, lightning, skyLightning, manSmiling, childSmiling, femaleSmiling, smokeEffect);
        cloud1.ShowImage();
        cloud2.ShowImage();
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Show(lightning, skyLightning);
        yield return Wait(0.5f);
        Play(treeSound1);
        // The trigger is passed by name, so it must match the one in the log's animator.
        Trigger(log, "Devril");
        yield return Wait(0.4f);
        Show(smokeEffect);
        Play(treeSound2);
        // The family appears 1.6 seconds after the lightning: 0.5 + 0.4 + 0.7.
        yield return Wait(0.7f);
        Hide(speechText1);
        Show(manSmiling, childSmiling, femaleSmiling);
        yield return Wait(0);
    }
}
