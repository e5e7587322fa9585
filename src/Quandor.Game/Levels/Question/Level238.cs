namespace Quandor.Game.Levels;

/// <summary>A king has been grumpy for a week. Something small is under his cushion.</summary>
public sealed class Level238 : QuestionLevel
{
    public required SceneObject godEffect, speechBubble, happyFace;

    protected override void Arrange() => Hide(speechBubble, happyFace);

    protected override Routine LetsStart() => QuestionIntro();

    protected override Routine Done()
    {
        Show(happyFace, godEffect, speechBubble);
        yield return Talk(speechBubble);
        yield return Wait(0);
    }
}
