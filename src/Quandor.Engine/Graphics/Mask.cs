/*
 * Restricts an object to a window in two matching ways: Admits tests a screen point, and Clip
 * narrows the canvas. Both take the window from By or, failing that, from the object itself, and
 * treat an inactive one as empty. Describe records what Clip depends on, so a new setting used
 * there belongs in it too.
 */
using System.Numerics;
using SkiaSharp;

namespace Quandor.Engine;

/// <summary>
/// Shows its object and everything below only within a window: its own rectangle, or another object's, such as a lens.
/// </summary>
public sealed class Mask : Behaviour
{
    public SceneObject? By { get; set; }
    public bool Oval { get; set; }
    public float Corner { get; set; }

    /// <summary>Makes the window a hole instead.</summary>
    public bool Outside { get; set; }

    private SceneObject Window => By ?? Object;

    internal static bool AllAdmit(Mask[] masks, Vector2 point) => masks.All(mask => mask.Admits(point));

    internal bool Admits(Vector2 point)
    {
        var (rect, local) = (Window.Rect, Window.ScreenToLocal(point));
        // Dividing by the size turns the oval into a circle of radius 0.5: in a 200 by 100 window,
        // 100 right of centre gives exactly 0.5, still inside.
        var inside = Oval ? ((local - rect.Centre) / rect.Size).Length() <= 0.5f : rect.Contains(local);
        return (inside && Window.IsActive) != Outside;
    }

    internal void Describe(ref Fingerprint look, Matrix3x2 toPixels)
    {
        look.Add(Window.IsActive);
        look.Add(Window.Rect);
        look.Add(Window.ToScreen * toPixels);
        look.Add(Oval);
        look.Add(Corner);
        look.Add(Outside);
    }

    internal void Clip(SKCanvas canvas, Matrix3x2 toPixels)
    {
        var rect = Window.IsActive ? Window.Rect : default;
        var corner = Oval ? rect.Size / 2 : new Vector2(Corner);
        using var window = new SKRoundRect(Brush.ToSkia(rect), corner.X, corner.Y);
        // The matrix is replaced and not put back, so the caller must save and restore the canvas
        // around this.
        canvas.SetMatrix(Brush.ToSkia(Window.ToScreen * toPixels));
        canvas.ClipRoundRect(window, Outside ? SKClipOperation.Difference : SKClipOperation.Intersect,
            antialias: corner != Vector2.Zero);
    }
}
