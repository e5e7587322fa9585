/*
 * Plays a two-state scene, in which Arrange sets up the first man and car and Done exchanges them
 * for the second, while a separate click handler shows and removes a bubble.
 */
namespace Quandor.Game.Levels;

/// <summary>A water tank loses its prop, and puts out a burning car.</summary>
public sealed class Level125 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, fireBubble, man1, shadow1, man2, shadow2, car1, car2;
    public required Animator boiler;

    protected override bool IsSolved => Found<DistanceProof>(proofs);
    protected override bool Gated => false;

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, man2, shadow2, car2, fireBubble);
        Show(man1, shadow1, car1);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    public void FireExtinguisherClicked()
    {
        Show(fireBubble);
        // The delay of 1 runs through After, so this method returns at once and Close hides the
        // bubble later.
        After(1, Close);
    }

    public void Close() => Hide(fireBubble);

    protected override Routine Done()
    {
        Trigger(boiler, "Dus");
        // The first man, his car and the first speech stay in view through this wait of 2.
        yield return Wait(2);
        Hide(man1, shadow1, car1, speechText1);
        Show(man2, shadow2, car2);
        yield return Talk(speechText2);
        yield return Wait(1);
    }
}
