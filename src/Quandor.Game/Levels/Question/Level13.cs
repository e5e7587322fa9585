/*
 * Plays the proposal as a fixed sequence of movements and lines, then asks the question and offers
 * the answers. Meanwhile OnFrame watches the proofs and, once they are found, replaces the opening
 * lines with speechText3.
 */
namespace Quandor.Game.Levels;

/// <summary>A suitor proposes with an enormous diamond, which is melting.</summary>
public sealed class Level13 : QuestionLevel
{
    public required SceneObject speechText1, speechText2, speechText3;
    public required Animator man, female;
    public bool partialEnding;

    protected override void Arrange() => Hide(speechText1, speechText2, speechText3);

    protected override Routine LetsStart()
    {
        Trigger(man, "Hareket");
        yield return Opening(speechText1);
        Trigger(female, "Hareket");
        yield return Talk(speechText2);
        yield return Ask();
        OfferAnswers();
    }

    protected override void OnFrame()
    {
        if (partialEnding || !Found<Proof>(proofs)) return;
        // Raised before the talk starts, because OnFrame runs again next frame and would start the
        // same line over and over.
        partialEnding = true;
        Hide(speechText1, speechText2);
        Run(Talk(speechText3));
    }
}
