namespace Quandor.Game.Levels;

/// <summary>A thirsty traveller cannot read the signpost for sand. The oasis is ten steps away.</summary>
public sealed class Level66 : QuestionLevel
{
    public required SceneObject speechText1, speechText2, smiling, willBeDeleted;
    public required Clip happySound;

    protected override void Arrange() => Hide(speechText1, speechText2, smiling);

    protected override Routine LetsStart() => AnswerIntro(speechText1);

    protected override void OnFrame()
    {
        if (Found<EreasableSprite>(proofs)) Hide(willBeDeleted);
    }

    protected override Routine Done()
    {
        Show(smiling);
        Play(happySound);
        Hide(speechText1);
        Run(Talk(speechText2));
        yield return Wait(0);
    }
}
