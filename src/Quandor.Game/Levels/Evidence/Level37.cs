/*
 * Loops a fire sound from the start and, once the dragged pieces are found to interlock, shows the
 * love sign and the smiling face.
 */
namespace Quandor.Game.Levels;

/// <summary>A cowboy without a phone signal sends his love in smoke.</summary>
public sealed class Level37 : EvidenceLevel
{
    public required SceneObject speechText1, love, smilingFace;
    public required Clip smokeSound, loveSound, fireSound;
    public Animator? cloth;

    protected override bool IsSolved => Found<InterlockingDrag>(proofs);
    protected override bool Gated => false;

    protected override void Arrange()
    {
        Loop(fireSound);
        Hide(speechText1, smilingFace, love);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Play(smokeSound);
        Show(love, smilingFace);
        Hide(speechText1);
        Play(loveSound);
        // There is no closing text here, so this wait alone holds the pictures before the routine
        // ends.
        yield return Wait(3);
    }
}
