namespace Quandor.Game.Art;

internal static class Costumes
{
    private static readonly Dictionary<Outfit, Costume> All = new()
    {
        [Outfit.Shirt] = new("teal", "navy") { Sleeves = Cut.Short },
        [Outfit.Dress] = new("coral", "coral") { Sleeves = Cut.Short, Trousers = Cut.None, Skirt = Cut.Short, Trim = "cream" },
        [Outfit.Robe] = new("plum", "plum") { Skirt = Cut.Long },
        [Outfit.Suit] = new("navy", "navy") { Trim = "white" },
        [Outfit.Angel] = new("#F4F7FF", "#F4F7FF") { Skirt = Cut.Long, Trim = "gold", Wear = [Accessory.Halo, Accessory.Wings] },
        [Outfit.Devil] = new("ink", "ink") { Skin = "#F0695E", Wear = [Accessory.Horns] },
    };

    public static Costume Of(Outfit outfit) => All[outfit];
}
