/*
 * Swaps one flock for another once the level has been ended: Arrange hides the flying birds, and
 * Done hides the singing ones, waits for the cross-fade and then shows the others.
 */
namespace Quandor.Game.Levels;

/// <summary>The dawn chorus keeps a camper awake until it is shaken off its branch.</summary>
public sealed class Level198 : CrossFadeShakeLevel
{
    public required SceneObject speechText1, speechText2;
    public List<SceneObject> musicBirds = [], flyingBirds = [];

    protected override void Arrange()
    {
        base.Arrange();
        Hide([speechText1, speechText2, .. flyingBirds]);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        yield return Shine(effect, 0.5f);
        // The singers go before the fade, so the two flocks never show together.
        Hide([speechText1, .. musicBirds]);
        yield return CrossFade();
        Show(flyingBirds);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
