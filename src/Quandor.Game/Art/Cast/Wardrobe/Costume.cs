namespace Quandor.Game.Art;

/// <summary>How an outfit is cut and coloured.</summary>
internal sealed record Costume(string Top, string Legs)
{
    public Cut Sleeves { get; init; } = Cut.Long;
    public Cut Trousers { get; init; } = Cut.Long;
    public Cut Skirt { get; init; }

    /// <summary>The colour of the shoes; null for bare feet.</summary>
    public string? Shoes { get; init; } = "ink";

    public bool Boots { get; init; }
    public string? Gloves { get; init; }
    public string? SleeveColour { get; init; }

    /// <summary>The skirt takes the colour of the legs rather than of the top.</summary>
    public bool SkirtOfItsOwn { get; init; }

    /// <summary>The skirt is the tail of a coat: straight, and open down the front.</summary>
    public bool CoatTails { get; init; }

    /// <summary>The colour of cuffs and hems.</summary>
    public string? Trim { get; init; }

    /// <summary>The colour of hoops around the torso and sleeves.</summary>
    public string? Stripes { get; init; }

    public bool StripedLegs { get; init; }

    /// <summary>The torso is bare, and the top's colour is left to <see cref="Chest"/>.</summary>
    public bool Topless { get; init; }

    /// <summary>Takes the place of the wearer's own skin.</summary>
    public string? Skin { get; init; }

    /// <summary>Changes the wearer's hair to suit the role.</summary>
    public Func<Look, Look> Barber { get; init; } = look => look;

    /// <summary>
    /// Collars, belts and badges, drawn around the hips of an average torso, then stretched and trimmed to the
    /// wearer's.
    /// </summary>
    public Func<Dyes, string> Chest { get; init; } = _ => "";

    /// <summary>Hangs from the hips in place of legs.</summary>
    public Func<Dyes, string>? Tail { get; init; }

    public IReadOnlyList<Accessory> Wear { get; init; } = [];

    private static readonly float[] StripeStarts = [.2f, .66f, 1.14f, 1.56f];

    public string StripesOn(Limb limb, float end, float width) =>
        Stripes is null ? "" : Nib.Band(Nib.Each(StripeStarts.Where(t => t < end), t => limb.Path(t, t + .2f)),
            Stripes, width);
}
