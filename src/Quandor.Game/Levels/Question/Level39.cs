/*
 * Polls the proofs each frame and, once one is found, replaces the opening bubble with the angry
 * face and a second bubble.
 */
namespace Quandor.Game.Levels;

/// <summary>A diner finds a fly in his soup. It is doing the backstroke.</summary>
public sealed class Level39 : QuestionLevel
{
    public required SceneObject speechText1, speechText2, angry;
    public bool partialEnding;

    protected override void Arrange() => Hide(speechText1, speechText2, angry);

    protected override Routine LetsStart() => AnswerIntro(speechText1);

    protected override void OnFrame()
    {
        if (partialEnding || !Found<Proof>(proofs)) return;
        // Set before the talk starts, since a proof that stays found would start it again next
        // frame.
        partialEnding = true;
        Show(angry);
        Hide(speechText1);
        Run(Talk(speechText2));
    }

    protected override Routine Done()
    {
        Hide(speechText1);
        yield return Wait(0);
    }
}
