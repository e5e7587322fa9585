/*
 * Plays the lottery draw as a timed sequence: sound and two animations start together, and the
 * winning family, the second sound and the second speech wait for them.
 */
namespace Quandor.Game.Levels;

/// <summary>A family wins the lottery once the last ball is put into the draw.</summary>
public sealed class Level17 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, family1, family2, youWon;
    public required Clip sound1, sound2;
    public required Animator tv, lottery;

    protected override bool IsSolved => Found<Nest>(nest);

    protected override void Arrange() => Hide(speechText1, speechText2, family2, youWon);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Play(sound1);
        Trigger(tv, "Buyu");
        Trigger(lottery, "Buyu");
        Hide(speechText1);
        yield return Wait(2.4f);
        Hide(family1);
        // Arrange hid youWon, so it is shown here before its own trigger is set below.
        Show(family2, youWon);
        Play(sound2);
        Trigger(youWon, "Gorun");
        yield return Talk(speechText2);
        yield return Wait(0.5f);
    }
}
