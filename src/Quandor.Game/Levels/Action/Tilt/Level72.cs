/*
 * Loops the guitar, lets the angel ask her question and opens input, then waits for the globe to
 * report its break. Broken hands the ending to EndWith, which locks the level at once, plays Done
 * and then records the win, so a second break starts nothing.
 */
namespace Quandor.Game.Levels;

/// <summary>
/// A boy's guitar is deafening his grandfather, until a wonky shelf drops the fishbowl into the loudspeaker, which
/// plays only bubbles after that.
/// </summary>
public sealed class Level72 : BaseLevel
{
    public required FishDome globe;
    public required Animator grandFather, speakerInsideIc;
    public required SceneObject speakerInsideSound1, speakerInsideSound2, speakerInsideSound3, speechText1,
        speechText2, speechText3;
    public required SceneObject boy, electricty, brokenGlobe, smiling, water1, water2;
    public required Clip guitarSound, breakSound, waterSound, electricShockSound;

    public void Broken() => EndWith(Done());

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, speechText3, electricty, brokenGlobe, smiling, water1, water2);
        Show(boy);
        globe.OnBreak.Add(Broken);
    }

    protected override Routine LetsStart()
    {
        Loop(guitarSound);
        yield return AngelIntro(speechText1, speechText2);
    }

    private Routine Done()
    {
        StopLoop();
        Play(breakSound);
        Show(water1, brokenGlobe);
        Freeze(speakerInsideIc);
        Hide(speakerInsideSound1, speakerInsideSound2, speakerInsideSound3);
        yield return Wait(0.2f);
        Play(waterSound);
        Show(water2);
        yield return Wait(0.5f);
        Freeze(grandFather);
        // Talk leaves its bubbles up, so the intro's two have to go before the last one is typed.
        Hide(speechText1, speechText2);
        yield return Talk(speechText3);
        Swap(boy, electricty);
        Play(electricShockSound);
        Show(smiling);
        TapFeedback();
        // The win is recorded as soon as this routine ends, so the wait leaves 1.5 seconds to see
        // the shock before the banner.
        yield return Wait(1.5f);
    }
}
