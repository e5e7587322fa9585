/*
 * Solves on a single nest, after which Done replaces the whole scene and plays the ending in two
 * stages, with the plane moving first and the baby and arm changing after it.
 */
namespace Quandor.Game.Levels;

/// <summary>A baby will not open up for the spoon, until a toy aeroplane flies it in.</summary>
public sealed class Level403 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, nest1, scene1, scene2, womanPos2, babyPos2, babyPos3,
        plane_pos2, armPos1, armPos2;
    public required Clip babyLaugh;

    protected override bool IsSolved => Found<Nest>(nest1);

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(speechText1);
        Swap(scene1, scene2);
        Show(plane_pos2, babyPos2);
        Play(babyLaugh);
        // Gives the plane animation three seconds before it is frozen; a longer flight would be
        // cut off by the poses below.
        yield return Wait(3);
        Freeze(plane_pos2.Get<Animator>());
        Swap(babyPos2, babyPos3);
        Swap(armPos1, armPos2);
        Show(womanPos2);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
