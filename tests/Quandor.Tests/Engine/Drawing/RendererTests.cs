using Quandor.Playtest;

namespace Quandor.Tests.Engine.Drawing;

public class RendererTests
{
    private const string Black = "Image: { colour: black }", Square = $"size: 400, {Black}";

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
    [InlineData($"{{ name: lens, size: 200 }}, {{ {Square}, Mask: {{ by: lens, oval: true, outside: true }} }}", 90, 90, "#000000")]
    [InlineData("{ art: fx/dot, size: 300, colour: '#FF0000' }", 0, 0, "#FF0000")]
    public void WhatIsDrawnAtAPoint(string objects, int x, int y, string colour)
    {
        using var run = Probing.Run();
        run.Build($"objects: [{{ size: screen, Image: {{}} }}, {objects}]");
        using var frame = run.Shoot();
        Assert.Equal(colour, frame.At(Screen.Centre + new Vector2(x, y)).ToString());
    }

    [Fact]
    public void AScratchCardLosesTheWholeOfAFastStrokeAtAnyWindowSize()
    {
        using var run = Probing.Run();
        var card = run.Build("objects: [{ size: screen, Image: {} }, { ScratchCard: { colour: black }, art: fx/dot, size: 800 }]").GetInChildren<ScratchCard>()!;
        card.Rub(new Vector2(200, 1060), new Vector2(880, 1060), 50);
        foreach (var width in (int[])[540, 270])
        {
            using var frame = run.Shoot(width);
            Assert.Equal(("#FFFFFF", "#000000"), (frame.At(new Vector2(540, 1060)).ToString(), frame.At(new Vector2(540, 860)).ToString()));
        }

        Assert.InRange(card.Progress, 0.08f, 0.16f);
    }

    [Fact]
    public void EveryPictureOfOurOwnDraws()
    {
        var pictures = Repository.Assets.Pictures;
        Assert.DoesNotContain(pictures.OwnNames, name => pictures.Find(name)!.Rasterise(32).All(channel => channel == 0));
    }
}
