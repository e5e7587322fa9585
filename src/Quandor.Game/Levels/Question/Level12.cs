namespace Quandor.Game.Levels;

/// <summary>A punk and a granny both claim a sports car. The speeding ticket on its windscreen has a photo.</summary>
public sealed class Level12 : QuestionLevel
{
    public required Clip key1, key2;
    public required SceneObject speechText1, speechText2, smilingFace;
    public required Animator keys;

    protected override void Arrange() => Hide(speechText1, speechText2, smilingFace);

    protected override Routine LetsStart() => AnswerIntro(speechText1, speechText2);

    protected override Routine Done()
    {
        Play(key1);
        Trigger(keys, "Uc");
        yield return Wait(1.6f);
        Play(key2);
        Swap(speechText1, smilingFace);
        yield return Wait(0.5f);
    }
}
