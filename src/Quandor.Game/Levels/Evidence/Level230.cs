/*
 * Reacts to clicks on the statue in two stages, a passing remark from OnFrame and the real ending
 * from Done.
 */
namespace Quandor.Game.Levels;

/// <summary>A king has his statue improved until nothing is left of it but a pawn.</summary>
public sealed class Level230 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, speechText3, speechText4, evidence;
    public bool partialEnding;

    protected override bool IsSolved => Found<NClickProof>(evidence);
    protected override bool Gated => false;

    protected override void OnFrame()
    {
        base.OnFrame();
        // Only a count of exactly 1 passes, and partialEnding then blocks later frames; without
        // the flag the speech would restart on each frame spent at 1.
        if (IsSolved || partialEnding || evidence.Get<NClickProof>().count != 1) return;
        partialEnding = true;
        Hide(speechText1, speechText2);
        Run(Talk(speechText3));
    }

    protected override void Arrange() => Hide(speechText1, speechText2, speechText3, speechText4);

    protected override Routine LetsStart() => AngelIntro(speechText1, speechText2);

    protected override Routine Done()
    {
        Hide(speechText3);
        yield return Talk(speechText4);
        yield return Wait(0.5f);
    }
}
