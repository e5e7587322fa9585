/*
 * Runs its own intro, which ends by showing the dream, then clears each nest from view as it is
 * filled and closes the dream when both are done.
 */
namespace Quandor.Game.Levels;

/// <summary>An office worker dreams of the seaside, and gets a sun lamp and a rubber ring at her desk.</summary>
public sealed class Level366 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, dream, nest1, nest2, womanFirst, womanSecond;
    public required Clip womanLaugh;

    protected override bool IsSolved => Found<Nest>(nest1, nest2);

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart()
    {
        yield return Wait(0.5f);
        yield return Talk(speechText1);
        yield return Wait(2);
        Hide(speechText1);
        Show(dream);
        Trigger(dream, "BuyuKucul");
        // Comes last because OnFrame leaves the nests alone until input is open.
        OpenInput();
    }

    protected override void OnFrame()
    {
        if (InputOpen)
        {
            // Repeats on each frame while the nest counts as found, so hiding must stay harmless
            // to repeat.
            if (Found<Nest>(nest1)) Hide(nest1);
            if (Found<Nest>(nest2)) Hide(nest2);
        }

        base.OnFrame();
    }

    protected override Routine Done()
    {
        Show(womanSecond);
        Hide(dream);
        Play(womanLaugh);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
