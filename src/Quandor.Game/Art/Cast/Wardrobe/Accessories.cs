namespace Quandor.Game.Art;

/// <summary>Everything worn on top of an outfit.</summary>
internal static class Accessories
{
    private static readonly Dictionary<Accessory, Func<Dyes,
        Gear>> All = new([.. FaceGear.All, .. Ornaments.All, .. Hats.All, .. BodyGear.All]);

    /// <summary>The gear for a list of accessories, with each drawn once and only the last hat kept.</summary>
    public static List<Gear> Worn(IEnumerable<Accessory> accessories, Dyes dyes)
    {
        var worn = accessories.Reverse()
            .DistinctBy(accessory => Hats.All.ContainsKey(accessory) ? Accessory.Bareheaded : accessory);
        return [.. worn.Reverse().Select(accessory => All[accessory](dyes))];
    }
}
