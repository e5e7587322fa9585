namespace Quandor.Game.Levels;

/// <summary>Two strangers on a beach fall in love at first sight. An arrow in the sunshade explains it.</summary>
public sealed class Level231 : QuestionLevel
{
    public required SceneObject godEffect, angelObj;

    protected override void Arrange() => Hide(angelObj);

    protected override Routine LetsStart() => QuestionIntro();

    protected override Routine Done()
    {
        Show(angelObj, godEffect);
        yield return Wait(0);
    }
}
