namespace Quandor.Game.Art;

/// <summary>
/// An arm or a leg fitted to a build: from shoulder or hip, through elbow or knee, to wrist or ankle.
/// </summary>
internal readonly record struct Limb(Vector2 Root, Vector2 Joint, Vector2 End)
{
    /// <summary>The way the lower half points.</summary>
    public Vector2 Heading => Vector2.Normalize(End - Joint);

    /// <summary>The point at 0 for the root, 1 for the joint and 2 for the end.</summary>
    public Vector2 Along(float t) => t <= 1 ? Vector2.Lerp(Root, Joint, t) : Vector2.Lerp(Joint, End, t - 1);

    /// <summary>Path data for a stretch of the limb, measured as in <see cref="Along"/>.</summary>
    public string Path(float from, float to) =>
        from < 1 && to > 1 ? Nib.Through(Along(from), Joint, Along(to)) : Nib.Through(Along(from), Along(to));
}
