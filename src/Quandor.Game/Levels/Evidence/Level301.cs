namespace Quandor.Game.Levels;

/// <summary>
/// A granny cannot tell when her programme starts, because the clock has lost its hands; once both are back it is
/// seven, and the television goes on.
/// </summary>
public sealed class Level301 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, nest1, nest2, tv, womanSecond;

    // Only held for the template: her laughing face plays the laugh itself as it appears.
    public required Clip womanLaugh;

    protected override bool IsSolved => Found<Nest>(nest1, nest2);

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        yield return Wait(0.5f);
        Show(womanSecond);
        Show(tv);
        Hide(speechText1);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
