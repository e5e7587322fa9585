namespace Quandor.Game.Levels;

/// <summary>Her workmates have pinned up her baby photo, and the shredder turns it into party streamers.</summary>
public sealed class Level402 : EvidenceLevel
{
    public required SceneObject speechText1, nest1, girlPos1, girlPos2, machine1, machine2;
    public required Clip womanLaugh, womanScream, shredder;

    protected override bool IsSolved => Found<Nest>(nest1);

    protected override void Arrange()
    {
        Hide(speechText1);
        Play(womanScream);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(speechText1);
        Swap(machine1, machine2);
        Play(shredder);
        yield return Wait(1);
        Freeze(machine2.Get<Animator>());
        Swap(girlPos1, girlPos2);
        Play(womanLaugh);
        yield return Wait(0);
    }
}
