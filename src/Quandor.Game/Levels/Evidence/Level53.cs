/*
 * Exchanges the man and the car for their second pictures once a DrawProof is found among proofs.
 */
namespace Quandor.Game.Levels;

/// <summary>A car is one wheel short, until one is drawn.</summary>
public sealed class Level53 : EvidenceLevel
{
    public required SceneObject speechText1, man1, man2, car1, car2;

    protected override bool IsSolved => Found<DrawProof>(proofs);
    protected override bool Gated => false;

    protected override void Arrange()
    {
        Hide(speechText1, man2, car2);
        Show(man1, car1);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(speechText1, man1, car1);
        Show(man2, car2);
        // Without a yield this would not be an iterator, and would fail to compile for want of a
        // return value.
        yield return Wait(0);
    }
}
