namespace Quandor.Game.Levels;

/// <summary>A granny knits jumpers for three shivering penguins, who promptly ask for bobble hats to match.</summary>
public sealed class Level427 : TickRowLevel
{
    public required Clip womanLaugh;
    public required SceneObject speechText1, speechText2, obj1, obj2, obj3, womanPos1, womanPos2;

    protected override void Arrange()
    {
        base.Arrange();
        Hide(speechText1, speechText2, womanPos2);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(obj1, obj2, obj3, womanPos1, speechText1);
        Show(womanPos2);
        Play(womanLaugh);
        yield return Talk(speechText2);
        yield return Wait(1);
    }
}
