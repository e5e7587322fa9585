/*
 * Moves its object towards a target in OnFrame while input is free and the slope passes
 * StrongTilt, then raises Done once for whoever subscribed.
 */
namespace Quandor.Game.Levels;

/// <summary>Slides to its target while the device is tilted that way. Right takes precedence over left.</summary>
public sealed class DeviceTilt : Tilting
{
    public bool rightTilt, leftTilt;
    public SceneObject? rightTarget, leftTarget;
    public Signal Done = new();

    /// <summary>
    /// Read once in OnStart, so moving a target later has no effect; a missing target leaves (0,
    /// 0).
    /// </summary>
    private Vector2 rightTargetPos, leftTargetPos;
    private bool done;

    /// <summary>
    /// Only X decides, so a height difference does not delay arrival.
    /// </summary>
    private bool HasArrived =>
        (rightTilt && Object.Position.X >= rightTargetPos.X) || (leftTilt && Object.Position.X <= leftTargetPos.X);

    protected override void OnStart()
    {
        base.OnStart();
        (rightTargetPos, leftTargetPos) = (rightTarget?.Position ?? default, leftTarget?.Position ?? default);
    }

    protected override void OnFrame()
    {
        if (!InputFree || done) return;
        if (rightTilt ? Slope > StrongTilt : leftTilt && Slope < -StrongTilt)
        {
            Glow(effect, true);
            GodVoice(true);
            Object.Position = Object.Position.MoveTowards(rightTilt ? rightTargetPos : leftTargetPos, Stride);
        }

        if (!HasArrived) return;
        Done.Raise();
        // From here OnFrame returns early, so the object stays put and the signal is not repeated.
        done = true;
        LetGo(effect);
    }
}
