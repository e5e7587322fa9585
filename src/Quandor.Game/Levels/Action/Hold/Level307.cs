/*
 * Plays the freezing only while the button is held: OnFrame ties the sound, glow and animation to
 * clockButton.clicked, so letting go pauses the animation. The level counts as solved once
 * stopAnim.stop is set, and Done then shows the outcome.
 */
namespace Quandor.Game.Levels;

/// <summary>An imp will tidy her room when hell freezes over. Holding the cooler's button sees to that.</summary>
public sealed class Level307 : EvidenceLevel
{
    public required HoldIt clockButton;
    public required SceneObject speechText, speechText1, waterFallImage, girlsSecond, godEffect;
    public required Animator waterFallOpen;
    public required StopAnim stopAnim;
    public required Clip godEffectSound;

    protected override bool IsSolved => stopAnim.stop;

    protected override void Arrange() => Hide(speechText, speechText1, girlsSecond);

    protected override Routine LetsStart() => StandardIntro(speechText);

    protected override void OnFrame()
    {
        var held = clockButton.clicked;
        LoopWhile(held, godEffectSound);
        if (held) Hide(waterFallImage);
        Glow(godEffect, held);
        waterFallOpen.Enabled = held;
        base.OnFrame();
    }

    protected override Routine Done()
    {
        Swap(speechText, girlsSecond);
        // Cleared by hand because the button is about to be hidden; OnFrame would otherwise still
        // read it as held and keep the sound and glow on.
        clockButton.clicked = false;
        Hide(clockButton.Object);
        yield return Talk(speechText1);
        yield return Wait(1.5f);
    }
}
