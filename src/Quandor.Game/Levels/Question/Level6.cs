namespace Quandor.Game.Levels;

/// <summary>Something howls behind the steamed-up shower door. It is Dad, singing.</summary>
public sealed class Level6 : QuestionLevel
{
    public required SceneObject speechBubble1;
    public required Clip sound;

    protected override void Arrange() => Hide(speechBubble1);

    protected override Routine LetsStart()
    {
        Play(sound);
        yield return QuestionIntro();
    }

    protected override Routine Done()
    {
        HideChoices();
        yield return Talk(speechBubble1);
        yield return Wait(0);
    }
}
