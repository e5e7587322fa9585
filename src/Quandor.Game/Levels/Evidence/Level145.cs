/*
 * Stages the thaw in two beats around one wait, with the logs first and the smoke, the smiling
 * face and the second speech after it.
 */
namespace Quandor.Game.Levels;

/// <summary>A dead tree, chopped down, thaws a frozen camper.</summary>
public sealed class Level145 : EvidenceLevel
{
    public required SceneObject smiling, logs, smokeEffect, speechText1, speechText2;

    protected override bool IsSolved => Found<NClickProof>(proofs);
    protected override bool Gated => false;

    protected override void Arrange() => Hide(speechText1, speechText2, smiling, logs, smokeEffect);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Show(logs);
        // Keeps the logs alone in view, with the first speech still up, before the smoke joins
        // them.
        yield return Wait(1);
        Show(smokeEffect, smiling);
        Hide(speechText1);
        yield return Talk(speechText2);
        yield return Wait(1.5f);
    }
}
