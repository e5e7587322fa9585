namespace Quandor.Game.Meta;

/// <summary>One of the lands that take turns up the map, ten levels each, and the god who looks after it.</summary>
public sealed class MapPiece
{
    /// <summary>The god's name, what is told of the god, and the name of the land's gift box, in English.</summary>
    public required string title, content, boxTitle;

    /// <summary>The god, standing on the origin.</summary>
    public required Template image;

    /// <summary>The badge: an emblem on a medal.</summary>
    public required Picture badge, medal;

    /// <summary>The ground and its decorations, under a <see cref="Bracket"/>.</summary>
    public required Template path;
}
