/*
 * Draws small scenes without a window and reads the pixels back, to hold the renderer to what a
 * template says should be seen. Most tests build a world from template text, shoot a snapshot and
 * look up colours by screen position, whatever size the snapshot has. One draws straight into a
 * pixel buffer, to check what lies outside the picture, and another rasterises picture assets with
 * no world at all.
 */
using System.Runtime.InteropServices;
using Quandor.Playtest;

namespace Quandor.Tests.Engine.Drawing;

public class RendererTests
{
    private const string Black = "Image: { colour: black }", Square = $"size: 400, {Black}";

    /// <summary>
    /// Each point is an offset from the screen's centre, with y growing upwards, over a white
    /// backdrop. Nested alphas multiply: 0.5 × 0.4 = 0.2 of black leaves 255 × 0.8 = 204, which is
    /// #CC. For the oval lens, 100 in radius, (90, 90) is about 127 from the centre, so it is
    /// inside the lens's box but outside its oval.
    /// </summary>
    [Theory]
    [InlineData($"{{ at: [0, 300], {Square} }}", 0, 300, "#000000")]
    [InlineData($"{{ at: [0, 300], {Square} }}", 0, -300, "#FFFFFF")]
    [InlineData($"{{ {Square}, order: -1 }}", 0, 0, "#FFFFFF")]
    [InlineData($"{{ alpha: 0.5, objects: [{{ {Square}, alpha: 0.4 }}] }}", 0, 0, "#CCCCCC")]
    [InlineData($"{{ {Square}, fill: 0.5, fillFrom: top }}", 0, 100, "#000000")]
    [InlineData($"{{ {Square}, fill: 0.5, fillFrom: top }}", 0, -100, "#FFFFFF")]
    [InlineData($"{{ {Square}, fill: 0.25, fillFrom: clockwise }}", 100, 100, "#000000")]
    [InlineData($"{{ {Square}, fill: 0.25, fillFrom: clockwise }}", -100, 100, "#FFFFFF")]
    [InlineData($"{{ name: lens, size: 200 }}, {{ {Square}, Mask: {{ by: lens, oval: true }} }}", 90, 90, "#FFFFFF")]
    [InlineData($"{{ name: lens, size: 200 }}, {{ {Square}, Mask: {{ by: lens, oval: true, outside: true }} }}",
        90, 90, "#000000")]
    [InlineData("{ art: fx/dot, size: 300, colour: '#FF0000' }", 0, 0, "#FF0000")]
    public void WhatIsDrawnAtAPoint(string objects, int x, int y, string colour)
    {
        using var run = Probing.Run();
        run.Build($"objects: [{{ size: screen, Image: {{}} }}, {objects}]");
        using var frame = run.Shoot();
        Assert.Equal(colour, frame.At(Screen.Centre + new Vector2(x, y)).ToString());
    }

    [Theory]
    [InlineData("art: sofa, size: 700, turn: 33")]
    [InlineData("art: fx/rays, size: 2400, turn: 200, alpha: 0.6")]
    [InlineData("art: soccer-ball, size: 300, scale: [1.1, 0.7], flip: true, colour: coral, at: [500, -900]")]
    [InlineData("art: backdrop/street, size: screen, flip: true")]
    public void OurResamplingLooksLikeSkias(string picture)
    {
        // Under a rounded mask, even one that hides nothing of the picture, the drawing is left to Skia.
        using Snapshot ours = Shoot(""), skias = Shoot("Mask: { corner: 8 },");
        // Every sixth unit each way from (12, 12) to (1062, 1902), which makes 176 × 316 = 55,616
        // points. At most ten of them may differ, which leaves room for rounding along edges but
        // not for a shifted or mirrored picture.
        var points = from x in Enumerable.Range(2, 176) from y in Enumerable.Range(2, 316) select new Vector2(x, y) * 6;
        Assert.InRange(points.Count(point => Differ(ours.At(point), skias.At(point))), 0, 10);

        static bool Differ(Colour a, Colour b) =>
            Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B))) > 0.05f;

        // The two pictures differ only in the mask text, so any difference comes from the way they
        // are drawn. The snapshot is read after its run has been disposed, so it must not depend
        // on the run.
        Snapshot Shoot(string mask)
        {
            using var run = Probing.Run();
            run.Build($"{{ size: screen, Image: {{ colour: teal }}, {mask} objects: [{{ {picture} }}] }}");
            return run.Shoot();
        }
    }

    [Fact]
    public void AResampledPictureKeepsOffTheBarsAndThePaddingOfRows()
    {
        const int width = 120, height = 160, stride = 200;
        using var run = Probing.Run();
        run.Build("{ art: fx/dot, size: 9000, turn: 10, colour: '#FF0000' }");
        // Pinned, because Draw writes through a bare address that would go stale if the collector
        // moved the array. The array has stride, not width, pixels to a row, while Draw takes its
        // stride in bytes.
        var pixels = GC.AllocateArray<uint>(stride * height, pinned: true);
        var start = Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0);
        run.Renderer.Draw(run.World, start, width, height, stride * sizeof(uint));

        var lastRow = pixels[^stride..];
        // A 9:16 screen 160 pixels high is 90 wide, which leaves bars of (120 - 90) / 2 = 15 on
        // each side. Red may therefore fill columns 15 to 104 only, and neither the bars nor the
        // padding from 120 to 199.
        Assert.Equal(Enumerable.Range(15, 90), Enumerable.Range(0, stride).Where(x => lastRow[x] == 0xFFFF0000));
    }

    [Fact]
    public void AScratchCardLosesTheWholeOfAFastStrokeAtAnyWindowSize()
    {
        using var run = Probing.Run();
        var card = run.Build(
            "objects: [{ size: screen, Image: {} }, { ScratchCard: { colour: black }, art: fx/dot, size: 800 }]")
            .GetInChildren<ScratchCard>()!;
        // One jump of 680 units: the point checked below is its middle, 340 from either end, so
        // clearing only around the two ends would fail.
        card.Rub(new Vector2(200, 1060), new Vector2(880, 1060), 50);
        foreach (var width in (int[])[540, 270])
        {
            using var frame = run.Shoot(width);
            Assert.Equal(
                ("#FFFFFF", "#000000"),
                (frame.At(new Vector2(540, 1060)).ToString(), frame.At(new Vector2(540, 860)).ToString()));
        }

        Assert.InRange(card.Progress, 0.08f, 0.16f);
    }

    [Fact]
    public void EveryPictureOfOurOwnDrawsAndIsTheSameWhenParsedSideBySide()
    {
        var pictures = Repository.Assets.Pictures;
        var packages = Path.Combine(AppContext.BaseDirectory, "packages");
        var fresh = Assets.Load(Path.Combine(Repository.Root, "resources"), packages).Pictures;
        // ToDictionary finishes all the parallel work here, on a set loaded apart from the shared
        // one. The shared pictures are rasterised one by one afterwards, as the measure.
        var sideBySide =
            fresh.OwnNames.AsParallel().ToDictionary(name => name, name => fresh.Find(name)!.Rasterise(32));
        Assert.DoesNotContain(pictures.OwnNames, name => sideBySide[name].All(channel => channel == 0));
        Assert.DoesNotContain(
            pictures.OwnNames, name => !pictures.Find(name)!.Rasterise(32).SequenceEqual(sideBySide[name]));
    }
}
