namespace Quandor.Game.Art;

/// <summary>
/// A pose's joints on an average adult. Left and right are the viewer's; angles are clockwise degrees.
/// </summary>
internal sealed record Stance(ArmPose LeftArm, ArmPose RightArm, (LegPose Left, LegPose Right) Legs)
{
    /// <summary>Turns the whole figure.</summary>
    public float Spin { get; init; }

    /// <summary>Turns everything above the hips.</summary>
    public float Lean { get; init; }

    /// <summary>Turns the head.</summary>
    public float Tilt { get; init; }

    /// <summary>The feet and the face turn to the right.</summary>
    public bool Sideways { get; init; }

    /// <summary>A prop goes between the hands rather than in the right one.</summary>
    public bool TwoHanded { get; init; }

    public Footing Footing { get; init; }
}
