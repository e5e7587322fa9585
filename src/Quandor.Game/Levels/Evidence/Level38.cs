/*
 * Turns a dry scene into a blooming one when the two clouds are brought together. Arrange sets the
 * dry pictures to full and hides the rest; Done then rains for two seconds, cross-fades the flower
 * and background, adds the later flowers and clears the clouds.
 */
namespace Quandor.Game.Levels;

/// <summary>Two clouds, pushed together, rain on a thirsty flower.</summary>
public sealed class Level38 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, lightning, rain;
    public required SceneObject flower1, flowerEye1, flower2, flowerEye2, flower3, flower4, flower5, flower6;
    public required FadeScript leaves, cloud1, cloud2, background1, background2;
    public required Clip flowerSound, rainSound;

    protected override bool IsSolved => Found<InterlockingDrag>(proofs);
    protected override bool Gated => false;

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, flowerEye2, flower3, flower4, flower5, flower6, lightning, rain);
        Show(flowerEye1);
        // The cast gives the bracketed list a type, which foreach needs.
        foreach (var shown in (FadeScript[])[flower1.Get<FadeScript>(), leaves, background1, cloud1, cloud2])
            shown.ShowImage();
        background2.HideImage();
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Show(lightning, rain);
        Hide(speechText1);
        Play(rainSound);
        yield return Wait(2);
        Hide(flowerEye1);
        // Run starts these fades without waiting, so they overlap with those below.
        foreach (var dry in (FadeScript[])[flower1.Get<FadeScript>(), background1, leaves]) Run(dry.SlowlyHideImage());
        Play(flowerSound);
        Run(flower2.Get<FadeScript>().SlowlyShowImage());
        // Only this fade is waited for, and it holds back the first extra flowers.
        yield return background2.SlowlyShowImage();
        Show(flowerEye2, flower3);
        yield return Wait(0.2f);
        Show(flower4);
        yield return Wait(0.2f);
        Show(flower5);
        yield return Wait(0.2f);
        Show(flower6);
        Run(cloud1.SlowlyHideImage());
        // Both clouds fade together, but the rain stops when cloud2 is done.
        yield return cloud2.SlowlyHideImage();
        Hide(rain);
        yield return Talk(speechText2);
        yield return Wait(1);
    }
}
