namespace Quandor.Game.Levels;

/// <summary>
/// A snowman with an olive for a nose looks as glum as his builder, until he gets a proper carrot and cheers up the
/// whole garden.
/// </summary>
public sealed class Level308 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, nest1, childFirst, childSecond, snowman, snowmanSecond, olive;
    public required Clip kidLaugh;

    protected override bool IsSolved => Found<Nest>(nest1);

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Show(childSecond);
        Freeze(childFirst.Get<Animator>());
        Hide(snowman, olive);
        Show(snowmanSecond);
        Hide(speechText1);
        Show(speechText2);
        Play(kidLaugh);
        yield return Talk(speechText2);
        yield return Wait(0.5f);
    }
}
