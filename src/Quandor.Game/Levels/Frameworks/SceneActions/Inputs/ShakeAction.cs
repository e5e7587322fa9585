/*
 * Ends when Space is held or the acceleration reaches the threshold while no panel is open, then
 * raises Shaked.
 */
namespace Quandor.Game.Levels.SceneActions;

/// <summary>Waits for a shake of the device, or for Space.</summary>
public sealed class ShakeAction : LevelBehaviour, ISceneAction
{
    public float ShakeDetectionThreshold = 3, MinShakeInterval = 0.2f;
    public Signal Shaked = new();

    /// <summary>
    /// Holds the moment of the last accepted shake, not a duration; Space ignores the interval
    /// counted from it.
    /// </summary>
    private float timeSinceLastShake;

    private bool IsShaken => Input.IsHeld(Key.Space)
        || (Time.UnscaledNow >= timeSinceLastShake + MinShakeInterval
            && Input.Acceleration.Length() >= ShakeDetectionThreshold);

    public Routine ActivateAction()
    {
        yield return Until(() => IsShaken && !uiManager.somePanelOpen);
        Shaked.Raise();
        timeSinceLastShake = Time.UnscaledNow;
        yield return null;
    }
}
