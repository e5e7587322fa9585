/*
 * Lets one tap turn a falling plane into a parachute descent. Arrange sets the opening picture and
 * loops the plane's sound, and LetsStart plays the intro. ButtonClicked then passes the tap to
 * Tapped, which starts Done only if input is open. Done is a fixed timeline of waits.
 */
namespace Quandor.Game.Levels;

/// <summary>
/// A golfer's little plane stalls on the way to his match, and he prays, until the eject button sends him and his clubs
/// down by parachute.
/// </summary>
public sealed class Level33 : TapLevel
{
    public required Clip planedusmeSound, firlamaSound, parachuteSound;
    public required Animator clouds;
    public required SceneObject speechText1, speechText2, plane, prayMan, withBagMan, parachuteluMan, planeTop, button1,
        button2, hatch, hatchAlt;
    public required SceneObject buttonGodEffect, godEffect;

    public void ButtonClicked()
    {
        if (!levelComplated) Tapped();
    }

    protected override void Arrange()
    {
        Glow(godEffect, false);
        Glow(buttonGodEffect, false);
        Hide(speechText1, speechText2, withBagMan, parachuteluMan, hatch, hatchAlt, planeTop, button2);
        Loop(planedusmeSound);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        TapFeedback();
        Hide(speechText1);
        Swap(button1, button2);
        // Both glows start together but end apart, the button's after 0.05 s and the other after
        // 0.05 + 0.5 = 0.55 s, so TapGlow's single half second would not fit.
        Glow(buttonGodEffect, true);
        Glow(godEffect, true);
        Swap(prayMan, withBagMan);
        yield return Wait(0.05f);
        Glow(buttonGodEffect, false);
        yield return Wait(0.5f);
        Glow(godEffect, false);
        Show(hatch, hatchAlt, planeTop);
        yield return Wait(0.5f);
        Play(firlamaSound);
        Trigger(withBagMan, "Firlat");
        Trigger(plane, "Dus");
        // The launch animation gets 0.3 s before the man is hidden, so the parachute appears 0.3 +
        // 1.2 = 1.5 s after the triggers.
        yield return Wait(0.3f);
        Hide(withBagMan);
        yield return Wait(1.2f);
        clouds.Speed = 0.1f;
        Show(parachuteluMan);
        Play(parachuteSound);
        yield return Wait(1.4f);
        yield return Talk(speechText2);
        yield return Wait(1.5f);
    }
}
