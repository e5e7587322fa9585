/*
 * Offers two buttons, of which one solves the level. ButtonClicked lets the alarm fizzle and
 * leaves the level open, while TrueButtonClicked goes through Tapped to the ending in Done, where
 * the magnet catches the thief.
 */
namespace Quandor.Game.Levels;

/// <summary>
/// A thief runs off with the king's sword. The alarm is broken, but the big magnet is not, and the sword is steel.
/// </summary>
public sealed class Level103 : TapLevel
{
    public required Clip electricSound;
    public required Animator flashlight, thief;
    public required SceneObject speechText1, speechText2, electricty, brokenText, smiling, thief1, thief2, d1;
    public required SceneObject button1, button2, kbutton1, kbutton2, buttonGodEffect, kbuttonGodEffect;

    /// <summary>The alarm: it only splutters and dies.</summary>
    public void ButtonClicked()
    {
        // Fizzle tells whether this tap counted; if not, no text appears and no timer starts.
        if (!Fizzle(button1, button2, buttonGodEffect)) return;
        Show(brokenText);
        // Both delays run from the tap, not one after the other: d1 goes at 0.2 seconds and the
        // text at 1.
        After(0.2f, () => Hide(d1));
        After(1, () => Hide(brokenText));
    }

    public void TrueButtonClicked()
    {
        // Checked before the feedback, so that a tap during the intro gives none.
        if (!InputOpen) return;
        TapFeedback();
        Tapped();
    }

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, button2, kbutton2, thief2, electricty, smiling, brokenText);
        Show(thief1);
        Glow(buttonGodEffect, false);
        Glow(kbuttonGodEffect, false);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Swap(kbutton1, kbutton2);
        Glow(kbuttonGodEffect, true);
        yield return Wait(0.5f);
        Glow(kbuttonGodEffect, false);
        Play(electricSound);
        Show(electricty);
        yield return Wait(0.1f);
        Trigger(thief, "Carp");
        // Leaves the thief's animation time to play: it starts 0.6 seconds into the ending, and
        // the swap comes at 1.8.
        yield return Wait(1.2f);
        Swap(thief1, thief2);
        Show(smiling);
        Trigger(flashlight, "Odak");
        Hide(speechText1);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
