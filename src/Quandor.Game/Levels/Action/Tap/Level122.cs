namespace Quandor.Game.Levels;

/// <summary>
/// A strongman pushes and pushes at a boulder that blocks his car. Three knocks crack it to dust, and he takes the
/// credit.
/// </summary>
public sealed class Level122 : BaseLevel
{
    public required Animator rocks, men;
    public required SceneObject smilingMan, smokeEffect, speechText1, speechText2, godEffect;

    /// <summary>Knocks that have landed so far.</summary>
    public int counter;

    /// <summary>False for a moment after each knock, while the rock settles.</summary>
    public bool clickable = true;

    public void ButtonClicked()
    {
        if (!InputOpen || levelComplated || !clickable) return;
        TapFeedback();
        Flash(godEffect);
        clickable = false;
        After(0.5f, () => clickable = true);
        switch (counter++)
        {
            case 0:
                Trigger(rocks, "Bir");
                break;
            case 1:
                Trigger(rocks, "Iki");
                break;
            default:
                EndWith(Done());
                break;
        }
    }

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, smilingMan, smokeEffect);
        Glow(godEffect, false);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    private Routine Done()
    {
        Trigger(rocks, "Uc");
        yield return Wait(0.5f);
        Freeze(men);
        Show(smilingMan, smokeEffect);
        Hide(speechText1);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
