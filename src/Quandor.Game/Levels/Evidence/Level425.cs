namespace Quandor.Game.Levels;

/// <summary>
/// A skydiver has jumped without her parachute, and once it is on her back she floats down onto a cloud that goes
/// nowhere.
/// </summary>
public sealed class Level425 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, Place, womanPos1, womanPos2, womanPos3;
    public required Clip womanLaugh, womanScream;

    protected override bool IsSolved => Found<Nest>(Place);

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart()
    {
        yield return StandardIntro(speechText1);
        Play(womanScream);
    }

    protected override Routine Done()
    {
        Hide(speechText1);
        Swap(womanPos1, womanPos2);
        yield return Wait(4);
        Swap(womanPos2, womanPos3);
        Play(womanLaugh);
        Show(speechText2);
        yield return Talk(speechText2);
        yield return Wait(0.5f);
        yield return Wait(0);
    }
}
