namespace Quandor.Game.Levels;

/// <summary>A singer whose band has quit takes up all four of its instruments at once.</summary>
public sealed class Level364 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, nest1, nest2, nest3, nest4, womanSecond, womanFirst;
    public required Clip womanLaugh;

    protected override bool IsSolved => Found<Nest>(nest1, nest2, nest3, nest4);

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Swap(womanFirst, womanSecond);
        Hide(speechText1);
        Play(womanLaugh);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
