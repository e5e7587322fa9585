/*
 * Opens on one bubble, then polls the proofs each frame; the first time a DistanceProof counts as
 * found, that bubble gives way to a sound, a smile and two closing bubbles.
 */
namespace Quandor.Game.Levels;

/// <summary>A woman hid her husband's birthday present so well that she cannot find it herself.</summary>
public sealed class Level34 : QuestionLevel
{
    public required SceneObject speechText1, speechText2, speechText3, smiling;
    public required Clip femaleSound;
    public bool partialEnding;

    protected override void Arrange() => Hide(speechText1, speechText2, speechText3, smiling);

    protected override Routine LetsStart() => AnswerIntro(speechText1);

    protected override void OnFrame()
    {
        if (partialEnding || !Found<DistanceProof>(proofs)) return;
        partialEnding = true;
        Play(femaleSound);
        Show(smiling);
        Hide(speechText1);
        Run(Remembers());
    }

    private Routine Remembers()
    {
        // Bubble 3 is spoken before bubble 2; the numbers in the names are not the speaking order.
        yield return Talk(speechText3);
        yield return Talk(speechText2);
    }
}
