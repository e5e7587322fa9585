/*
 * Crossfades between two vampire images as the dark lifts, once the swiped object reports
 * proofOpened.
 */
namespace Quandor.Game.Levels;

/// <summary>A vampire has hidden from the sun for three centuries, for no good reason.</summary>
public sealed class Level235 : EvidenceLevel
{
    public required SceneObject speechText;
    public required FadeScript vampire1, vampire2, dark;
    public required SwipeObjectScript swipeObj;

    protected override bool IsSolved => swipeObj.proofOpened;

    protected override void Arrange()
    {
        Hide(speechText);
        vampire1.ShowImage();
        vampire2.HideImage();
        dark.ShowImage();
    }

    protected override Routine LetsStart() => AngelIntro();

    protected override Routine Done()
    {
        // The three fades are started with Run and not yielded, so they overlap each other and the
        // speech; yielding them would play them one after another.
        Run(dark.SlowlyHideImage());
        Run(vampire1.SlowlyHideImage());
        Run(vampire2.SlowlyShowImage());
        yield return Talk(speechText);
        yield return Wait(1);
    }
}
