namespace Quandor.Game.Levels;

/// <summary>A chef's soup tastes of nothing, and a shake of the salt cellar wins over the critic.</summary>
public sealed class Level100 : QuestionLevel
{
    public required SceneObject speechText1, speechText2, speechText3, smiling;
    public required Clip noiseSound;
    public bool partialEnding;

    /// <summary>The salt went somewhere it does not belong.</summary>
    public void WrongNest() => Run(Talk(speechText3));

    protected override void Arrange() => Hide(speechText1, speechText2, speechText3, smiling);

    protected override Routine LetsStart() => AnswerIntro(speechText1);

    protected override void OnFrame()
    {
        if (partialEnding || nest?.Get<Nest>().inNest != true) return;
        partialEnding = true;
        Play(noiseSound);
        Show(smiling);
        Run(Talk(speechText2));
    }

    protected override Routine Done()
    {
        Hide(speechText1);
        yield return Wait(0);
    }
}
