namespace Quandor.Game.Levels;

/// <summary>
/// A girl's sledge is stuck up a fir tree, and once it is under her she finds out that it has no brakes.
/// </summary>
public sealed class Level380 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, nest1, girlPos1, girlPos2;
    public required Clip kidLaugh;

    protected override bool IsSolved => Found<Nest>(nest1);

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Swap(girlPos1, girlPos2);
        Hide(speechText1);
        Play(kidLaugh);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
