namespace Quandor.Game.Levels;

/// <summary>A lighthouse finds three lost boats, one of them very lost indeed.</summary>
public sealed class Level220 : EvidenceLevel
{
    public required SceneObject speechText1, magnifyingGlass, ui2;

    protected override bool IsSolved => Found<Proof>(proofs);

    protected override void Arrange() => Hide(speechText1, magnifyingGlass);

    protected override Routine LetsStart() => AngelIntro();

    public void LampClicked() => Show(magnifyingGlass);

    protected override Routine Done()
    {
        Hide(ui2);
        yield return Talk(speechText1);
        yield return Wait(1.5f);
    }
}
