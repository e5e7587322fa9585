namespace Quandor.Game.Levels;

/// <summary>A baby in a pram will not stop crying, whatever the parents try. Dad's newspaper is on the teddy.</summary>
public sealed class Level50 : QuestionLevel
{
    public required SceneObject people1, people2;
    public required Clip babyCrying, babySmiling;

    protected override void Arrange()
    {
        Show(people1);
        Hide(people2);
    }

    protected override Routine LetsStart()
    {
        Play(babyCrying);
        yield return QuestionIntro();
    }

    protected override Routine Done()
    {
        Hide(people1);
        Show(people2);
        Play(babySmiling);
        yield return Wait(0);
    }
}
