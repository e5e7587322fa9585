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

    protected override Routine LetsStart()
    {
        yield return StandardIntro(speechText1);
        Show(hand);
    }

    /// <summary>The hand has shown the way once a jumper has been picked.</summary>
    protected override void Ticked(int id) => Hide(hand);

    protected override Routine Done()
    {
        Hide(obj1, obj2, obj3, womanPos1, speechText1);
        Show(womanPos2);
        Play(womanLaugh);
        yield return Talk(speechText2);
        yield return Wait(1);
    }
}
