namespace Quandor.Game.Levels;

/// <summary>
/// Reports a shake of the device, and every frame in which Space is held. The level's handler tests the input gate.
/// </summary>
public sealed class DeviceShake : Behaviour, INeedsFixing
{
    private const float ShakeDetectionThreshold = 3, MinShakeInterval = 0.2f;

    public Signal OnShake = new();

    private float timeSinceLastShake;

    protected override void OnFrame()
    {
        var shaken = Time.UnscaledNow >= timeSinceLastShake + MinShakeInterval
            && Input.Acceleration.Length() >= ShakeDetectionThreshold;
        if (!shaken && !Input.IsHeld(Key.Space)) return;
        OnShake.Raise();
        timeSinceLastShake = Time.UnscaledNow;
    }
}
