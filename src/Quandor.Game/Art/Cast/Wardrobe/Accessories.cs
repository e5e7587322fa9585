using static Quandor.Game.Art.Nib;

namespace Quandor.Game.Art;

/// <summary>Everything worn on top of an outfit.</summary>
internal static class Accessories
{
    private static readonly Dictionary<Accessory, Func<Dyes, Gear>> All = new()
    {
        [Accessory.Glasses] = _ => new() { Visor = Both(Dot(42, 6, 32, "white", .14) + Line(Ring(42, 6, 32, 31) + "M0 0L10 2M74 0L94 -4", "ink", 5.5)) },
        [Accessory.Halo] = _ => new() { Top = Line(Ring(0, -168, 62, 15), "gold", 14) + Line("M-40 -156Q0 -149 40 -156", "butter", 4), Crest = 190 },
        [Accessory.Horns] = _ => new() { Top = Both(Soft("M48 -96Q90 -116 84 -162Q128 -118 86 -70Q60 -74 48 -96", "butter", 6)), Crest = 165 },
        [Accessory.Wings] = _ => new()
        {
            Behind = Both(Edged("M40 -140Q130 -280 270 -262Q280 -212 238 -188Q254 -138 198 -122Q200 -72 142 -74Q104 -34 40 -66Z", "white", "#CFE3F7")
                + Line("M120 -146Q176 -200 226 -210M116 -112Q150 -138 184 -146", "#CFE3F7", 8)),
        },
    };

    /// <summary>The gear for a list of accessories, with each drawn once and only the last hat kept.</summary>
    public static List<Gear> Worn(IEnumerable<Accessory> accessories, Dyes dyes)
    {
        var gear = accessories.Distinct().Select(accessory => All[accessory](dyes)).ToList();
        var hat = gear.FindLast(g => g.IsHat);
        return gear.FindAll(g => !g.IsHat || ReferenceEquals(g, hat));
    }
}
