namespace Quandor.Game.Levels;

/// <summary>
/// Something to hold down, in one go, until the held time rounds to more than <see cref="time"/> seconds.
/// </summary>
public sealed class HoldIt : LevelBehaviour, IPressHandler, IEvidence
{
    public SceneObject? godEffect;
    public float time = 4, timenow;
    public bool done, clicked;

    public bool IsFound => done;

    /// <summary>
    /// How far the present hold has come, from 0 to 1. The rounding asks for half a second more than <see
    /// cref="time"/>.
    /// </summary>
    public float Progress => done ? 1 : clicked ? Math.Min(1, (Time.Now - timenow) / (time + 0.5f)) : 0;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!InputFree || done) return;
        Hold(true);
        Vibrate();
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Hold(false);

    protected override void OnCreate() => Hold(false);

    protected override void OnFrame()
    {
        if (!InputFree || !clicked || MathF.Round(Time.Now - timenow) <= time) return;
        done = true;
        Hold(false);
    }

    private void Hold(bool held)
    {
        (clicked, timenow) = (held, held ? Time.Now : 0);
        Glow(godEffect, held);
    }
}
