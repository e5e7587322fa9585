/*
 * Turns Progress by the frame's elapsed time, so the default speed completes a circle in 3.6
 * seconds.
 */
namespace Quandor.Game.Core;

public sealed class Spinner : Behaviour
{
    public required SceneObject Progress;

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed = 100;

    protected override void OnFrame() => Progress.LocalRotation += RotationSpeed * Time.Delta;
}
