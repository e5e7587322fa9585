namespace Quandor.Game.Levels;

/// <summary>
/// A boy plays hide-and-seek with his mum. The cat is behind the curtain and tells on her: she is in the tall clock,
/// swinging for its pendulum, and strikes bath time.
/// </summary>
public sealed class Level140 : BaseLevel, IAfterInitialTalk
{
    public required Button curtainButon, cabinetButon;
    public required SceneObject speechText1, speechText2, speechText3, speechAngel, femaleFace, cabinet, cabinet2,
        curtain, cat;

    public void ClickCurtain()
    {
        TapFeedback();
        curtainButon.Offer(false);
        Hide(speechText1, speechAngel);
        Show(cat);
        Trigger(curtain, "PerdeCek");
        Run(AfterCurtain());
    }

    public void ClickWardrobe()
    {
        TapFeedback();
        Hide(speechText2);
        cabinetButon.Offer(false);
        Swap(cabinet, cabinet2);
        Show(femaleFace);
        EndWith(Done());
    }

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, speechText3, speechAngel, femaleFace, cabinet2, cat);
        Show(cabinet, curtain);
        curtainButon.Offer(false);
        cabinetButon.Offer(false);
    }

    protected override Routine LetsStart()
    {
        yield return Opening(speechText1);
        ActivateAfterTalks();
        yield return Talk(speechAngel);
        curtainButon.Offer(true);
        OpenInput();
    }

    private Routine AfterCurtain()
    {
        yield return Wait(1);
        yield return Talk(speechText2);
        cabinetButon.Offer(true);
    }

    private Routine Done()
    {
        yield return Talk(speechText3);
        yield return Wait(1.5f);
    }
}
