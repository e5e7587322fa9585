namespace Quandor.Game.Levels;

/// <summary>
/// A teacher with a mountain of marking switches on a fan, and the papers file themselves by home time.
/// </summary>
public sealed class Level329 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, manFirst, manSecond;
    public required Animator papers, clock;
    public required Clip windSound;

    protected override bool IsSolved => Found<Nest>(nest);

    protected override void Arrange()
    {
        Hide(speechText1, speechText2);
        papers.Enabled = false;
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Play(windSound);
        Hide(speechText1);
        papers.Enabled = clock.Enabled = true;
        yield return Wait(1);
        Swap(manFirst, manSecond);
        papers.Enabled = clock.Enabled = false;
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
