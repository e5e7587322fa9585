namespace Quandor.Game.Art;

/// <summary>An accessory's drawing, sorted by layer from back to front.</summary>
internal sealed record Gear
{
    /// <summary>Behind the body, around the hips.</summary>
    public string Behind { get; init; } = "";

    /// <summary>Over the clothes, around the hips.</summary>
    public string Chest { get; init; } = "";

    /// <summary>Over the arms too, around the hips.</summary>
    public string Wrap { get; init; } = "";

    /// <summary>Behind the head, around its centre.</summary>
    public string Nape { get; init; } = "";

    /// <summary>On the skin, under the eyes and mouth; it follows the gaze.</summary>
    public string Paint { get; init; } = "";

    /// <summary>Over the eyes and mouth; it follows the gaze.</summary>
    public string Visor { get; init; } = "";

    /// <summary>Over the head, around its centre.</summary>
    public string Top { get; init; } = "";

    /// <summary>How far it rises above the head's centre.</summary>
    public float Crest { get; init; }

    /// <summary>
    /// For something that hovers over the head, how far above the centre its underside is: taller hair raises it clear.
    /// </summary>
    public float Underside { get; init; }

    public HairCover Covers { get; init; }
}
