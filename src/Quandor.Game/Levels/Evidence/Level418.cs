namespace Quandor.Game.Levels;

/// <summary>
/// A girl's hat has blown onto the duck pond, and when she gets it back the ducklings that sheltered under it follow
/// her.
/// </summary>
public sealed class Level418 : EvidenceLevel
{
    public required SceneObject speechText1, nest1, girlPos1, girlPos2;
    public required Clip womanLaugh, scream;

    protected override bool IsSolved => Found<Nest>(nest1);

    protected override void Arrange()
    {
        Hide(speechText1);
        Play(scream);
    }

    protected override Routine LetsStart()
    {
        yield return Wait(0.5f);
        Show(speechText1);
        yield return Talk(speechText1);
        OpenInput();
    }

    protected override Routine Done()
    {
        Swap(girlPos1, girlPos2);
        Hide(speechText1);
        Play(womanLaugh);
        yield return Wait(0);
    }
}
