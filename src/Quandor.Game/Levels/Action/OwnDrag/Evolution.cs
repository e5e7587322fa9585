/*
 * Runs a timed growth for as long as a fish is held, started by OnBeginDrag and stopped by
 * OnEndDrag. The next stage fades in on an overlay above the current picture, and a completed fade
 * makes it the current one. Reaching the last stage shows the target on which the fish can be
 * dropped.
 */
namespace Quandor.Game.Levels;

/// <summary>
/// Grows a fish through four stages, each fading in over the last. Letting go loses only the stage under way.
/// </summary>
public sealed class Evolution : LevelBehaviour
{
    private const int LastLevel = 4;

    public required Image normalGraphic, holdGraphic, nextLevelGraphic;
    public required Picture fishLevel2, fishLevel3, fishLevel4;
    public required SceneObject target, fishEye;

    /// <summary>Seconds of holding for each stage.</summary>
    public float singleEvolutionSpeed = 2;

    /// <summary>
    /// Outlives each hold: Grow resumes from here, and at 4 it skips the loop and goes straight to
    /// showing the target.
    /// </summary>
    public int level = 1;

    private Job? growth;

    public void OnBeginDrag()
    {
        growth = Run(Grow());
        Log.Info("Begin evrim");
    }

    public void OnEndDrag()
    {
        Log.Info("End evrim");
        growth?.Stop();
        // Clears a half-finished fade, so the fish looks like the last stage it completed.
        nextLevelGraphic.Opacity = 0;
    }

    protected override void OnStart()
    {
        Paint(nextLevelGraphic, fishLevel2);
        nextLevelGraphic.Opacity = 0;
        Hide(target);
    }

    private static void Paint(Image image, Picture? art)
    {
        image.Art = art;
        image.SetNativeSize();
    }

    private Routine Grow()
    {
        while (level < LastLevel)
        {
            yield return Tween.Over(singleEvolutionSpeed, Ease.Linear, share => nextLevelGraphic.Opacity = share);
            // Raised after the whole fade, so a hold stopped early earns nothing. From level 1,
            // three fades of 2 seconds make 6 seconds in all.
            level++;
            soundManager.PlayClick();
            // Both pictures must take the overlay's art before it is repainted, or they would skip
            // a stage.
            Paint(normalGraphic, nextLevelGraphic.Art);
            Paint(holdGraphic, nextLevelGraphic.Art);
            // At level 2 the overlay gets the third fish, at level 3 the fourth. At level 4 it
            // gets the fourth again, which the zero opacity below hides.
            Paint(nextLevelGraphic, level == 2 ? fishLevel3 : fishLevel4);
            Hide(fishEye);
        }

        nextLevelGraphic.Opacity = 0;
        Show(target);
    }
}
