namespace Quandor.Game.Art;

/// <summary>How much hair a piece of headgear hides.</summary>
internal enum HairCover
{
    None, Crown, All,
}
