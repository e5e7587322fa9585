namespace Quandor.Game.Art;

/// <summary>How far a sleeve, a trouser leg or a skirt reaches.</summary>
internal enum Cut
{
    None, Short, Long,
}
