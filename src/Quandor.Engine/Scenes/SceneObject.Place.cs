using System.Numerics;

namespace Quandor.Engine;

public sealed partial class SceneObject
{
    /// <summary>Measured from the parent's origin, or from <see cref="Anchor"/> when there is one.</summary>
    public Vector2 LocalPosition { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>The scale that the template gave it, whatever scripts have done since.</summary>
    public Vector2 RestScale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalRotation { get; set; }

    /// <summary>
    /// The point of the parent's rectangle that it hangs from: (0, 0) is bottom left, (1, 1) top right.
    /// </summary>
    public Vector2? Anchor { get; set; }

    /// <summary>Where its origin lies within its own rectangle.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>When set, it is always as large as its parent.</summary>
    public bool Stretches { get; set; }

    public Vector2 Size { get => Stretches && Parent is not null ? Parent.Size : field; set; }

    /// <summary>Its rectangle in its own coordinates.</summary>
    public Rect Rect => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    public Rect ScreenRect => Rect.Transformed(ToScreen);

    /// <summary>What animation lays over the place, scale and opacity that scripts see.</summary>
    public Displacement Displacement { get; internal set; } = Displacement.Rest;

    /// <summary>
    /// Its screen position on the interface layer; under a <see cref="Camera"/>, its position in world units.
    /// </summary>
    public Vector2 Position
    {
        get => Parent?.GetInParents<Camera>()?.ScreenToWorld(ScreenPosition) ?? ScreenPosition;
        set => ScreenPosition = Parent?.GetInParents<Camera>()?.WorldToScreen(value) ?? value;
    }

    public Vector2 ScreenPosition
    {
        get => ToScreen.Translation;
        set => LocalPosition = (Parent?.ScreenToLocal(value) ?? value) - AnchorPoint - Displacement.Offset;
    }

    /// <summary>Degrees, anticlockwise, counting the ancestors' turns.</summary>
    public float Rotation
    {
        get => LocalRotation + Displacement.Turn + (Parent?.Rotation ?? 0);
        set => LocalRotation += value - Rotation;
    }

    /// <summary>A button's swell under the pointer, kept apart from both scripts and animation.</summary>
    internal float Swell { get; set; } = 1;

    internal Vector2 ShownScale => LocalScale * Displacement.Scale * Swell;

    internal Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(ShownScale);
            var turn = LocalRotation + Displacement.Turn;
            if (turn != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(turn));
            matrix.Translation = AnchorPoint + LocalPosition + Displacement.Offset;
            return matrix;
        }
    }

    internal Matrix3x2 ToScreen => Parent is null ? ToParent : ToParent * Parent.ToScreen;

    internal Vector2 AnchorPoint => Anchor is { } share && Parent is not null ? Parent.Rect.At(share) : Vector2.Zero;

    private Vector2 TotalScale => LocalScale * (Parent?.TotalScale ?? Vector2.One);

    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    /// <summary>An object scaled to nothing has only its origin to offer.</summary>
    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    public void SetScale(float scale) => LocalScale = new Vector2(scale);

    /// <summary>Moves along its own axes, as turned on screen.</summary>
    public void Translate(Vector2 step) =>
        Position += Vector2.Transform(step, Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation)));

    private void KeepPlace(SceneObject formerParent, Vector2 place)
    {
        var ratio = formerParent.TotalScale / Parent!.TotalScale;
        if (float.IsNormal(ratio.X) && float.IsNormal(ratio.Y))
            (LocalScale, RestScale) = (LocalScale * ratio, RestScale * ratio);
        LocalRotation += formerParent.Rotation - Parent.Rotation;
        ScreenPosition = place;
    }
}
