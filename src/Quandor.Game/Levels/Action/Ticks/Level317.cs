namespace Quandor.Game.Levels;

/// <summary>
/// A granny's heating has broken. With a fire, a blanket, cocoa and a woolly hat she stops shivering, and plans to
/// hibernate.
/// </summary>
public sealed class Level317 : TickRowLevel
{
    public required SceneObject speechText1, speechText2, womanpos1, womanpos2;

    protected override void Arrange()
    {
        base.Arrange();
        Hide(speechText1, speechText2, womanpos2);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(speechText1);
        Show(womanpos2);
        Freeze(womanpos1.Get<Animator>());
        yield return Talk(speechText2);
        yield return Wait(1);
    }
}
