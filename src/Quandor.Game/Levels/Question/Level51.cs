namespace Quandor.Game.Levels;

/// <summary>Two explorers argue over a very old cave painting, which is younger than it looks.</summary>
public sealed class Level51 : QuestionLevel
{
    public required SceneObject speech1, speech2, speech3;

    protected override void Arrange() => Hide(speech1, speech2, speech3);

    protected override Routine LetsStart() => AnswerIntro(speech1, speech2, speech3);

    protected override Routine Done()
    {
        Hide(speech3);
        yield return Wait(0);
    }
}
