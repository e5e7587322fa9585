using System.Numerics;
using SkiaSharp;

namespace Quandor.Engine;

/// <summary>The one drawing path: the window, the tests and the contact sheets all see these pixels.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>Rasterised pictures may fill this many windows' worth of memory.</summary>
    private const int CachedScreens = 12;

    private static readonly SKColor Letterbox = Colour.Parse("ink").ToSkia();

    private readonly Stacking stacking = new();
    private readonly Brush brush = new();

    /// <summary>
    /// The active objects in the order in which they are drawn,
    /// back to front: the order in which they cover each other.
    /// </summary>
    public IReadOnlyList<SceneObject> DrawingOrder(World world) =>
        [.. stacking.Collect(world.Root).Select(entry => entry.Object)];

    /// <summary>Draws into BGRA pixels, with bars where their shape is not the screen's.</summary>
    /// <param name="leftOut">Objects to draw as if they were not there,
    /// for tools that ask what a player sees of something.</param>
    public void Draw(World world, IntPtr pixels, int width, int height, int stride,
        Func<SceneObject, bool>? leftOut = null)
    {
        using var target =
            new SKPixmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), pixels, stride);
        using var surface = SKSurface.Create(target);
        var (canvas, view) = (surface.Canvas, Viewport.Fit(width, height));
        canvas.Clear(Letterbox);
        canvas.ClipRect(SKRect.Create(view.Left, view.Top, view.Width, view.Height));
        var toPixels = Matrix3x2.CreateTranslation(world.NudgeOffset)
            * Matrix3x2.CreateScale(view.Scale.X, -view.Scale.Y)
            * Matrix3x2.CreateTranslation(view.Left, view.Top + view.Height);

        (brush.Canvas, brush.Pixels, brush.PixelsPerUnit) = (canvas, target, view.Scale);
        foreach (var entry in stacking.Collect(world.Root))
        {
            if (entry.Alpha <= 0 || entry.Matrix.GetDeterminant() == 0 || leftOut?.Invoke(entry.Object) == true)
                continue;
            for (var i = 0; i < entry.Object.Behaviours.Count; i++)
            {
                if (entry.Object.Behaviours[i] is Graphic { Enabled: true, Opacity: > 0 } graphic)
                    Draw(graphic, entry, toPixels);
            }
        }

        brush.Rasters.EndFrame(4L * view.Width * view.Height * CachedScreens);
    }

    public void Dispose() => brush.Dispose();

    private void Draw(Graphic graphic, in Stacked entry, Matrix3x2 toPixels)
    {
        if (graphic.Reach is { } reach && !reach.Transformed(entry.Matrix).Overlaps(Screen.Bounds)) return;
        var canvas = brush.Canvas;
        var saved = canvas.Save();
        try
        {
            foreach (var mask in entry.Masks) mask.Clip(canvas, toPixels);
            canvas.SetMatrix(Brush.ToSkia(entry.Matrix * toPixels));
            brush.Entry = entry;
            graphic.Draw(brush);
        }
        catch (Exception exception)
        {
            // It would fail again in every frame.
            graphic.Enabled = false;
            graphic.Report(exception);
        }

        canvas.RestoreToCount(saved);
    }
}
