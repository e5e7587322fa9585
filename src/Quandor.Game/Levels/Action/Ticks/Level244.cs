namespace Quandor.Game.Levels;

/// <summary>
/// A woman trims her tree, and when the lights come on, the chipmunk who lives in it asks for some peace.
/// </summary>
public sealed class Level244 : TickRowLevel
{
    public required Clip lightsSound;
    public required SceneObject speechText1, glow, lodger, decorator, surprised;

    protected override void Arrange()
    {
        base.Arrange();
        Hide(speechText1, glow, lodger, surprised);
    }

    protected override Routine LetsStart() => AngelIntro();

    protected override Routine Done()
    {
        yield return Wait(0.6f);
        Show(glow);
        Play(lightsSound);
        yield return Wait(1);
        Show(lodger);
        yield return Wait(0.5f);
        Swap(decorator, surprised);
        yield return Talk(speechText1);
        yield return Wait(1);
    }
}
