/*
 * Vibrates, loops the sound and lights the effect on each change of mainSlider, until the pointer
 * is released over this object's handler.
 */
namespace Quandor.Game.Levels;

/// <summary>Glows and hums while a slider is being moved.</summary>
public sealed class SliderEffect : LevelBehaviour, IPressHandler
{
    public required SceneObject godEffect;
    public required Slider mainSlider;
    public Clip? godEffectSound;

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        Glow(godEffect, false);
        StopLoop();
    }

    protected override void OnCreate()
    {
        // Left shown but unlit, so that later only the glow has to change.
        Show(godEffect);
        Glow(godEffect, false);
        mainSlider.Changed.Add(_ => ValueChangeCheck());
    }

    private void ValueChangeCheck()
    {
        Vibrate();
        Loop(godEffectSound);
        Glow(godEffect, true);
    }
}
