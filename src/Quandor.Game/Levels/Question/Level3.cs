namespace Quandor.Game.Levels;

/// <summary>Two children blame each other for a broken window. One of them is hiding the ball.</summary>
public sealed class Level3 : QuestionLevel
{
    public required SceneObject speechBubble1, speechBubble2;

    protected override void Arrange() => Hide(speechBubble1, speechBubble2);

    protected override Routine LetsStart() => QuestionIntro(speechBubble1, speechBubble2);
}
