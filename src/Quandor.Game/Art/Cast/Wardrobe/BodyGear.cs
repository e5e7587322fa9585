/*
 * Supplies the gear for the neck, chest and back as functions that Accessories merges with its
 * other tables and calls for each dressed figure. The part of Gear that an entry fills, Chest,
 * Wrap or Behind, decides where its shapes go. The entries ignore the dyes they are given, so
 * these pieces keep their colours whatever the wearer has on.
 */
using static Quandor.Game.Art.Nib;

namespace Quandor.Game.Art;

/// <summary>What hangs around the neck or grows from the back.</summary>
internal static class BodyGear
{
    /// <summary>
    /// Cape fills this outline plainly and Cloak gives it an ink edge, so a change reshapes both.
    /// </summary>
    private const string Mantle = "M-56 -172H56Q118 -90 146 118Q72 146 0 126Q-72 146 -146 118Q-118 -90 -56 -172",
        Feather = "#CFE3F7";

    public static readonly Dictionary<Accessory, Func<Dyes, Gear>> All = new()
    {
        [Accessory.Scarf] = _ => OnChest(Band("M22 -146L30 -66", Shadow("coral"), 30)
            + Band("M27 -96L28 -86M29 -78L30 -70", "cream", 30)
            + Line("M-42 -166Q0 -134 42 -166", "coral", 30)),
        [Accessory.Tie] = _ => OnChest(Trimmings.Tie("red")),
        [Accessory.BowTie] = _ => OnChest(Trimmings.BowTie("red")),
        [Accessory.Necklace] = _ => OnChest(Each([-30, -22, -12, 12, 22, 30],
            x => Dot(x, -134 - x * x / 34.0, 6, "butter"))
            + Dot(0, -130, 9, "sky")),
        [Accessory.Medal] = _ => OnChest(Line("M-28 -168L0 -104L28 -168", "blue", 11) + Dot(0, -90, 23, "gold")
            + Star(0, -89, 14, "butter")),
        [Accessory.Apron] = _ => OnChest(Line("M-26 -112L-32 -170M26 -112L32 -170M-68 -40H68", "cream", 8)
            + Soft("M-30 -116H30Q32 -56 54 -42L58 30Q0 50 -58 30L-54 -42Q-32 -56 -30 -116", "cream")
            + Heart(0, -10, 19, "coral")),
        [Accessory.Ropes] = _ => new()
        {
            Wrap = Each([-118, -94, -70, -46], y => Line($"M-96 {y}Q0 {y + 22} 96 {y}", "#9C7340", 19)
                + Line($"M-96 {y}Q0 {y + 22} 96 {y}", "#D9B877", 12)),
        },
        [Accessory.Backpack] = _ => new() { Behind = Box(-90, -196, 180, 160, "#8F93B3", 34) },
        [Accessory.Cape] = _ =>
            new() { Behind = Fill(Mantle, "#D1313F") + Both(Line("M92 -10L108 104", "#B02538", 7)) },
        [Accessory.Cloak] = _ => new()
        {
            Behind = Edged(Mantle, "#B8324A", "ink", 14)
            + Edged("M-66 -150Q-130 -180 -164 -262Q0 -220 164 -262Q130 -180 66 -150Z", "#B8324A", "ink", 10)
        },
        [Accessory.Wings] = _ => new()
        {
            Behind = Both(Edged(
                "M40 -140Q130 -280 270 -262Q280 -212 238 -188Q254 -138 198 -122Q200 -72 142 -74Q104 -34 40 -66Z",
                "white",
                Feather)
                + Line("M120 -146Q176 -200 226 -210M116 -112Q150 -138 184 -146", Feather, 8)),
        },
        [Accessory.BatWings] = _ => new()
        {
            Behind = Both(Edged(
                "M40 -130Q110 -170 150 -244Q226 -206 244 -120Q206 -146 184 -96Q150 -126 122 -72Q90 -100 40 -70Z",
                "#8E2F4B",
                "#5E2240", 7)
                + Line("M150 -240L184 -98M150 -240L122 -76", "#5E2240", 5)),
        },
        [Accessory.Tail] = _ => new()
        {
            Behind = Line("M-40 10Q-110 90 -146 44Q-164 20 -152 -10", "red", 13)
            + Soft("M-172 -8L-142 -46L-130 2Z", "red", 7)
        },
    };

    private static Gear OnChest(string shapes) => new() { Chest = shapes };
}
