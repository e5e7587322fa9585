namespace Quandor.Game.Levels;

/// <summary>
/// A birdwatcher cannot spot the bird that sings so sweetly in the oak. Her grandson has hidden a radio in it.
/// </summary>
public sealed class Level356 : QuestionLevel
{
    public required SceneObject speechText1, womanPos1, womanPos2, magnifyingGlass;
    public required Clip womanLaugh;
    public bool partialEnding;

    protected override void Arrange() => Hide(speechText1);

    protected override Routine LetsStart() => AnswerIntro(speechText1);

    protected override void OnFrame()
    {
        if (partialEnding || !Found<Proof>(proofs)) return;
        partialEnding = true;
        Hide(speechText1);
    }

    protected override Routine Done()
    {
        Hide(speechText1, womanPos1);
        Show(womanPos2);
        Play(womanLaugh);
        yield return Wait(0);
    }
}
