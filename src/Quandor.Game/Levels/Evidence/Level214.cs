namespace Quandor.Game.Levels;

/// <summary>A birthday cake hides the first figure of a vampire's age.</summary>
public sealed class Level214 : EvidenceLevel
{
    public SceneObject? questionMark;
    public required SceneObject number, smoke;
    public required DistanceProof cake;

    protected override bool IsSolved => cake.proofOpened;

    protected override void Arrange() => Hide(number, smoke);

    protected override Routine LetsStart() => AngelIntro();

    protected override Routine Done()
    {
        yield return Wait(0);
    }
}
