namespace Quandor.Game.Art;

/// <summary>Hair on the face, in the colour of the hair on the head.</summary>
public enum Beard
{
    None, Moustache, Handlebar, Stubble, Goatee, Full, Long,
}
