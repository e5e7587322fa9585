/*
 * Ends the level when swipeObj reports a swipe. Done then shows the cut, waits for the hatch's
 * close-up to fade, and only after that sends the rocket down and lets the thief talk.
 */
namespace Quandor.Game.Levels;

/// <summary>A thief is getting away on a stolen rocket, until the wire behind its hatch is cut.</summary>
public sealed class Level126 : BaseLevel
{
    public required SceneObject gameUi, speechText1, speechText2, smiling, stable, broken, smoke, fire;
    public required SwipeAndCut swipeObj;
    public required Animator rocket, rocketParent;
    public required Button evidenceCloseButton;

    public void SwipeDone()
    {
        // A second cut during or after the ending must not start it again.
        if (!levelComplated) EndWith(Done());
    }

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, smiling, smoke, broken);
        Show(fire);
        swipeObj.OnSwipe.Add(SwipeDone);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    private Routine Done()
    {
        TapFeedback();
        Show(smiling);
        Swap(stable, broken);
        yield return Wait(0.5f);
        Trigger(evidenceCloseButton.Object, "Kaybol");
        // The fade belongs to the close button's parent, so the button must have one that carries
        // a FadeScript.
        yield return evidenceCloseButton.Object.Parent!.Get<FadeScript>().SlowlyHideImage();
        gameUi.SortingOrder = 0;
        Swap(fire, smoke);
        Trigger(rocket, "Bozul");
        Trigger(rocketParent, "Dus");
        Hide(speechText1);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
