/*
 * Puts the angel's line between the opening and the player's turn; a Nest found through nest then
 * cheers the family up.
 */
namespace Quandor.Game.Levels;

/// <summary>A family's leaking balloon is patched with the angel's washing.</summary>
public sealed class Level75 : EvidenceLevel, IAfterInitialTalk
{
    public required SceneObject speechText1, speechText2, speechTextAngel, familyGood, familyWorried;

    protected override bool IsSolved => Found<Nest>(nest);

    protected override void Arrange() => Hide(speechText1, speechText2, speechTextAngel, familyGood);

    protected override Routine LetsStart()
    {
        yield return Opening(speechText1);
        ActivateAfterTalks();
        yield return Talk(speechTextAngel);
        // Comes last so that input opens only after the angel has finished; a line added to the
        // intro belongs above it.
        OpenInput();
    }

    protected override Routine Done()
    {
        Swap(familyWorried, familyGood);
        Hide(speechText1);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
