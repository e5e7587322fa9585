namespace Quandor.Game.Levels;

/// <summary>
/// A carriage has come loose from its train beside a curious bear, and once it is hooked on again the train pulls away.
/// </summary>
public sealed class Level339 : EvidenceLevel
{
    public required SceneObject speechText1, nest1, woman_first, woman_Second, railwayGroup, hook;
    public required Clip womanHappy, womanScream, bear;

    protected override bool IsSolved => Found<Nest>(nest1);

    protected override void Arrange()
    {
        Hide(speechText1);
        Rails(false);
        Play(womanScream);
        Play(bear);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(speechText1);
        Show(hook);
        Swap(woman_first, woman_Second);
        yield return Wait(0.5f);
        Rails(true);
        yield return Wait(1.95f);
        Rails(false);
        Play(womanHappy);
        yield return Wait(0);
    }

    private void Rails(bool on) => railwayGroup.Get<Animator>().Enabled = on;
}
