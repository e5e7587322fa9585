namespace Quandor.Game.Levels;

/// <summary>
/// A bird's nest has blown down just before the eggs are due, and it is back on the branch in time for the twins.
/// </summary>
public sealed class Level363 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, nest1, birdFirst, birdSecond;
    public required Clip birdSound;

    protected override bool IsSolved => Found<Nest>(nest1);

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Show(birdSecond);
        Freeze(birdFirst.Get<Animator>());
        Hide(speechText1);
        Play(birdSound);
        yield return Talk(speechText2);
        yield return Wait(0.5f);
    }
}
