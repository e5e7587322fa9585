namespace Quandor.Game.Levels;

/// <summary>
/// A king's hundredth birthday cake is a bonfire of candles. Shaken down to one, it makes him one year old.
/// </summary>
public sealed class Level118 : CrossFadeShakeLevel
{
    public required SceneObject speechText1, speechText2, fire1, fire2;

    protected override void Arrange()
    {
        base.Arrange();
        Hide(speechText1, speechText2, fire2);
        Show(fire1);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        yield return Shine(effect, 0.5f);
        Hide(speechText1, fire1);
        yield return CrossFade();
        Show(fire2);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
