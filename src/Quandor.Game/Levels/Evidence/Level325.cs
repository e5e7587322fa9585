namespace Quandor.Game.Levels;

/// <summary>
/// A snowman has dropped his stick arm, and once it is back he waves the girl who built him a very warm hello.
/// </summary>
public sealed class Level325 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, nest1, childFirst, childSecond, arm, armSecond, doll, armDoll;
    public required Clip kidLaugh;

    protected override bool IsSolved => Found<Nest>(nest1);

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(arm, doll);
        Show(armSecond);
        Hide(speechText1);
        yield return Wait(1.25f);
        Freeze(armSecond.Get<Animator>());
        Hide(armDoll);
        Swap(childFirst, childSecond);
        Play(kidLaugh);
        yield return Talk(speechText2);
        yield return Wait(0.5f);
    }
}
