namespace Quandor.Game.Levels;

/// <summary>A gardener's hose has run dry. His dog is sitting on it.</summary>
public sealed class Level30 : QuestionLevel
{
    public required SceneObject speechText1, speechText2, speechText3, noise;
    public required Clip noiseSound;
    public bool partialEnding;

    /// <summary>The dog was put down somewhere it should not be.</summary>
    public void WrongNest() => Run(Talk(speechText3));

    protected override void Arrange() => Hide(speechText1, speechText2, speechText3, noise);

    protected override Routine LetsStart() => AnswerIntro(speechText1);

    protected override void OnFrame()
    {
        if (partialEnding || nest?.Get<Nest>().inNest != true) return;
        partialEnding = true;
        Show(noise);
        Play(noiseSound);
        Run(Talk(speechText2));
    }

    protected override Routine Done()
    {
        Hide(speechText1);
        yield return Wait(0);
    }
}
