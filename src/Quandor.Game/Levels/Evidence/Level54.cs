/*
 * Once an EreasableSprite among proofs is found, Done darkens the scene, then exchanges the wolf's
 * cast for the dog's under smoke and sound.
 */
namespace Quandor.Game.Levels;

/// <summary>With the full moon rubbed out, a werewolf is only a puppy.</summary>
public sealed class Level54 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, smokeEffect, willBeDeleted;
    public required SceneObject wolf, wolfShadow, dog, man1, man2, family1, family2;
    public required FadeSprite dark;
    public required Clip dogSound, familySound;

    protected override bool IsSolved => Found<EreasableSprite>(proofs);
    protected override bool Gated => false;

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, smokeEffect, dog, man2, family2);
        Show(wolf, wolfShadow, man1, family1);
        dark.Hide();
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(willBeDeleted, speechText1);
        // Yielding the fade holds back the smoke and the exchange until dark has finished
        // appearing.
        yield return dark.SlowlyShow();
        Show(smokeEffect);
        Play(dogSound);
        yield return Wait(0.5f);
        Play(familySound);
        // No yield separates this from the Show below, so no frame lacks both casts or has both.
        Hide(wolf, wolfShadow, man1, family1);
        Show(dog, man2, family2);
        yield return Talk(speechText2);
        yield return Wait(1.5f);
    }
}
