namespace Quandor.Game.Core;

/// <summary>Vibration, which on a desktop is a faint nudge of the picture.</summary>
public sealed class VibrationManager : Singleton<VibrationManager>
{
    private const string vibrationPrefs = "VibrationPrefs";

    public bool isVibration;

    /// <param name="sure">Milliseconds.</param>
    public void Vibrate(long sure)
    {
        if (isVibration) World.Nudge(sure / 1000f);
    }

    public void CancelVibrate() => World.Nudge(0);

    public void ToggleVibration() => Prefs.SetSwitch(vibrationPrefs, isVibration = !isVibration);

    protected override void OnCreate()
    {
        base.OnCreate();
        isVibration = Prefs.GetSwitch(vibrationPrefs);
    }
}
