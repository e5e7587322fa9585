namespace Quandor.Game.Art;

/// <summary>An arm around the hips, as if it were the one on the right: x grows away from the body.</summary>
internal sealed record ArmPose(Vector2 Elbow, Vector2 Wrist, Grip Grip)
{
    /// <summary>
    /// The wrist is measured from the head's centre, so that it finds the same spot on a head of any size.
    /// </summary>
    public bool AtHead { get; init; }
}
