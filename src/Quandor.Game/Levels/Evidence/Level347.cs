namespace Quandor.Game.Levels;

/// <summary>
/// A boy alone on a seesaw gets a big dog for the other end, and stays up rather longer than he meant to.
/// </summary>
public sealed class Level347 : EvidenceLevel
{
    public required SceneObject nest1, donut, seesaw1, seesaw2;
    public required Clip kidLaugh;

    protected override bool IsSolved => Found<Nest>(nest1);

    protected override Routine LetsStart() => AngelIntro();

    protected override Routine Done()
    {
        Swap(seesaw1, seesaw2);
        Play(kidLaugh);
        yield return Wait(0.5f);
    }
}
