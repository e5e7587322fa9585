namespace Quandor.Game.Levels;

/// <summary>The groom is missing from his own wedding. The cake has been wobbling since the vows.</summary>
public sealed class Level192 : QuestionLevel
{
    public required SceneObject family, female, man, speechText;

    protected override void Arrange()
    {
        Show(female);
        Hide(man, speechText);
    }

    protected override Routine LetsStart() => QuestionIntro();

    protected override Routine Done()
    {
        HideChoices();
        Hide(family);
        Show(female, man);
        yield return Talk(speechText);
        yield return Wait(0);
    }
}
