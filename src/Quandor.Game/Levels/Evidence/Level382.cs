namespace Quandor.Game.Levels;

/// <summary>A sandcastle gets its three towers, and a wave gives it the moat that it was missing.</summary>
public sealed class Level382 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, nest1, nest2, nest3, womanPos1, womanPos2, womanPos3;
    public required Clip womanLaugh, womanExpression;

    protected override bool IsSolved => Found<Nest>(nest1, nest2, nest3);

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(speechText1);
        Swap(womanPos1, womanPos2);
        Play(womanExpression);
        yield return Wait(1);
        Swap(womanPos2, womanPos3);
        Play(womanLaugh);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
