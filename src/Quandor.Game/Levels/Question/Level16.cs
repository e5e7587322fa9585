namespace Quandor.Game.Levels;

/// <summary>A granny brings a cake to prison. The scanner disagrees with her about the filling.</summary>
public sealed class Level16 : LedgerLevel
{
    public required SceneObject female1, female2, knife, speechText;
    public required Clip sound;

    protected override void Arrange()
    {
        Show(female1);
        Hide(female2, knife, speechText);
    }

    protected override Routine LetsStart() => QuestionIntro();

    protected override Routine BeforeTheBook()
    {
        Play(sound);
        Hide(female1);
        Show(female2, knife);
        yield return Talk(speechText);
    }
}
