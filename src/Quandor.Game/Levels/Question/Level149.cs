/*
 * Stages a choice of two fates after a two-bubble intro. Each animation passes the intro bubbles
 * to Decree with its own effect, then reveals its own female, sound and closing line; only the
 * first also fades the man out.
 */
namespace Quandor.Game.Levels;

/// <summary>A ghost who has never paid any rent must either move on or get a job.</summary>
public sealed class Level149 : TwoFateLevel
{
    public required SceneObject speechText1, speechText2, speechText3, speechText4;
    public required Clip sound1, sound2;
    public required FadeScript man;

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, speechText3, speechText4, female1, female2);
        man.ShowImage();
    }

    protected override Routine LetsStart() => FateIntro(speechText1, speechText2);

    protected override Routine Animation1()
    {
        Decree(effect1, speechText1, speechText2);
        // Run rather than yield, so the fade plays alongside the reveal instead of delaying it.
        Run(man.SlowlyHideImage());
        yield return RevealAtOnce(female1, sound1, speechText3);
    }

    protected override Routine Animation2()
    {
        Decree(effect2, speechText1, speechText2);
        yield return RevealAtOnce(female2, sound2, speechText4);
    }
}
