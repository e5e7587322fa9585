namespace Quandor.Game.Meta;

/// <summary>The angel's wings: a grander and statelier set for each of the first ten brackets.</summary>
public sealed class Wings : Behaviour
{
    private const float FirstSpeed = 5.5f, SlowerPerSet = 0.5f;

    public required List<WingPieces> wings;

    private WingPieces? wing1, wing2;
    private int value;

    /// <param name="angelLevel">Beyond the last set, the angel keeps that one.</param>
    public void Setup(int angelLevel)
    {
        value = Math.Min(angelLevel, wings.Count - 1);
        (wing1, wing2) = (wings[value], wings.ElementAtOrDefault(value + 1));
        foreach (var set in wings) set.Object.SetActive(set == wing1 || set == wing2);
        wing1.ShowWings();
        wing2?.HideWings();
        ChangeSpeed();
    }

    public Routine ChangeWings()
    {
        wing1?.SlowlyHideOrginalWings();
        yield return wing2?.WhiteToOrginal();
    }

    private void ChangeSpeed() => Get<Animator>().Speed = FirstSpeed - SlowerPerSet * value;
}
