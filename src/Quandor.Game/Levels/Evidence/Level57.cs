namespace Quandor.Game.Levels;

/// <summary>Two cave dwellers are given fire, and see whom they have been living with.</summary>
public sealed class Level57 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, fire, man1, man2, female1, female2;
    public required FadeScript background1, background2;
    public required Clip fireSound;

    protected override bool IsSolved => Found<DrawProof>(proofs);
    protected override bool Gated => false;

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, fire, man2, female2);
        Show(man1, female1);
        background1.ShowImage();
        background2.HideImage();
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Loop(fireSound);
        Run(background2.SlowlyShowImage());
        Hide(speechText1, man1, female1);
        Show(fire, man2, female2);
        // The wife sees the mammoth only once the cave is lit.
        yield return background1.SlowlyHideImage();
        yield return Talk(speechText2);
        yield return Wait(1.5f);
    }
}
