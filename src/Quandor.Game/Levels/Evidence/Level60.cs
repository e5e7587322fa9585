/*
 * Solved through its own nest1; Done then plays the light and the fall as two beats with a pause
 * between them.
 */
namespace Quandor.Game.Levels;

/// <summary>With a mirror for a shield, a small knight dazzles the champion off his horse.</summary>
public sealed class Level60 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, light, horse, nest1;
    public required SceneObject cavalry1, cavalry1Shadow, cavalry1Dusmus, cavalry1DusmusGolge, cavalry2Smiling;
    public required Clip lightSound, fallSound;

    protected override bool IsSolved => Found<Nest>(nest1);

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, cavalry1Dusmus, cavalry1DusmusGolge, cavalry2Smiling, light, horse);
        Show(cavalry1, cavalry1Shadow);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Show(light);
        Play(lightSound);
        // For 1.4 seconds the rider is still mounted in the light, with speechText1 showing; the
        // fall sound and the change of pictures then come together, before the closing talk.
        yield return Wait(1.4f);
        Play(fallSound);
        Hide(cavalry1, cavalry1Shadow, speechText1);
        Show(horse, cavalry1Dusmus, cavalry1DusmusGolge, cavalry2Smiling);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
