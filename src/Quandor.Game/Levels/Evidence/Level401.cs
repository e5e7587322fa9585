namespace Quandor.Game.Levels;

/// <summary>
/// The dog has spilled a garden party's buffet on the lawn, and once it is in the trough the neighbour's pig eats until
/// it cannot move.
/// </summary>
public sealed class Level401 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, nest1, girlPos1, girlPos2, shit, pig;
    public required Clip womanLaugh, womanScream, pigSound;

    protected override bool IsSolved => Found<Nest>(nest1);

    protected override void Arrange()
    {
        Hide(speechText1, speechText2);
        Play(womanScream);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Show(pig);
        Play(pigSound);
        yield return Wait(1);
        Freeze(pig.Get<Animator>());
        Hide(shit);
        Swap(girlPos1, girlPos2);
        Hide(speechText1);
        Play(womanLaugh);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
