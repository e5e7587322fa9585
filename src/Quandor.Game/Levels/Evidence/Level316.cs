namespace Quandor.Game.Levels;

/// <summary>A duckling and a cygnet have swapped families, and taking one home sends the other home too.</summary>
public sealed class Level316 : EvidenceLevel
{
    public required SceneObject duckMain, swanMain, dragSwan, dragDuck;

    protected override bool IsSolved => Found<Nest>(proofs[0]) || Found<Nest>(proofs[1]);

    protected override Routine LetsStart() => AngelIntro();

    protected override Routine Done()
    {
        Show(duckMain, swanMain);
        Hide(dragDuck, dragSwan);
        yield return Wait(0.5f);
    }
}
