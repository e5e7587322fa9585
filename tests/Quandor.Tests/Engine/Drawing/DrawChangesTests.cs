using System.Runtime.InteropServices;
using Quandor.Playtest;

namespace Quandor.Tests.Engine.Drawing;

public class DrawChangesTests
{
    private const int Width = 270, Height = 480, Stride = Width * sizeof(uint);

    /// <summary>
    /// Skia rounds colours a little differently where a clip cuts through a drawing, and smooths a rounded corner that
    /// a clip cuts differently from a whole one: a few pixels of an edge, by a fifth at most. A stale or missing
    /// picture is a patch of pixels of a whole other colour.
    /// </summary>
    private const int Rounding = 2, Edge = 50, Edges = 256;

    /// <summary>
    /// Plays levels to their end panels, drawing each frame only where it changed, and holds every sixth frame against
    /// one drawn whole. Between them they breathe, blink, type, rub, draw lines, fly confetti, mask, fade and answer.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(11)]
    [InlineData(48)]
    [InlineData(54)]
    [InlineData(57)]
    [InlineData(8)]
    public void DrawingOnlyWhatChangedLooksLikeDrawingItAll(int level)
    {
        using var run = LevelPlay.Open(level, new HeadlessHost());
        using Renderer changes = new(drift: 0), whole = new();
        var (kept, fresh) = (Buffer(out var keptPixels), Buffer(out var freshPixels));
        var (frames, partial, mismatches) = (0, 0, new List<string>());
        run.Stepped += () =>
        {
            var drawn = changes.DrawChanges(run.World, keptPixels, Width, Height, Stride, kept: frames > 0);
            if (drawn is not null) partial++;
            if (++frames % 6 != 0) return;
            whole.Draw(run.World, freshPixels, Width, Height, Stride);
            var differences = Enumerable.Range(0, kept.Length).Select(i => (At: i, By: Difference(kept[i], fresh[i])))
                .Where(pixel => pixel.By > Rounding).ToList();
            if (differences.Count > Edges || differences.Any(pixel => pixel.By > Edge))
            {
                var worst = differences.MaxBy(pixel => pixel.By);
                mismatches.Add($"frame {run.World.Time.Frame}: {differences.Count} pixels, by up to {worst.By} at " +
                    $"({worst.At % Width}, {worst.At / Width})");
            }
        };

        run.WinLevel();
        Assert.Empty(mismatches);
        Assert.InRange(partial, frames / 20, frames);
    }

    [Fact]
    public void ADriftTooSmallToSeeIsLeftUntilItAddsUpOrSomethingNearIsDrawn()
    {
        using var run = Probing.Run();
        var scene = run.Build("objects: [{ size: screen, Image: {} }, " +
            "{ name: slow, size: 200, at: [-200, 0], Image: { colour: black } }, " +
            "{ name: near, size: 100, at: [-60, 0], Image: { colour: red } }]");
        var (slow, near) = (scene.Find("slow")!, scene.Find("near")!);
        using Renderer renderer = new();
        var pixels = Buffer(out var start);
        IReadOnlyList<PixelRect>? Draw(bool kept = true) =>
            renderer.DrawChanges(run.World, start, Width, Height, Stride, kept);

        Assert.Null(Draw(kept: false));
        Assert.Empty(Draw()!);

        // A screen unit is a quarter of a pixel here: first just short of the drift that shows, then past it.
        slow.LocalPosition += new Vector2(Damage.UnseenDrift * 4 - 0.5f, 0);
        Assert.Empty(Draw()!);
        slow.LocalPosition += new Vector2(1, 0);
        Assert.Single(Draw()!);

        slow.LocalPosition += new Vector2(1, 0);
        near.GetInChildren<Image>()!.Colour = Colour.Parse("blue");
        var drawn = Draw()!;
        var slowBox = drawn.Single();
        Assert.True(slowBox.Width >= 200 / 4, $"the slow square was drawn in part: {slowBox}");
        Assert.Empty(Draw()!);
        GC.KeepAlive(pixels);
    }

    /// <summary>The largest difference of the two pixels' channels, out of 255.</summary>
    private static int Difference(uint a, uint b)
    {
        var largest = 0;
        for (var shift = 0; shift < 32; shift += 8)
            largest = Math.Max(largest, Math.Abs((int)((a >> shift) & 0xFF) - (int)((b >> shift) & 0xFF)));
        return largest;
    }

    private static uint[] Buffer(out IntPtr start)
    {
        var pixels = GC.AllocateArray<uint>(Width * Height, pinned: true);
        start = Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0);
        return pixels;
    }
}
