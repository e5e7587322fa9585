namespace Quandor.Game.Levels;

/// <summary>A boy swears that a goat ate his homework. His locker is chewing.</summary>
public sealed class Level4 : QuestionLevel
{
    public required SceneObject speechBubble;

    protected override void Arrange() => Hide(speechBubble);

    protected override Routine LetsStart() => QuestionIntro(speechBubble);
}
