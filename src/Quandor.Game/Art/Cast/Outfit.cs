namespace Quandor.Game.Art;

/// <summary>Clothes, with whatever hat, wings, cape or skin the role brings.</summary>
public enum Outfit
{
    Shirt, Dress, Robe, Suit, Angel, Devil,
}
