using Quandor.Game.Core;

namespace Quandor.Game.Levels;

/// <summary>
/// An ice fisherman is frozen to his stool with a fish, dry firewood and soaked matches. The storm cloud lends him a
/// spark.
/// </summary>
public sealed class Level10 : TapLevel
{
    public required Clip angrySound, thanksSound, lightningSound, ignitionSound, burnSound;
    public required Animator man, arm1, arm2;
    public required FadeScript beardIce, seatIce;
    public required SceneObject smilingFace, lightning, lightningSky, fire, speechText1, speechText2,
        speechText3, godEffect;

    /// <summary>Set once the bolt has struck.</summary>
    public bool clicked;

    public void CloudCliked()
    {
        if (!clicked) Tapped();
    }

    protected override void Arrange()
    {
        Glow(godEffect, false);
        Hide(speechText1, speechText2, speechText3, lightning, lightningSky, fire, smilingFace);
        Arms(false);
        beardIce.ShowImage();
    }

    protected override Routine LetsStart()
    {
        Arms(true);
        yield return Wait(0.5f);
        Play(angrySound);
        yield return Talk(speechText1);
        yield return Wait(0.5f);
        Hide(speechText1);
        yield return Talk(speechText2);
        yield return Wait(1.5f);
        Hide(speechText2);
        Arms(false);
        yield return Ask();
        OpenInput();
    }

    protected override Routine Done()
    {
        yield return TapGlow(godEffect);
        Vibrate();
        clicked = true;
        Play(lightningSound);
        Show(lightning, lightningSky);
        yield return Wait(0.4f);
        Play(ignitionSound);
        Show(fire);
        yield return Wait(1);
        Play(burnSound);
        Trigger(fire, "yan");
        Trigger(man, "normal");
        Run(beardIce.SlowlyHideImage());
        Run(seatIce.SlowlyShowImage());
        yield return Wait(1);
        Show(smilingFace);
        Arms(true);
        Play(thanksSound);
        yield return Talk(speechText3);
        Arms(false);
        yield return Wait(1.5f);
    }

    /// <summary>The rod and the fish on it shake while he talks.</summary>
    private void Arms(bool moving) => arm1.Enabled = arm2.Enabled = moving;
}
