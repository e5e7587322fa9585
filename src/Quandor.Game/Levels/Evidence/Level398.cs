namespace Quandor.Game.Levels;

/// <summary>
/// A girl's ball has rolled under the car, and two pumps of the jack bring out the ball, Dad's keys and a hedgehog.
/// </summary>
public sealed class Level398 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, nest1, girlPos1, girlPos2, manPos1, manPos2, manPos3, manPos4;
    public required Clip womanLaugh, manLaugh, liftingJack;

    protected override bool IsSolved => Found<Nest>(nest1);

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(speechText1);
        Swap(manPos1, manPos2);
        Play(liftingJack);
        yield return Wait(0.5f);
        Swap(manPos2, manPos3);
        Play(liftingJack);
        yield return Wait(0.5f);
        Swap(manPos3, manPos4);
        Play(manLaugh);
        yield return Wait(0.5f);
        Swap(girlPos1, girlPos2);
        Play(womanLaugh);
        yield return Wait(0.5f);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
