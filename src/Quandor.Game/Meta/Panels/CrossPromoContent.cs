namespace Quandor.Game.Meta;

/// <summary>Shows a picture of one of the three other games, drawn afresh each time.</summary>
public sealed class CrossPromoContent : Behaviour
{
    public required Image image;
    public required List<Picture> B1, B2, B3;

    /// <summary>Which game it shows, from 1 to 3.</summary>
    public int randomValue;

    protected override void OnEnable()
    {
        var bag = new WeightedRandomBag<int>();
        bag.AddEntry(1, 4);
        bag.AddEntry(2, 4);
        bag.AddEntry(3, 2);
        randomValue = bag.GetRandom();
        image.Art = Chance.Pick(randomValue switch { 1 => B1, 2 => B2, _ => B3 });
    }
}
