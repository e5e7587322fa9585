/*
 * A filled nest sets off the light's animation and the sun sound, and a second later the freezing
 * planet becomes the smiling one.
 */
namespace Quandor.Game.Levels;

/// <summary>A frozen planet thaws when the sun is moved next door.</summary>
public sealed class Level35 : EvidenceLevel
{
    public required SceneObject speechText1, freezingPlanet, smilingPlanet, nest1;
    public required Animator light;
    public required Clip sunSound;

    protected override bool IsSolved => Found<Nest>(nest1);

    protected override void Arrange()
    {
        // Sets the starting pair that Done relies on, since its swap goes from freezingPlanet to
        // smilingPlanet.
        Hide(speechText1, smilingPlanet);
        Show(freezingPlanet);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Trigger(light, "Isik");
        Play(sunSound);
        yield return Wait(1);
        Swap(freezingPlanet, smilingPlanet);
        Hide(speechText1);
        yield return Wait(1);
    }
}
