/*
 * Checks that drawn strokes are recognised as the right shape and that careless or meaningless
 * ones are not. Drawings come from a seeded SloppyHand, from a shape's own strokes scaled up, or
 * from short coordinate texts. Each is offered to the recogniser with a chosen list of candidate
 * shapes, and null means that none fits. Offering one shape asks whether it passes at all, and
 * offering many asks which one is picked.
 */
using Quandor.Engine;

namespace Quandor.Tests.Engine.Gestures;

public class GestureRecogniserTests
{
    /// <summary>A bad drawing of the first can honestly be taken for the second.</summary>
    private static readonly (string Drawn, string Taken)[] LookAlikes =
    [
        ("square", "circle"), ("spiral", "circle"), ("arc", "caret"), ("smile", "vee"), ("smile", "u"), ("u", "smile"),
        ("line-vertical", "slash"), ("line-vertical", "backslash"),
        ("slash", "line-vertical"), ("backslash", "line-vertical"),
    ];

    public static TheoryData<string> Names => [.. GestureShape.Names];

    [Theory, MemberData(nameof(Names))]
    public void ASloppyDrawingPassesForItsShapeAndNoOther(string name)
    {
        var hand = new SloppyHand(seed: 1);
        // The list must be made once: the hand draws on its random numbers each time, so a lazy
        // query would give the two assertions below different drawings.
        var drawings = Enumerable.Range(0, 40).Select(_ => hand.Draw(Shape(name))).ToList();
        // The pairs count in one direction only. A sloppy square may pass for a circle, but a
        // sloppy circle must not pass for a square.
        var others = GestureShape.BuiltIn
            .Where(other => other.Name != name && !LookAlikes.Contains((name, other.Name))).ToList();

        Assert.InRange(drawings.Count(drawing => Passes(drawing, Shape(name))), 38, 40);
        Assert.All(drawings.Take(4), drawing => Assert.Null(GestureRecogniser.Recognise(drawing, others)));
    }

    [Theory, MemberData(nameof(Names))]
    public void ATracedGuidePassesForItsShapeAlone(string name)
    {
        var traced = Shape(name).Strokes.Select(stroke => stroke.Select(point => point * 60).ToArray()).ToArray();

        // Here the look-alikes get no allowance: a clean trace must pass for its own shape and
        // fail for every other.
        Assert.Equal([name], GestureShape.Names.Where(other => Passes(traced, Shape(other))));
    }

    [Fact]
    public void DotsAndScribblesAreNothing()
    {
        var hand = new SloppyHand(seed: 2);
        // No strokes, an empty stroke, lone or repeated points, a square only 20 units wide, and a
        // line rubbed to and fro. The small square is well formed and fails all the same, while a
        // guide traced at 60 units passes above.
        Vector2[][][] drawings =
        [
            [], [[]], Strokes("5,5"), Strokes("5,5 5,5 | 300,300"), Strokes("0,0 20,0 20,20 0,20 0,0"),
            Strokes("0,0 300,5 0,10 300,0 0,5 300,10"),
            .. Enumerable.Range(0, 20).Select(_ => hand.Scribble()),
        ];

        Assert.All(drawings, drawing => Assert.Null(GestureRecogniser.Recognise(drawing, GestureShape.BuiltIn)));
    }

    /// <summary>
    /// Strokes may come in any number, go round twice or include a stray dot, and corners may miss
    /// by some 20 units. A missing side, a square stood on its corner or a triangle pointing down
    /// still fails.
    /// </summary>
    [Theory]
    [InlineData("square", true, "0,0 0,300 | 310,0 300,290 | 0,310 300,300 | 10,0 320,10")]
    [InlineData("square", true, "0,0 400,0 400,230 0,230 0,0")]
    [InlineData("square", false, "0,0 0,300 300,300 300,0")]
    [InlineData("square", false, "0,200 200,400 400,200 200,0 0,200")]
    [InlineData("triangle", true, "0,0 300,0 150,260 0,0 290,10 160,270 10,0")]
    [InlineData("triangle", false, "0,260 300,260 150,0 0,260")]
    [InlineData("cross", true, "900,900 | 0,0 300,300 | 0,300 300,0")]
    [InlineData("cross", false, "0,0 300,300")]
    [InlineData("line-horizontal", true, "0,0 300,70")]
    [InlineData("tick", true, "0,140 90,0 260,380")]
    public void ShapesMayBePiecedTogetherButMustBeWholeAndUpright(string name, bool passes, string drawing) =>
        Assert.Equal(passes, Passes(Strokes(drawing), Shape(name)));

    [Fact]
    public void AShapeOfALevelsOwnFitsTheUnitBoxAndIsRecognised()
    {
        var house =
            new GestureShape("house", Strokes("100,100 100,300 200,500 300,300 300,100 100,100 | 100,300 300,300"));

        // The house spans 200 by 400 around (200, 300), and both axes are divided by the longer
        // side: (100 - 200) / 400 = -0.25 and (100 - 300) / 400 = -0.5.
        Assert.Equal(new Vector2(-0.25f, -0.5f), house.Strokes[0][0]);
        var drawn = new SloppyHand(seed: 3).Draw(house);
        Assert.Same(house, GestureRecogniser.Recognise(drawn, [.. GestureShape.BuiltIn, house]));
        Assert.Throws<ArgumentException>(() => new GestureShape("dot", Strokes("1,1 1,1")));
    }

    private static GestureShape Shape(string name) => GestureShape.Find(name)!;

    private static bool Passes(Vector2[][] drawing, GestureShape shape) =>
        GestureRecogniser.Recognise(drawing, [shape]) is not null;

    /// <summary>
    /// Bars part strokes, spaces part points and commas part coordinates, so "5,5 5,5 | 300,300"
    /// gives a stroke of two points and a stroke of one.
    /// </summary>
    private static Vector2[][] Strokes(string text) => [.. text.Split(" | ").Select(stroke => stroke.Split(' ')
        .Select(point => new Vector2([.. point.Split(',').Select(float.Parse)])).ToArray())];
}
