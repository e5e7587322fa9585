namespace Quandor.Game.Levels;

/// <summary>
/// A cook stands on a stool, screaming at a hungry mouse, until its cheese goes home and the whole family comes to
/// dinner.
/// </summary>
public sealed class Level409 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, nest1, girlPos1, girlPos2;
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
        Swap(girlPos1, girlPos2);
        Hide(speechText1);
        Play(womanLaugh);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
