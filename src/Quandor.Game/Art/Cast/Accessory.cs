namespace Quandor.Game.Art;

/// <summary>Something worn on top of an outfit. A hat takes the place of the outfit's own.</summary>
public enum Accessory
{
    Glasses, Halo, Horns, Wings,
}
