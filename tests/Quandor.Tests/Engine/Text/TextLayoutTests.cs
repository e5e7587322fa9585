/*
 * Tests the layout of text: line breaking, mixed reading directions, shaping, shrinking to fit,
 * colour tags and drawing. Lay creates a layout with the shared fonts, without limits unless a
 * test sets them, and WidthOf measures a sample so that box widths follow the fonts instead of
 * fixed numbers. OnScreen turns the glyphs back into characters, line by line from left to right,
 * relying on a line height of 1.2 times the font size. InkedColumns draws a layout into a bitmap
 * and tells which columns of pixels were painted.
 */
using Quandor.Engine;
using SkiaSharp;

namespace Quandor.Tests.Engine.Text;

public class TextLayoutTests
{
    private const float Unbounded = float.PositiveInfinity;

    /// <summary>
    /// Shared by the tests of this class, and used from several threads at once in one of them.
    /// </summary>
    private static readonly FontLibrary Fonts = new(Path.Combine(AppContext.BaseDirectory, "packages", "fonts"));
    private static readonly TextStyle Centred = new(40);
    private static readonly TextStyle Ragged = Centred with { Align = TextAlign.Start };

    [Theory]
    [InlineData("one two three four nine", "one two three four", TextAlign.Start, "one two three four|nine")]
    [InlineData("one two three four nine", "one two three four", TextAlign.Centre, "one two three|four nine")]
    [InlineData("Oh my hat! It is so very empty", "Oh my hat! It is so very", TextAlign.Centre,
        "Oh my hat!|It is so very empty")]
    [InlineData("a\r\nb  \n\nc", "wide enough", TextAlign.Centre, "a|b|c")]
    [InlineData("ah oui !", "ah oui", TextAlign.Start, "ah|oui !")]
    [InlineData("a well-known", "a well-kno", TextAlign.Start, "a well-|known")]
    [InlineData("a mmmmmm", "mmmm", TextAlign.Centre, "a|mmmm|mm")]
    [InlineData("他的帽子。空的", "他的帽子", TextAlign.Start, "他的帽|子。空的")]
    [InlineData("天使が「ちょっと」", "天使が「ち。", TextAlign.Start, "天使が|「ちょっと」")]
    [InlineData("新型ロボット", "新型ロボッ", TextAlign.Centre, "新型|ロボット")]
    [InlineData("足あと、それに新聞が全部…あら！", "足あと、それに新", TextAlign.Centre, "足あと、|それに新聞が|全部…あら！")]
    [InlineData("그의 모자는", "그의 모자", TextAlign.Start, "그의|모자는")]
    [InlineData("มาโรงรถ", "มาโรงร", TextAlign.Start, "มา|โรงรถ")]
    [InlineData("มา\u200Bทะเล", "มาทะเ", TextAlign.Start, "มา|ทะเล")]
    public void LinesEndWhereTheScriptAllows(string text, string asWideAs, TextAlign align, string expected)
    {
        // The box is as wide as the sample plus one pixel, so that rounding cannot push the sample
        // itself out. At the same width, text aligned to the start fills its first line ("one two
        // three four|nine"), while centred text is balanced ("one two three|four nine").
        var layout = Lay(text, Centred with { Align = align }, WidthOf(asWideAs) + 1);

        Assert.Equal(expected, OnScreen(text, layout));
        Assert.False(layout.Overflows);
    }

    /// <summary>
    /// Capitals stand for Hebrew letters, or Arabic ones, so that the cases can be read from left to right.
    /// </summary>
    [Theory]
    [InlineData('א', "ABC DE!", "!ED CBA")]
    [InlineData('א', "go on, (now)!", "go on, (now)!")]
    [InlineData('א', "3 / 10", "3 / 10")]
    [InlineData('א', "AB 1,250 CD 50%.", ".50% DC 1,250 BA")]
    [InlineData('א', "AB go on 2, CD", "DC ,go on 2 BA")]
    [InlineData('א', "AB go (on) CD", "DC go (on) BA")]
    [InlineData('א', "say AB 12 CD now", "say DC 12 BA now")]
    [InlineData('א', "AB!\nok!", "!BA|ok!")]
    [InlineData('ت', "AB 12:30 CD 3-4", "4-3 DC 12:30 BA")]
    public void MixedDirectionsReadCorrectly(char firstLetter, string logical, string visual)
    {
        // Each capital is replaced by exactly one letter, B by the one after firstLetter, so
        // positions in the two strings agree. That lets OnScreen look up the glyphs' sources in
        // the readable text.
        var text = string.Concat(logical.Select(c => char.IsAsciiLetterUpper(c) ? (char)(firstLetter + c - 'A') : c));

        Assert.Equal(visual, OnScreen(logical, Lay(text, Centred with { Language = "ar" })));
    }

    [Fact]
    public void WrappedHebrewStartsAtTheTopRightAndMirrorsBrackets()
    {
        var layout = Lay("אבג דהו (ז)", Ragged, WidthOf("אבג דהו") + 1);

        Assert.Equal("FED CBA|)G(", OnScreen("ABC DEF (G)", layout));
        // The last glyph stands at the right edge of the second line, where the opening bracket
        // belongs. It must be drawn with the shape of ")", because brackets are mirrored in text
        // that runs from right to left.
        Assert.Equal(Lay(")").Glyphs[0].Id, layout.Glyphs[^1].Id);
        Assert.Equal(layout.Size.X - WidthOf(")"), layout.Glyphs[^1].Position.X, 0.1f);
    }

    [Fact]
    public void ArabicJoinsEvenAcrossAColourTag()
    {
        var joined = Lay("س<color=gold>ل</color>م").Glyphs.Select(glyph => glyph.Id).ToList();

        Assert.Equal(Lay("سلم").Glyphs.Select(glyph => glyph.Id), joined);
        // Spaces keep the letters apart and give them their unjoined shapes. Sharing none of those
        // shows that the letters are really joined; the comparison above would also pass if
        // neither text were.
        Assert.Empty(joined.Intersect(Lay("س ل م").Glyphs.Select(glyph => glyph.Id)));
    }

    [Fact]
    public void EveryScriptFindsItsGlyphsOnAnyThread()
    {
        string[] samples =
            ["İşğ ßñçœ łż ếữ", "Ёжик", "Ωμέγα", "مرحبًا", "שלום", "मुश्किल", "กระเป๋า", "帽子は空っぽ", "银行", "모자"];
        Parallel.ForEach(samples, text =>
        {
            Assert.True(Fonts.Covers(text + "\n\u200B"), text);
            // Glyph 0 is what a font shows for a character it lacks.
            Assert.DoesNotContain(Lay(text).Glyphs, glyph => glyph.Id == 0);
            // A sample pieced together from several fonts would look uneven, so one face has to
            // serve all of it.
            Assert.Single(Lay(text).Glyphs.DistinctBy(glyph => glyph.Face));
            // One line at size 40 is 40 * 1.2 = 48 high, whichever font the script needs.
            Assert.Equal(48, Lay(text).Size.Y, 0.01f);
        });

        // One character without a glyph is enough to turn the answer to false.
        Assert.False(Fonts.Covers("a\U000E0FFF"));
        // Chinese and Japanese share this character but draw it differently, so the language has
        // to decide the face.
        Assert.NotSame(
            Lay("骨", Centred with { Language = "ja" }).Glyphs[0].Face,
            Lay("骨", Centred with { Language = "zh" }).Glyphs[0].Face);
    }

    [Fact]
    public void TextShrinksBeforeItCutsAWordAndOwnsUpWhenItCannotFit()
    {
        const string Word = "Geschwindigkeit";
        var shrinking = Centred with { MinSize = 20 };

        var narrow = Lay(Word, shrinking, WidthOf(Word) * 0.75f);
        Assert.Equal(Word, OnScreen(Word, narrow));
        // Three quarters of the width call for three quarters of the size: 40 * 0.75 = 30, still
        // above the minimum of 20.
        Assert.InRange(narrow.FontSize, 29.8f, 30.1f);

        // Two lines at size 40 need 96. To fit into 60 they shrink to 25, since 2 * 1.2 * 25 = 60.
        var low = Lay("a\nb", shrinking, height: 60);
        Assert.InRange(low.Size.Y, 59, 60.1f);
        Assert.False(low.Overflows);

        // Even at the minimum size of 20 two lines need 48, more than 40. The next case sets no
        // minimum size and so stays at 96 in a box of 60.
        Assert.True(Lay("a\nb", shrinking, height: 40).Overflows);
        Assert.True(Lay("a\nb", Centred, height: 60).Overflows);
        Assert.True(Lay("a b", Centred, width: 0).Overflows);
    }

    [Fact]
    public void ABoxOfFixedHeightCutsAWordRatherThanTakeALineMore()
    {
        const string Text = "足あと、それに新聞が全部…あら！";
        // Two lines take 96 of the 100, and a third would need 144. Without a limit on the height
        // the same text at the same width breaks between words into three lines.
        var twoLines = Lay(Text, Centred, WidthOf("足あと、それに新") + 1, height: 100);

        Assert.Equal("足あと、それに新|聞が全部…あら！", OnScreen(Text, twoLines));
        Assert.False(twoLines.Overflows);
    }

    [Fact]
    public void ColourTagsNestAndBrokenOnesShow()
    {
        var layout = Lay("a<color=gold>b<color=#FF0000>c</color>d</color>e");

        Assert.Equal(5, layout.Length);
        Colour gold = Colour.Parse("gold"), red = new(1, 0, 0);
        // Null marks a glyph outside any tag, and closing the inner tag brings gold back.
        Assert.Equal([null, gold, red, gold, null], layout.Glyphs.Select(glyph => glyph.Colour));
        // An unknown colour leaves the tags standing as text: 12 characters, the letter, and 8
        // more make 21.
        Assert.Equal(21, Lay("<color=nope>a</color>").Length);
    }

    [Theory]
    [InlineData("Hello", false)]
    [InlineData("שלום", true)]
    public void TypingGrowsFromTheReadingSideWithoutMovingAnything(string text, bool fromRight)
    {
        var layout = Lay(text);
        var (part, all) = (InkedColumns(layout, 2), InkedColumns(layout, int.MaxValue));

        Assert.Empty(InkedColumns(layout, 0));
        Assert.InRange(part.Count, 1, all.Count - 1);
        // The columns painted so far must be the very ones they are in the full drawing, counted
        // from the left for Latin and from the right for Hebrew. If the text shifted while it was
        // typed, they would differ.
        Assert.Equal(fromRight ? all.TakeLast(part.Count) : all.Take(part.Count), part);
    }

    /// <summary>
    /// Each case is several characters that combine into one sign. Revealing one step must already
    /// paint the same columns as the whole, or a half-built sign would show.
    /// </summary>
    [Theory]
    [InlineData("स्त्री")]
    [InlineData("श्कि")]
    [InlineData("ที่")]
    [InlineData("e\u0323\u0301")]
    public void AClusterIsTypedWhole(string cluster) =>
        Assert.Equal(InkedColumns(Lay(cluster), int.MaxValue), InkedColumns(Lay(cluster), 1));

    [Fact]
    public void ALayoutLetGoByItsLabelStillDrawsForAScriptThatKeptIt()
    {
        var layout = Lay("Hello");
        var drawn = InkedColumns(layout, int.MaxValue);
        layout.Dispose();
        Assert.Equal(drawn, InkedColumns(layout, int.MaxValue));
    }

    [Fact]
    public void AFadingOutlineDoesNotShowThroughAndRedrawingAllocatesNothing()
    {
        var layout = Lay("I", new TextStyle(100));
        using var bitmap = new SKBitmap(60, 120);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        // This first drawing also lets anything that is created once come into being, so that the
        // second can be measured without it.
        Draw();
        // The middle of the stem is white at half strength over white. If fill and outline were
        // faded separately, the black outline beneath would show through and turn it grey.
        Assert.Equal(SKColors.White, bitmap.GetPixel((int)layout.Size.X / 2, 60));
        // Eleven pixels to the side lies the outline: black at half strength over white gives
        // about 127.
        Assert.InRange(bitmap.GetPixel((int)layout.Size.X / 2 + 11, 60).Red, 120, 135);

        // The count covers this thread alone, so tests running beside this one do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Draw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Draw() => layout.Draw(canvas, Colour.White, 0.5f, int.MaxValue, Colour.Black, 8);
    }

    private static TextLayout Lay(
        string text, TextStyle? style = null, float width = Unbounded, float height = Unbounded) =>
        TextLayout.Create(Fonts, text, style ?? Centred, new Vector2(width, height));

    private static float WidthOf(string text) => Lay(text).Size.X;

    /// <summary>The characters as they stand from left to right, with a bar between lines.</summary>
    private static string OnScreen(string text, TextLayout layout) => string.Join('|', layout.Glyphs
        .GroupBy(glyph => (int)(glyph.Position.Y / (1.2f * layout.FontSize)))
        .Select(line => string.Concat(
            line.OrderBy(glyph => glyph.Position.X).Select(glyph => glyph.Source).Distinct().Select(i => text[i]))));

    /// <summary>
    /// Paints on a transparent bitmap without an outline, so any pixel with alpha belongs to a
    /// glyph. The columns come back in ascending order, which the comparisons from the left and
    /// from the right rely on.
    /// </summary>
    private static List<int> InkedColumns(TextLayout layout, int revealed)
    {
        // The cast cuts off the fraction of the width, and the extra column makes up for it.
        using var bitmap = new SKBitmap((int)layout.Size.X + 1, (int)layout.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        layout.Draw(canvas, Colour.Black, 1, revealed, Colour.Clear, 0);
        bool Inked(int x) => Enumerable.Range(0, bitmap.Height).Any(y => bitmap.GetPixel(x, y).Alpha > 0);
        return [.. Enumerable.Range(0, bitmap.Width).Where(Inked)];
    }
}
