namespace Quandor.Game.Levels;

/// <summary>Somebody is sobbing in a dark bedroom: the monster, who wants the light on.</summary>
public sealed class Level19 : QuestionLevel
{
    public required SceneObject speechText;
    public required Clip cryingSound;

    protected override void Arrange() => Hide(speechText);

    protected override Routine LetsStart()
    {
        Play(cryingSound);
        yield return AnswerIntro(speechText);
    }

    protected override Routine Done()
    {
        Hide(speechText);
        yield return Wait(0);
    }
}
