/*
 * Builds its story around a single tap on the wardrobe. Arrange sets the scene with the button
 * shut, and LetsStart offers it after the talks. OpenWardrobe then swaps the doors and hands Done
 * to EndWith, which brings the man back and changes mom and kiz for the closing lines.
 */
namespace Quandor.Game.Levels;

/// <summary>
/// A girl's magic show makes her dad vanish into the garden wardrobe, and he comes back from somewhere sunnier.
/// </summary>
public sealed class Level135 : BaseLevel, IAfterInitialTalk
{
    public required Button cabinetButon;
    public required SceneObject speechText1, speechText2, speechText3, speechText4, speechText5, speechText6,
        speechTextAngel;
    public required SceneObject cabinetClosed, cabinetOpen, manConfused, mom, momAlt, kiz, kizBottom;

    public void OpenWardrobe()
    {
        TapFeedback();
        Swap(cabinetClosed, cabinetOpen);
        EndWith(Done());
    }

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, speechText3, speechText4, speechText5, speechText6, speechTextAngel,
            manConfused);
        cabinetButon.Offer(false);
        Swap(cabinetOpen, cabinetClosed);
        Show(mom, kiz);
        Hide(momAlt, kizBottom);
    }

    protected override Routine LetsStart()
    {
        yield return Opening(speechText1, speechText2);
        ActivateAfterTalks();
        yield return Talk(speechTextAngel);
        // OpenWardrobe does not test InputOpen itself, so this offer is what holds the tap back
        // until the angel has spoken.
        cabinetButon.Offer(true);
        OpenInput();
    }

    private Routine Done()
    {
        Hide(speechText1, speechText2, speechTextAngel);
        // The open wardrobe is seen without the man for a second before he turns up.
        yield return Wait(1);
        Show(manConfused);
        yield return Talk(speechText3);
        yield return Talk(speechText4);
        yield return Wait(2);
        Hide(speechText3, speechText4);
        Swap(mom, momAlt);
        Swap(kiz, kizBottom);
        yield return Talk(speechText5);
        yield return Talk(speechText6);
        yield return Wait(1.5f);
    }
}
