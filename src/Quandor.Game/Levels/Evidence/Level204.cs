namespace Quandor.Game.Levels;

/// <summary>A firefighter's ladder cannot reach a cat up a tree, but a fish in its bowl can.</summary>
public sealed class Level204 : EvidenceLevel
{
    protected override bool IsSolved => Found<Nest>(nest);

    protected override Routine LetsStart() => AngelIntro();

    // The scene answers the fish by itself; the ending only lets it be seen.
    protected override Routine Done()
    {
        yield return Wait(0.5f);
    }
}
