/*
 * Turns a mood into two SVG strings: the face as it normally looks and the same face in mid-blink.
 * Draw looks the mood up in All, colours the brows from the hair, then joins eyes, brows, mouth
 * and flourish in that order, so that later shapes lie over earlier ones. The table and its
 * flourishes are built once and shared between figures; only the hair colour and the lashes vary
 * from call to call.
 */
using static Quandor.Game.Art.Nib;

namespace Quandor.Game.Art;

/// <summary>A mood is eyes, brows, a mouth and perhaps a flourish, around the head's centre.</summary>
internal static class Faces
{
    /// <summary>
    /// Brow paths are drawn on the right, at positive x, and Draw mirrors them for the left. As y
    /// points down, Cross drops from -33 at its outer end to -15 beside the nose, while Knit is
    /// highest at its inner end.
    /// </summary>
    private const string
        Easy = "M26 -33Q43 -39 58 -29", Raised = "M25 -40Q43 -49 59 -36", Knit = "M21 -40Q38 -28 60 -26",
        Cross = "M18 -15L60 -33",
        Level = "M24 -22H59";

    /// <summary>
    /// These must stay above All. Static fields are filled in textual order, so a flourish declared
    /// after the table would still be null when read there and would vanish from the face without
    /// an error.
    /// </summary>
    private static readonly string
        Sweat = Drop(88, -40),
        Tears = Both(Line("M52 22Q62 50 58 84", "#7FD0FF", 15) + Line("M55 36Q58 48 58 58", "white", 4)
            + Dot(82, 22, 6, "#7FD0FF")),
        Blush = Cheeks("#FF5C7A"),
        Vein = At(72, -66,
            Line("M-16 -5Q-5 -5 -5 -16M5 -16Q5 -5 16 -5M16 5Q5 5 5 16M-5 16Q-5 5 -16 5", "red", 6), 1, 15),
        Frost = Cheeks("#6FB8FF") + Oval(0, 33, 12, 9, "coral") + Both(Line("M128 30l8 10l-8 10l8 10l-8 10", "sky", 5)),
        Stars = Star(-98, -84, 17, "gold") + Star(104, -70, 14, "gold") + Star(20, -122, 12, "gold");

    /// <summary>
    /// A mood with no entry makes Draw throw. Drop(0, 0) leaves a tear at the origin for At to size
    /// and turn: in Laugh its tip, 20 above the centre, shrinks to 12 and tilts 60 degrees
    /// anticlockwise, ending near (66, 10), on the side towards the nose.
    /// </summary>
    private static readonly Dictionary<Mood, Expression> All = new()
    {
        [Mood.Calm] = new(Eye.Open, Easy, Mouths.Gentle),
        [Mood.Smile] = new(Eye.Open, Raised, Mouths.Grin),
        [Mood.Joy] = new(Eye.Glad, Raised, Mouths.Laugh),
        [Mood.Laugh] = new(Eye.Squeezed, Raised, Mouths.Laugh, Both(At(76, 16, Drop(0, 0), .6, -60))),
        [Mood.Sad] = new(Eye.Teary, Knit, Mouths.Frown),
        [Mood.Cry] = new(Eye.Closed, Knit, Mouths.Wail, Tears),
        [Mood.Angry] = new(Eye.Fierce, Cross, Mouths.Grit, Vein),
        [Mood.Scared] = new(Eye.Wide, "M20 -48Q38 -38 60 -36", Mouths.Wail, Sweat),
        [Mood.Amazed] = new(Eye.Wide, Raised, Mouths.Oh),
        [Mood.Sly] = new(Eye.Sidelong, Easy, Mouths.Smirk) { LeftBrow = Cross },
        [Mood.Love] = new(Eye.Hearts, Raised, Mouths.Grin, Blush),
        [Mood.Sleep] = new(Eye.Closed, Easy, Mouths.Little),
        [Mood.Sick] = new(Eye.Heavy, Knit, Mouths.Wobble, Cheeks("#6CC551") + Sweat),
        [Mood.Dizzy] = new(Eye.Spiral, Knit, Mouths.Wobble, Stars),
        [Mood.Worried] = new(Eye.Open, Knit, Mouths.Wobble, Sweat),
        [Mood.Bored] = new(Eye.Heavy, Level, Mouths.Flat),
        [Mood.Proud] = new(Eye.Closed, Raised, Mouths.Smirk),
        [Mood.Shy] = new(Eye.Coy, Knit, Mouths.Gentle, Blush),
        [Mood.Cold] = new(Eye.Open, Knit, Mouths.Grit, Frost),
        [Mood.Hot] = new(Eye.Heavy, Knit, Mouths.Pant, Cheeks("red") + Sweat + Drop(-84, -14)),
        [Mood.Think] = new(Eye.Upward, Raised, Mouths.Askew) { LeftBrow = Easy },
        [Mood.Yawn] = new(Eye.Closed, Raised, Mouths.Gape, At(66, 20, Drop(0, 0), .5)),
        [Mood.Shout] = new(Eye.Fierce, Cross, Mouths.Roar),
        [Mood.Hurt] = new(Eye.Squeezed, Knit, Mouths.Grit, At(72, 24, Drop(0, 0), .6)),
        [Mood.Confused] = new(Eye.Wide, Raised, Mouths.Askew) { LeftEye = Eye.Heavy, LeftBrow = Level },
        [Mood.Wink] = new(Eye.Open, Raised, Mouths.Grin) { LeftEye = Eye.Glad, LeftBrow = Easy },
        [Mood.Evil] = new(Eye.Fierce, Cross, Mouths.Wicked),
        [Mood.Serious] = new(Eye.Open, "M22 -24L59 -31", Mouths.Flat),
        [Mood.Peace] = new(Eye.Closed, Easy, Mouths.Gentle),
        [Mood.Yum] = new(Eye.Glad, Easy, Mouths.Lick),
        [Mood.Starry] = new(Eye.Stars, Raised, Mouths.Laugh),
        [Mood.Out] = new(Eye.Crossed, Easy, Mouths.Loll),
    };

    public static (string Face, string Blink) Draw(Mood mood, Dyes dyes, bool lashes)
    {
        var face = All[mood];
        var (colour, weight) = (Mix(dyes.Hair, "ink", .5f), lashes ? 6.5 : 8.5);
        // Built once and used for both strings, so the two frames can differ only in the eyes.
        var rest = Line(face.Brow, colour, weight) + Mirrored(Line(face.LeftBrow ?? face.Brow, colour, weight))
            + face.Mouth + face.Flourish;
        string With(Func<Eye, Eye> lids) =>
            lids(face.LeftEye ?? face.Eye).OnSide(-1, lashes) + lids(face.Eye).OnSide(1, lashes) + rest;
        // Each eye is tested on its own, and one that does not blink keeps its shape in the second
        // string.
        return (With(eye => eye), With(eye => eye.Blinks ? Eye.Closed : eye));
    }

    private static string Drop(float x, float y) =>
        At(x, y, Fill("M0 -20C22 10 10 18 0 18S-22 10 0 -20", "#7FD0FF") + Oval(-4, 7, 3, 5, "white", .8));

    private static string Cheeks(string colour) => Both(Oval(63, 42, 23, 15, colour, .6));

    private sealed record Expression(Eye Eye, string Brow, string Mouth, string Flourish = "")
    {
        public Eye? LeftEye { get; init; }
        /// <summary>
        /// Null repeats Brow. The path is still given for the right side: Sly's Cross starts at x
        /// 18 and lands at -18.
        /// </summary>
        public string? LeftBrow { get; init; }
    }
}
