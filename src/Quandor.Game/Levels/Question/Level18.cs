namespace Quandor.Game.Levels;

/// <summary>
/// A man leaves the zoo in a very lively coat, and sticks to his story however many penguins fall out.
/// </summary>
public sealed class Level18 : QuestionLevel
{
    public required SceneObject speechText1, speechText2;
    public required Clip sound;

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart()
    {
        Play(sound);
        yield return QuestionIntro(speechText1);
    }

    protected override Routine Done()
    {
        HideChoices();
        yield return Talk(speechText1);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
