namespace Quandor.Game.Levels;

/// <summary>
/// A couple on a winter beach strike two flints for a bonfire, and the snowman they built has to move back a bit.
/// </summary>
public sealed class Level320 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, couple1, couple2, bg2, flint, fire;

    protected override bool IsSolved => Found<Nest>(proofs);

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Show(flint, couple2);
        Hide(couple1);
        Show(fire);
        Hide(speechText1);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
