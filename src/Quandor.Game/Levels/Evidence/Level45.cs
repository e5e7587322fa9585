/*
 * Solved when a Nest is found through nest; Done then turns Arrange's picture around, life for
 * death, before the closing talk.
 */
namespace Quandor.Game.Levels;

/// <summary>A balloon makes a new heart for a teddy bear in hospital.</summary>
public sealed class Level45 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, willAppearHeart, smilingMan, smilingChild, life, death;
    public required Clip monitorSound;

    protected override bool IsSolved => Found<Nest>(nest);

    protected override void Arrange()
    {
        Hide(willAppearHeart, speechText1, speechText2, smilingMan, smilingChild);
        // The first argument is hidden and the second shown, so the level opens on death, and Done
        // must undo both halves.
        Swap(life, death);
    }

    protected override Routine LetsStart()
    {
        Loop(monitorSound);
        yield return StandardIntro(speechText1);
    }

    protected override Routine Done()
    {
        Show(willAppearHeart, smilingMan, smilingChild, life);
        Hide(death, speechText1);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
