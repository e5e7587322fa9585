namespace Quandor.Game.Levels;

/// <summary>
/// A baby waits on a string for its stork. Cut at the wrong moment, it only has a bounce on the trampoline.
/// </summary>
public sealed class Level191 : BaseLevel
{
    public required SceneObject speechText1, speechText2, family1, family2, bird;
    public required Animator baby;
    public required SwipeAndCut swipeObj;

    private bool swipeStatus;

    public void SwipeYapildi()
    {
        if (levelComplated || swipeStatus) return;
        swipeStatus = true;
        Trigger(baby, "dus");
        TapFeedback();
        if (bird.Get<Bird>().available) EndWith(Done());
        else Run(Miss());
    }

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, family2);
        swipeObj.OnSwipe.Add(SwipeYapildi);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    private Routine Miss()
    {
        yield return Wait(1);
        Trigger(baby, "don");
        swipeStatus = false;
        False();
    }

    private Routine Done()
    {
        // The stork flies down through the father's bubble, so that goes first, or it hides the delivery.
        Hide(speechText1);
        Trigger(bird, "Deliver");
        yield return Wait(1);
        Swap(family1, family2);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
