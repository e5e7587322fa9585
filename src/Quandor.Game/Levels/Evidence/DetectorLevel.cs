namespace Quandor.Game.Levels;

/// <summary>
/// A search with a detector, or a nose, swept over the ground. The first of the proofs is the find; any others are
/// junk.
/// </summary>
public abstract class DetectorLevel : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, secondPos;
    public SceneObject? dedector;

    protected override bool IsSolved => Found<Proof>(proofs[0]);
    protected override bool Gated => false;

    protected override void Arrange() => Hide(speechText1);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected abstract Routine Unearth();

    protected override Routine Done()
    {
        Vibrate();
        yield return Unearth();
    }
}
