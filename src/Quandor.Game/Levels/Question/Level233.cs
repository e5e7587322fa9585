namespace Quandor.Game.Levels;

/// <summary>
/// Two children dare each other at the castle's suit of armour. Somebody in it has been on guard for years.
/// </summary>
public sealed class Level233 : QuestionLevel
{
    public required SceneObject godEffect, knight;

    protected override void Arrange() => Hide(knight);

    protected override Routine LetsStart() => QuestionIntro();

    protected override Routine Done()
    {
        Show(knight, godEffect);
        yield return Wait(0);
    }
}
