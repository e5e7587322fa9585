namespace Quandor.Game.Levels;

/// <summary>
/// An astronaut's flag floats off before she can claim the Moon, and the crater she plants it in turns out to be
/// somebody's front door.
/// </summary>
public sealed class Level417 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, nest1, girlPos1, girlPos2, flag;
    public required Clip womanLaugh, scream;

    protected override bool IsSolved => Found<Nest>(nest1);

    protected override void Arrange()
    {
        Hide(speechText1, speechText2);
        Play(scream);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Swap(girlPos1, girlPos2);
        Hide(speechText1);
        Show(flag);
        Play(womanLaugh);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
