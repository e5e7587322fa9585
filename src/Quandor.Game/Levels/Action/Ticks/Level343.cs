namespace Quandor.Game.Levels;

/// <summary>A woman sets off to camp in the wild, and pitches her tent in her own back garden.</summary>
public sealed class Level343 : TickRowLevel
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
        Hide(speechText1, womanpos1);
        Show(womanpos2);
        Freeze(womanpos1.Get<Animator>());
        yield return Talk(speechText2);
        yield return Wait(1);
    }
}
