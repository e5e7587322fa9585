/*
 * Sets up a shake level's scene and supplies its ending: Done shines the effect, starts the heart
 * and lets two talks follow each other.
 */
namespace Quandor.Game.Levels;

/// <summary>Cupid's arrows cannot start a robot's heart. A shake does, and he falls for the washing machine.</summary>
public sealed class Level117 : ShakeLevel
{
    public required SceneObject speechText1, speechText2, speechText3, smiling, buttonGodEffect;
    public required Animator heart, ok1, ok2, ok3;

    protected override void Arrange()
    {
        Glow(buttonGodEffect, false);
        Hide(speechText1, speechText2, speechText3, smiling);
        // Each arrow draws its own speed from 1 to 1.5, so the three do not move in step.
        foreach (var arrow in (Animator[])[ok1, ok2, ok3]) arrow.Speed = Chance.Range(1f, 1.5f);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        yield return Shine(buttonGodEffect, 0.5f);
        Show(smiling);
        Trigger(heart, "Cal");
        Hide(speechText1);
        yield return Talk(speechText2);
        yield return Wait(1);
        Hide(speechText2);
        yield return Talk(speechText3);
        yield return Wait(0.5f);
    }
}
