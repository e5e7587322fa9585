namespace Quandor.Game.Levels;

/// <summary>
/// Leans while the device is tilted far enough, as a loose shelf would, and stays wonky when it is held level again.
/// </summary>
public sealed class Leaning : Tilting
{
    /// <summary>Degrees, the way the device is tilted; positive leans down to the right.</summary>
    public float angle = 6;

    /// <summary>Degrees a second.</summary>
    public float speed = 15;

    protected override void OnFrame()
    {
        if (!InputFree) return;
        var lean = Slope > StrongTilt ? -angle : Slope < -StrongTilt ? angle : Object.LocalRotation;
        var step = speed * Time.Delta;
        Object.LocalRotation = Math.Clamp(lean, Object.LocalRotation - step, Object.LocalRotation + step);
    }
}
