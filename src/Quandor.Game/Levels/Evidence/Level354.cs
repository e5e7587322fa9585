namespace Quandor.Game.Levels;

/// <summary>
/// A stork circles over the wrong garden with a baby, until the bundle is in the waiting pram, and the new mother has
/// to sign for it.
/// </summary>
public sealed class Level354 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, nest1, womanPos1, womanPos2, baby, stork, storkPos2;
    public required Clip kidLaugh, womancry;

    protected override bool IsSolved => Found<Nest>(nest1);

    protected override void Arrange()
    {
        Hide(speechText1, stork);
        Play(womancry);
        Show(stork);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(baby, stork);
        Show(storkPos2);
        yield return Wait(1);
        Hide(storkPos2);
        Swap(womanPos1, womanPos2);
        Play(kidLaugh);
        Hide(speechText1);
        yield return Talk(speechText2);
        yield return Wait(2);
    }
}
