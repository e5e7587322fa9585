namespace Quandor.Game.Levels;

/// <summary>
/// A spider in the bath frightens a woman, until a glass dome turns it into a very small dancer under glass.
/// </summary>
public sealed class Level390 : EvidenceLevel
{
    public required SceneObject speechText2, nest1, girlPos1, girlPos2;
    public required Clip womanLaugh, womanScream;

    protected override bool IsSolved => Found<Nest>(nest1);

    protected override void Arrange()
    {
        Hide(speechText2);
        Play(womanScream);
    }

    protected override Routine LetsStart() => AngelIntro();

    protected override Routine Done()
    {
        Swap(girlPos1, girlPos2);
        Play(womanLaugh);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
