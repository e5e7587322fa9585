namespace Quandor.Game.Levels;

/// <summary>Whirls the object while it is away from its place.</summary>
public sealed class Detection : MovementWatcher
{
    private const float DegreesPerSecond = 270 * 300;

    protected override void OnFrame()
    {
        if (IsAway) Object.LocalRotation = (Object.LocalRotation + DegreesPerSecond * Time.Delta) % 360;
    }
}
