namespace Quandor.Game.Levels;

/// <summary>
/// A striker and a keeper argue whether the ball crossed the line. A close look settles it by a whisker.
/// </summary>
public sealed class Level55 : QuestionLevel
{
    public required SceneObject speechText1, speechText2, smiling, confused;
    public bool partialEnding;

    protected override void Arrange() => Hide(speechText1, speechText2, smiling, confused);

    protected override Routine LetsStart() => AnswerIntro(speechText1);

    protected override void OnFrame()
    {
        if (partialEnding || !Found<Proof>(proofs)) return;
        partialEnding = true;
        Hide(speechText1);
        Show(smiling, confused);
        Run(Talk(speechText2));
    }
}
