namespace Quandor.Game.Levels;

/// <summary>
/// A swimmer in trouble is rescued by a sprat, once it has been held long enough to evolve into a dolphin.
/// </summary>
public sealed class Level130 : BaseLevel
{
    public required SceneObject speechText1, speechText2, man, dolphin, angelObj, angelText;

    public void InNest() => EndWith(Done());

    protected override void Arrange()
    {
        Show(man);
        Hide(speechText1, speechText2, dolphin, angelObj, angelText);
    }

    protected override Routine LetsStart()
    {
        yield return Opening(speechText1);
        Show(angelObj);
        yield return Talk(angelText);
        OpenInput();
    }

    private Routine Done()
    {
        Hide(speechText1);
        yield return Talk(speechText2);
        yield return Wait(2);
    }
}
