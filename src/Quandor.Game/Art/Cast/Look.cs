using Quandor.Engine;

namespace Quandor.Game.Art;

/// <summary>Everything about a person's appearance that stays the same from pose to pose.</summary>
public sealed record Look
{
    public Build Build { get; init; }
    public Colour Skin { get; init; } = Colour.Parse("#F2B98A");
    public HairStyle Hair { get; init; }
    public Colour HairColour { get; init; } = Colour.Parse("#5B3A29");
    public Beard Beard { get; init; }
    public bool Lashes { get; init; }
    public Outfit Outfit { get; init; }

    /// <summary>The colour of the upper garment; null keeps the outfit's own.</summary>
    public Colour? Top { get; init; }

    /// <summary>The colour of the trousers; null keeps the outfit's own.</summary>
    public Colour? Legs { get; init; }

    public IReadOnlyList<Accessory> Wear { get; init; } = [];

    /// <summary>The same person in another outfit, in that outfit's own colours.</summary>
    public Look In(Outfit outfit) => outfit == Outfit ? this : this with { Outfit = outfit, Top = null, Legs = null };
}
