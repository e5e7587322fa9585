namespace Quandor.Game.Levels;

/// <summary>
/// A family counts down to the New Year, and Grandad wakes for the fireworks, which he says he never missed.
/// </summary>
public sealed class Level239 : TickRowLevel
{
    public required Clip cheerSound;
    public required SceneObject speechText1, fireworks, girl, cheeringGirl, sleeper, woken;

    protected override bool InOrder => true;

    protected override void Arrange()
    {
        base.Arrange();
        Hide(speechText1, fireworks, cheeringGirl, woken);
    }

    protected override Routine LetsStart() => AngelIntro();

    protected override Routine Done()
    {
        Show(fireworks);
        yield return Wait(0.5f);
        Swap(girl, cheeringGirl);
        Play(cheerSound);
        yield return Wait(1.2f);
        Swap(sleeper, woken);
        yield return Talk(speechText1);
        yield return Wait(0);
    }
}
