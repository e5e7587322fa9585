/*
 * Loops stormSound from the intro on, and ends by handing the borrowed things to the physics once
 * an EreasableSprite among proofs is found.
 */
namespace Quandor.Game.Levels;

/// <summary>A tornado, rubbed out, gives back what it borrowed.</summary>
public sealed class Level56 : EvidenceLevel
{
    public required SceneObject speechText1, willBeFall, smilingPeople, willBeDeleted;
    public required Animator family;
    public required Clip stormSound;

    protected override bool IsSolved => Found<EreasableSprite>(proofs);
    protected override bool Gated => false;

    protected override void Arrange() => Hide(speechText1, smilingPeople);

    protected override Routine LetsStart()
    {
        Loop(stormSound);
        yield return StandardIntro(speechText1);
    }

    protected override Routine Done()
    {
        Hide(willBeDeleted, speechText1);
        Show(smilingPeople);
        Freeze(family);
        // Only the children of willBeFall are switched on, not the parent itself, so a thing added
        // there needs its own Body.
        foreach (var thing in willBeFall.Children) thing.Get<Body>().Enabled = true;
        yield return Wait(0);
    }
}
