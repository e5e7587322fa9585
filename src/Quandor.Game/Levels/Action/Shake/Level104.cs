namespace Quandor.Game.Levels;

/// <summary>
/// The best man has lost the wedding ring, and a shake of the magpie's tree brings down everything it ever took.
/// </summary>
public sealed class Level104 : ShakeLevel
{
    public required SceneObject speechText1, speechText2, smokeEffect, man1, man2, monies, buttonGodEffect;

    protected override void Arrange()
    {
        Glow(buttonGodEffect, false);
        Hide(speechText1, speechText2, monies, man2, smokeEffect);
        Show(man1);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        yield return Shine(buttonGodEffect, 0.5f);
        Show(monies);
        yield return Wait(2);
        Show(smokeEffect);
        yield return Wait(0.5f);
        Swap(man1, man2);
        Hide(speechText1);
        yield return Talk(speechText2);
        yield return Wait(0.5f);
    }
}
