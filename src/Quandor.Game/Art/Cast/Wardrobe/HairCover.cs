namespace Quandor.Game.Art;

/// <summary>How much hair a piece of headgear hides, from least to most.</summary>
internal enum HairCover
{
    None,

    /// <summary>The top of the head; hair still hangs below the brim.</summary>
    Crown,

    /// <summary>Whatever stands out from the head; the fringe still shows.</summary>
    Loose,

    /// <summary>All the hair, and the ears.</summary>
    All,
}
