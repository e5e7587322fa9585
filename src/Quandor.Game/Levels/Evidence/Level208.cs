namespace Quandor.Game.Levels;

/// <summary>The red things must come out of a white wash.</summary>
public sealed class Level208 : EvidenceLevel
{
    public required List<Drag208> redOnes;

    protected override bool IsSolved => redOnes.TrueForAll(piece => piece.inPlace);

    protected override Routine LetsStart() => AngelIntro();

    protected override Routine Done()
    {
        yield return Wait(0);
    }
}
