using static Quandor.Game.Art.Nib;

namespace Quandor.Game.Art;

/// <summary>The layers of a head that no mood changes, drawn around its centre.</summary>
internal sealed class Portrait(Look look, Dyes dyes, IReadOnlyList<Gear> gear)
{
    private const string Outline = "M-104 0C-104 -66 -60 -102 0 -102S104 -66 104 0C106 68 62 100 0 100S-106 68 -104 0Z";
    private const string BelowHat = "M-98 -72H98L220 30V300H-220V30Z";

    private readonly Hairdo hair = Hairdos.Of(look.Hair);
    private readonly HairCover cover = gear.Select(g => g.Covers).DefaultIfEmpty().Max();

    public string Behind => Each(gear, g => g.Nape) + Uncovered(Fill(hair.Back, Shadow(dyes.Hair, 1.4f)));

    public string Skull =>
        (cover == HairCover.All ? "" : Both(Dot(103, 16, 20, Flush(dyes.Skin, .4f))
            + Line("M108 8Q116 14 109 24", Flush(dyes.Skin, 1.6f), 5)))
        + Fill(Outline, dyes.Skin)
        + Fill("M-104 0C-106 68 -62 100 0 100Q40 100 66 84C-20 108 -100 70 -98 -36Z", Flush(dyes.Skin, .55f))
        + Beards.OnJaw(look.Beard, dyes.Hair);

    public string Features =>
        Both(Oval(64, 42, 18, 11, "coral", .26)) + Beards.AroundMouth(look.Beard, dyes)
        + (look.Build == Build.Elder ? Both(Line("M70 12L79 16M69 21L76 27", Flush(dyes.Skin, 1.8f), 3.5)) : "")
        + Oval(0, 33, 11, 8, Flush(dyes.Skin, 1.5f)) + Oval(2, 30, 5, 3, "white", .25) + Each(gear, g => g.Paint);

    /// <summary>It lies under the face, so that the brows always show.</summary>
    public string Fringe => Uncovered(
        At(0, 6, Fill(hair.Front, "ink", .1), .97) + Fill(hair.Front, dyes.Hair)
        + (hair.Shine == "" ? "" : Line(hair.Shine, Mix(dyes.Hair, "white", .2f), 7)) + hair.Ties);

    public string Visor => Beards.OnLip(look.Beard, dyes.Hair) + Each(gear, g => g.Visor);

    public string Top => Each(gear, g => Lift(g) > 0 ? At(0, -Lift(g), g.Top) : g.Top);

    /// <summary>How far hair and hats rise above the centre.</summary>
    public float Crest => gear.Select(g => g.Crest + Lift(g)).Append(HairCrest).Max();

    private float HairCrest => cover == HairCover.None ? hair.Crest : 0;

    // A halo floats a little above whatever hair there is, so that a mohawk never pierces it.
    private float Lift(Gear thing) => thing.Underside > 0 ? Math.Max(0, HairCrest + 10 - thing.Underside) : 0;

    private string Uncovered(string locks) => cover switch
    {
        HairCover.None => locks,
        HairCover.Crown => Clipped("belowHat", BelowHat, locks),
        HairCover.Loose => Clipped("insideHelmet", Ring(0, -6, 130, 128), locks),
        _ => "",
    };
}
