/*
 * Washes a knight's face once something touches the sprinkler. FaucetTrigger calls Lighter, which
 * takes the lighter out of play, gives feedback and passes Rain to EndWith. Rain changes the face,
 * lets the water fall and then runs Done for the closing speech.
 */
namespace Quandor.Game.Levels;

/// <summary>A knight is too spotty to face the dragon, until the sprinkler washes the spots off.</summary>
public sealed class Level43 : BaseLevel
{
    public required Clip WaterSound;
    public required SceneObject speechText1, speechText2, speechTextKing, speechTextExpose, lighter, manOriginalFace,
        manPaintedFace, rain;

    public void Lighter()
    {
        // Called while the lighter is still shown; Satellite keeps the same order for its own
        // drag.
        lighter.Get<DragImproved>().DestroyedFromOutside();
        Hide(lighter);
        GiveFeedback();
        EndWith(Rain());
    }

    public void GiveFeedback() => TapFeedback(WaterSound);

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, speechTextKing, speechTextExpose, lighter, manPaintedFace, rain);
        Show(manOriginalFace);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1, speechText2, speechTextKing);

    private Routine Rain()
    {
        yield return Wait(0.2f);
        // The face changes as the rain appears, 0.2 seconds after the contact, and the four
        // seconds of rain follow.
        Swap(manOriginalFace, manPaintedFace);
        Show(rain);
        yield return Wait(4);
        Hide(rain);
        // Yielded, so the routine given to EndWith lasts until the closing speech is over.
        yield return Done();
    }

    private Routine Done()
    {
        Hide(speechText1, speechText2, speechTextKing);
        yield return Talk(speechTextExpose);
        yield return Wait(0);
    }
}
