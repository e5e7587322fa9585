/*
 * Washes a car by erasing: the ending removes the erased picture and swaps the whole first scene
 * for the second.
 */
namespace Quandor.Game.Levels;

/// <summary>A man has a very muddy car washed. It is not his.</summary>
public sealed class Level258 : EvidenceLevel
{
    public required SceneObject speechBubble1, speechBubble2, scene_1, scene_2, willBeDeleted;
    public required Clip happyMan;

    protected override bool IsSolved => Found<EreasableSprite>(proofs);
    protected override bool Gated => false;

    protected override void Arrange() => Hide(speechBubble1, speechBubble2);

    protected override Routine LetsStart() => StandardIntro(speechBubble1);

    protected override Routine Done()
    {
        Play(happyMan);
        // The first bubble goes before the second one talks, as the scene swap does not name it.
        Hide(willBeDeleted, speechBubble1);
        Swap(scene_1, scene_2);
        yield return Talk(speechBubble2);
        yield return Wait(0.5f);
    }
}
