namespace Quandor.Game.Levels;

/// <summary>
/// A parrot on the loose frightens its owner, and once it is back in its cage it does her scream better than she does.
/// </summary>
public sealed class Level407 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, nest1, girlPos1, girlPos2, doorPos1, doorPos2;
    public required Clip womanLaugh, scream;

    protected override bool IsSolved => Found<Nest>(nest1);

    protected override void Arrange()
    {
        Hide(speechText1, speechText2);
        Play(scream);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Swap(doorPos1, doorPos2);
        Swap(girlPos1, girlPos2);
        Hide(speechText1);
        Play(womanLaugh);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
