namespace Quandor.Game.Levels;

/// <summary>Three snowmen stand in a row, and one of them has been shivering since Tuesday.</summary>
public sealed class Level41 : QuestionLevel
{
    protected override Routine LetsStart() => QuestionIntro();

    protected override Routine Done()
    {
        yield return Wait(0);
    }
}
