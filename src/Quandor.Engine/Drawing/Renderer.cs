using System.Numerics;
using SkiaSharp;

namespace Quandor.Engine;

/// <summary>The one drawing path: the window, the tests and the contact sheets all see these pixels.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>Rasterised pictures may fill this many windows' worth of memory.</summary>
    private const int CachedScreens = 8;

    /// <summary>Smoothed edges reach this far past a graphic's own box.</summary>
    private const int Bleed = 2;

    private static readonly SKColor Letterbox = Colour.Parse("ink").ToSkia();

    private readonly Stacking stacking = new();
    private readonly Brush brush = new();
    private readonly Damage damage;

    /// <summary>The pixels drawn into last, kept because a window gives the same ones frame after frame.</summary>
    private (IntPtr Pixels, int Width, int Height, int Stride) targetKey;
    private SKPixmap? target;
    private SKSurface? surface;

    public Renderer() : this(Damage.UnseenDrift)
    {
    }

    /// <param name="drift">How far, in pixels, a graphic may move before it is drawn again.</param>
    internal Renderer(float drift) => damage = new Damage(drift);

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
        using var frame = new Frame(this, world, pixels, width, height, stride);
        frame.Clear(frame.Area);
        foreach (var entry in stacking.Collect(world.Root))
        {
            if (leftOut?.Invoke(entry.Object) == true) continue;
            foreach (var graphic in frame.Shown(entry)) frame.Draw(graphic, entry);
        }

        frame.Unclip();
        damage.Forget();
    }

    /// <summary>
    /// Draws again only what has changed since the previous frame that this drew, into pixels that still hold it.
    /// </summary>
    /// <param name="kept">False when the pixels may hold anything else, and everything is drawn.</param>
    /// <returns>The rectangles drawn: none when nothing changed; null when it drew everything.</returns>
    public IReadOnlyList<PixelRect>? DrawChanges(World world, IntPtr pixels, int width, int height, int stride,
        bool kept)
    {
        using var frame = new Frame(this, world, pixels, width, height, stride);
        var shown = new List<(Stacked Entry, Graphic Graphic, PixelRect Box)>();
        foreach (var entry in stacking.Collect(world.Root))
        {
            foreach (var graphic in frame.Shown(entry))
            {
                var (box, place) = (frame.BoxOf(graphic, entry), frame.PlaceOf(entry));
                shown.Add((entry, graphic, box));
                damage.Now.Add(new Drawn(graphic, frame.LookOf(graphic, entry), place, graphic.Reach, box));
            }
        }

        var changed = damage.Settle(frame.Area, kept);
        foreach (var rect in changed ?? [frame.Area])
        {
            frame.Clear(rect);
            foreach (var (entry, graphic, box) in shown)
            {
                if (!box.Intersect(rect).IsEmpty) frame.Draw(graphic, entry);
            }

            frame.Unclip();
        }

        return changed;
    }

    public void Dispose()
    {
        brush.Dispose();
        surface?.Dispose();
        target?.Dispose();
    }

    private SKSurface Target(IntPtr pixels, int width, int height, int stride)
    {
        if (surface is not null && targetKey == (pixels, width, height, stride))
        {
            surface.Canvas.RestoreToCount(1);
            surface.Canvas.ResetMatrix();
            return surface;
        }

        surface?.Dispose();
        target?.Dispose();
        targetKey = (pixels, width, height, stride);
        target = new SKPixmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), pixels, stride);
        return surface = SKSurface.Create(target);
    }

    /// <summary>One frame's drawing into one set of pixels.</summary>
    private sealed class Frame : IDisposable
    {
        private readonly Renderer renderer;
        private readonly SKSurface surface;
        private readonly Matrix3x2 toPixels;
        private readonly Viewport view;
        private readonly List<Graphic> shown = [];

        public Frame(Renderer renderer, World world, IntPtr pixels, int width, int height, int stride)
        {
            this.renderer = renderer;
            surface = renderer.Target(pixels, width, height, stride);
            view = Viewport.Fit(width, height);
            toPixels = Matrix3x2.CreateTranslation(world.NudgeOffset)
                * Matrix3x2.CreateScale(view.Scale.X, -view.Scale.Y)
                * Matrix3x2.CreateTranslation(view.Left, view.Top + view.Height);
            (renderer.brush.Canvas, renderer.brush.Pixels, renderer.brush.PixelsPerUnit) =
                (surface.Canvas, renderer.target!, view.Scale);
        }

        /// <summary>The screen's pixels, inside the bars.</summary>
        public PixelRect Area => new(view.Left, view.Top, view.Left + view.Width, view.Top + view.Height);

        /// <summary>Wipes a rectangle of the screen, and draws only within it until <see cref="Unclip"/>.</summary>
        public void Clear(PixelRect rect)
        {
            var canvas = surface.Canvas;
            var isWhole = rect == Area;
            if (isWhole) canvas.Clear(Letterbox);
            canvas.Save();
            canvas.ClipRect(new SKRect(rect.Left, rect.Top, rect.Right, rect.Bottom));
            if (!isWhole) canvas.Clear(Letterbox);
        }

        public void Unclip() => surface.Canvas.Restore();

        /// <summary>The graphics of an object that are to be seen.</summary>
        public List<Graphic> Shown(in Stacked entry)
        {
            shown.Clear();
            if (entry.Alpha <= 0 || entry.Matrix.GetDeterminant() == 0) return shown;
            var graphics = entry.Object.Graphics;
            for (var i = 0; i < graphics.Count; i++)
            {
                if (graphics[i] is { Enabled: true, Opacity: > 0 } graphic
                    && (graphic.Reach is not { } reach || reach.Transformed(entry.Matrix).Overlaps(Screen.Bounds)))
                    shown.Add(graphic);
            }

            return shown;
        }

        public ulong LookOf(Graphic graphic, in Stacked entry)
        {
            var look = new Fingerprint();
            look.AddIdentity(graphic.GetType());
            look.Add(entry.Alpha);
            look.Add(entry.Detail);
            look.Add(entry.Moving);
            foreach (var mask in entry.Masks) mask.Describe(ref look, toPixels);
            graphic.Describe(ref look);
            return look.Value;
        }

        public Matrix3x2 PlaceOf(in Stacked entry) => entry.Matrix * toPixels;

        public PixelRect BoxOf(Graphic graphic, in Stacked entry)
        {
            if (graphic.Reach is not { } reach) return Area;
            var box = reach.Transformed(entry.Matrix * toPixels);
            return new PixelRect((int)MathF.Floor(box.Min.X) - Bleed, (int)MathF.Floor(box.Min.Y) - Bleed,
                (int)MathF.Ceiling(box.Max.X) + Bleed, (int)MathF.Ceiling(box.Max.Y) + Bleed).Intersect(Area);
        }

        public void Draw(Graphic graphic, in Stacked entry)
        {
            var (brush, canvas) = (renderer.brush, surface.Canvas);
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

        public void Dispose()
        {
            renderer.brush.Rasters.EndFrame(4L * view.Width * view.Height * CachedScreens);
        }
    }
}
