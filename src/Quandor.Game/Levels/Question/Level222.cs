namespace Quandor.Game.Levels;

/// <summary>A grocer's riddle: a kilo of feathers or a kilo of bricks? The scales under the cloth answer it.</summary>
public sealed class Level222 : QuestionLevel
{
    public required SceneObject godEffect;

    /// <summary>The answers stand on the counter from the start, like the grocer's sign.</summary>
    protected override void Arrange() => ShowChoices();

    protected override Routine LetsStart()
    {
        yield return Wait(0.5f);
        yield return Ask();
        OpenInput();
    }

    protected override Routine Done()
    {
        Show(godEffect);
        yield return Wait(0);
        hideChoices = false;
    }
}
