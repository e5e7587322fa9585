namespace Quandor.Game.Levels;

/// <summary>A diver finds a treasure chest on the sea bed. Its lodger has decorated.</summary>
public sealed class Level229 : QuestionLevel
{
    protected override Routine LetsStart() => QuestionIntro();

    protected override Routine Done()
    {
        yield return Wait(0);
    }
}
