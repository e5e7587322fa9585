/*
 * Tests the drawing of characters as SVG from a look, a pose and a mood. Doll.Draw returns the
 * picture in layers together with its measurements, and the tests compare the layers as text or
 * paint them. Document stacks back, face and front into one SVG with the doll's origin at the
 * middle of the floor, Render paints it, and Painted finds the bounds of what was painted in the
 * doll's own coordinates. Otto is the base that most looks vary.
 */
using System.Xml.Linq;
using Quandor.Engine;
using Quandor.Game.Art;
using SkiaSharp;
using Svg.Skia;

namespace Quandor.Tests.Game.Art;

public class DollTests
{
    private const int Size = 1000, Floor = 800;
    private static readonly Look Otto = Characters.Find("otto")!;

    [Fact]
    public void EveryLookDrawsSoundSvgInEveryPose()
    {
        // Each trait is varied on its own, since all combinations would be far too many. The
        // accessories are worn one by one and also all together.
        Look[] looks =
        [
            .. Characters.Names.Select(name => Characters.Find(name)!),
            .. Enum.GetValues<Outfit>().Select(Otto.In),
            .. Enum.GetValues<Build>().Select(build => Otto with { Build = build, Outfit = Outfit.King }),
            .. Enum.GetValues<HairStyle>().Select(hair => Otto with { Hair = hair }),
            .. Enum.GetValues<Beard>().Select(beard => Otto with { Beard = beard }),
            Otto with { Wear = Enum.GetValues<Accessory>() },
            .. Enum.GetValues<Accessory>().Select(accessory => Otto with { Wear = [accessory] }),
        ];
        var dolls = looks.SelectMany(look => Enum.GetValues<Pose>().Select(pose => Doll.Draw(look, pose, Mood.Calm)));
        foreach (var doll in dolls)
        {
            var svg = Document(doll);
            // Parse throws on malformed XML. A NaN among the coordinates is still well-formed, so
            // it needs a check of its own.
            XDocument.Parse(svg);
            Assert.DoesNotContain("NaN", svg, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void AMoodChangesTheFaceAndNothingElse()
    {
        var bearded = Otto with { Beard = Beard.Full };
        var dolls = Enum.GetValues<Mood>().Select(mood => Doll.Draw(bearded, Pose.Gasp, mood)).ToList();

        // With the face and its blinking version blanked, drawings that differ in nothing else are
        // equal and collapse into one.
        Assert.Single(dolls.Select(doll => doll with { Face = "", Blink = "" }).Distinct());
        Assert.Distinct(dolls.Select(doll => doll.Face));
    }

    [Theory]
    [InlineData(Mood.Calm, true)]
    [InlineData(Mood.Wink, true)]
    [InlineData(Mood.Joy, false)]
    [InlineData(Mood.Sleep, false)]
    public void OnlyOpenEyesBlink(Mood mood, bool blinks)
    {
        var doll = Doll.Draw(Otto, Pose.Stand, mood);

        // Eyes that are already closed have nothing to shut, so the blinking face is then the same
        // as the ordinary one.
        Assert.Equal(blinks, doll.Blink != doll.Face);
    }

    [Fact]
    public void AHatReplacesTheOutfitsOwn()
    {
        string Front(Outfit outfit, params Accessory[] wear) =>
            Doll.Draw(Otto with { Outfit = outfit, Wear = wear }, Pose.Stand, Mood.Calm).Front;

        // If the king's own hat were still drawn, his front layer would differ from that of the
        // shirt, which wears nothing but the top hat.
        Assert.Equal(Front(Outfit.Shirt, Accessory.TopHat), Front(Outfit.King, Accessory.TopHat));
        Assert.Equal("", Front(Outfit.King, Accessory.Bareheaded));
        // Glasses are no hat, so the king's front layer must be kept whole, with the glasses added
        // to it.
        Assert.Contains(Front(Outfit.King), Front(Outfit.King, Accessory.Glasses));
    }

    [Theory]
    [InlineData(Build.Average)]
    [InlineData(Build.Round)]
    [InlineData(Build.Child)]
    public void ThePictureRestsOnTheFloorAndMatchesItsMeasurements(Build build)
    {
        // A fixed skin colour lets single pixels be compared with it further down.
        var look = Otto with { Build = build, Skin = Colour.Parse("#C08040") };
        foreach (var pose in Enum.GetValues<Pose>())
        {
            var doll = Doll.Draw(look, pose, Mood.Calm);
            using var picture = Render(doll);
            var (min, max) = Painted(picture);

            // The largest gap at any of the four edges counts, so one edge that is off is enough
            // to fail.
            var error = Vector2.Max(Vector2.Abs(min - doll.Min), Vector2.Abs(max - doll.Max));
            Assert.True(
                Math.Max(error.X, error.Y) < 32,
                $"{pose} is painted from {min} to {max}, not {doll.Min} to {doll.Max}");
            // The floor is at y = 0 and y grows downwards. Sitting and driving dolls need not
            // reach it.
            Assert.True(Math.Abs(max.Y) < 24 || pose is Pose.Sit or Pose.Drive, $"{pose} ends {max.Y} below the floor");
            if (pose is Pose.Stand or Pose.Hold or Pose.Run or Pose.Fly)
            {
                var skin = SKColor.Parse("#C08040");
                // The measured centres of head and hand must fall on bare skin. Doll coordinates
                // start at the middle of the floor, so (0, -200) is read from pixel (500, 600).
                Assert.All(
                    [doll.Head, doll.Hand],
                    p => Assert.Equal(skin, picture.GetPixel((int)p.X + Size / 2, (int)p.Y + Floor)));
            }
        }
    }

    private static string Document(DollDrawing doll) =>
        $"<svg xmlns='http://www.w3.org/2000/svg' width='{Size}' height='{Size}'>" +
        $"<g transform='translate({Size / 2} {Floor})'>{doll.Back}{doll.Face}{doll.Front}</g></svg>";

    /// <summary>
    /// The bitmap is handed over undisposed, and the caller has to dispose of it.
    /// </summary>
    private static SKBitmap Render(DollDrawing doll)
    {
        using var svg = new SKSvg();
        var bitmap = new SKBitmap(Size, Size);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(svg.FromSvg(Document(doll)));
        return bitmap;
    }

    private static (Vector2 Min, Vector2 Max) Painted(SKBitmap picture)
    {
        // The bounds start inside out and beyond any possible point, so the first painted pixel
        // sets both. An empty picture would keep min at 1000 and max at -1000.
        var (min, max) = (new Vector2(Size), new Vector2(-Size));
        var pixels = picture.GetPixelSpan();
        for (var i = 0; i < Size * Size; i++)
        {
            // A pixel takes four bytes with alpha last, and zero there means that nothing was
            // painted.
            if (pixels[i * 4 + 3] == 0) continue;
            // Index 800500 is column 500 of row 800, which gives the origin (0, 0).
            var point = new Vector2(i % Size - Size / 2, i / Size - Floor);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return (min, max);
    }
}
