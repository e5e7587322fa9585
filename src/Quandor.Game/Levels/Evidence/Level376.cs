namespace Quandor.Game.Levels;

/// <summary>
/// A market stall with nothing on it gets a fish, and a queue of very keen customers who have no money.
/// </summary>
public sealed class Level376 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, womanPos1, womanPos2, costumers, fish;
    public required Clip womanLaugh, crowd;

    protected override bool IsSolved => Found<Nest>(nest);

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(fish);
        Show(costumers);
        Play(crowd);
        Swap(womanPos1, womanPos2);
        Play(womanLaugh);
        yield return Wait(1);
        Hide(speechText1);
        Freeze(costumers.Get<Animator>());
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
