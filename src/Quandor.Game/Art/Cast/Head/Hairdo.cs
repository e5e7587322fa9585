namespace Quandor.Game.Art;

/// <summary>
/// A haircut as path data around the head's centre: a piece over the head, a piece behind it and a glint.
/// </summary>
internal sealed record Hairdo(float Crest, string Front, string Back = "", string Shine = "M24 -102Q54 -98 72 -80")
{
    /// <summary>Bands and ribbons, ready drawn.</summary>
    public string Ties { get; init; } = "";
}
