namespace Quandor.Game.Levels;

/// <summary>
/// A little tree wilts on a hot roof until it gets a sun hat and a drink, and then it grows far too well.
/// </summary>
public sealed class Level323 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, nest1, nest2, treeFirst, treeSecond, lightSun, smoke,
        bottle1, bottle2;

    protected override bool IsSolved => Found<Nest>(proofs);

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override void OnFrame()
    {
        if (InputOpen && Found<Nest>(proofs[0]))
        {
            Hide(lightSun);
            Show(bottle1);
        }

        if (InputOpen && Found<Nest>(proofs[1])) Show(bottle2);
        base.OnFrame();
    }

    protected override Routine Done()
    {
        Hide(speechText1);
        Show(treeSecond);
        Hide(smoke);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
