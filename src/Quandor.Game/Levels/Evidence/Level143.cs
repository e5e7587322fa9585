/*
 * Runs an erasing puzzle with its own intro in place of StandardIntro, then swaps the hidden
 * smiling people in for the erased picture.
 */
namespace Quandor.Game.Levels;

/// <summary>Two lost travellers find a grimy lamp with somebody in it.</summary>
public sealed class Level143 : EvidenceLevel, IAfterInitialTalk
{
    public required SceneObject speechText1, speechTextAngel, smilingPeople, willBeDeleted;
    public required Clip sound;

    protected override bool IsSolved => Found<EreasableSprite>(proofs);
    protected override bool Gated => false;

    protected override void Arrange() => Hide(speechText1, speechTextAngel, smilingPeople);

    protected override Routine LetsStart()
    {
        yield return Wait(0.5f);
        ActivateAfterTalks();
        yield return Talk(speechTextAngel);
        // Input opens as the last step, after the angel's speech; nothing else in this intro opens
        // it.
        OpenInput();
    }

    protected override Routine Done()
    {
        Play(sound);
        Swap(willBeDeleted, smilingPeople);
        yield return Talk(speechText1);
        yield return Wait(0.5f);
    }
}
