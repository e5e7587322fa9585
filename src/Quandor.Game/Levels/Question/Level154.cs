/*
 * Stages a choice between two endings, each pleasing one character and upsetting the other.
 * Outcomes lists the two animations, and both hand their effect, sound, pair of faces and closing
 * bubble to the shared Outcome routine.
 */
namespace Quandor.Game.Levels;

/// <summary>A clown's daughter wants to run away and become an accountant. Only one of them can be pleased.</summary>
public sealed class Level154 : FateLevel
{
    public required SceneObject speechText1, speechText2, speechText3, speechText4, femaleHappy, femaleUnhappy,
        momHappy, momUnhappy;
    public required Clip joysound, confessSound;

    protected override Func<Routine>[] Outcomes => [Animation1, Animation2];

    protected override void Arrange() =>
        Hide(speechText1, speechText2, speechText3, speechText4, femaleHappy, femaleUnhappy, momHappy, momUnhappy);

    protected override Routine LetsStart() => FateIntro(speechText1, speechText2);

    private Routine Animation1() => Outcome(effect1, confessSound, [femaleUnhappy, momHappy], speechText3);

    private Routine Animation2() => Outcome(effect2, joysound, [femaleHappy, momUnhappy], speechText4);

    private Routine Outcome(SceneObject? effect, Clip sound, SceneObject[] pair, SceneObject bubble)
    {
        Decree(effect, speechText1, speechText2);
        // Leaves a frame between the decree and the sound and faces that follow it.
        yield return null;
        Play(sound);
        Show(pair);
        yield return Talk(bubble);
        // Holds the ending for another 1.5 seconds once the bubble's talk is over.
        yield return Wait(1.5f);
    }
}
