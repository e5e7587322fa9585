namespace Quandor.Game.Levels;

/// <summary>
/// A burglar locked in a stuffy house follows the wires to the switch that opens the window, and the police hold his
/// ladder.
/// </summary>
public sealed class Level102 : TapLevel
{
    public required Clip happySound;
    public required Animator window;
    public required SceneObject speechText1, speechText2, thief1, thief2, d1, button1, button2, kbutton1, kbutton2;
    public required SceneObject buttonGodEffect, kbuttonGodEffect;

    /// <summary>The other switch: it only puts out the lamp.</summary>
    public void ButtonClicked()
    {
        if (Fizzle(button1, button2, buttonGodEffect)) After(0.2f, () => Hide(d1));
    }

    public void TrueButtonClicked()
    {
        if (!InputOpen) return;
        TapFeedback();
        Tapped();
    }

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, button2, kbutton2, thief2);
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
        Trigger(window, "Acil");
        yield return Wait(0.2f);
        Play(happySound);
        Swap(thief1, thief2);
        Hide(speechText1);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
