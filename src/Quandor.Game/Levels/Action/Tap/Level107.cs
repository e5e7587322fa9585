namespace Quandor.Game.Levels;

/// <summary>
/// A castaway cannot be seen from the air under his one cloud. Blown away, it shows him to a helicopter, and his
/// coconut friend is rescued too.
/// </summary>
public sealed class Level107 : TapLevel
{
    public required Animator helicopter;
    public required SceneObject speechText1, speechText2, smokeEffect, man1, man2, cloud, buttonGodEffect;

    public void ButtonClicked() => Tapped();

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, helicopter.Object, man2, smokeEffect);
        Show(man1);
        Glow(buttonGodEffect, false);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        yield return TapGlow(buttonGodEffect);
        Hide(cloud);
        Show(helicopter.Object);
        yield return Wait(0.5f);
        Trigger(helicopter, "Gel");
        yield return Wait(1.5f);
        Trigger(helicopter, "Merdiven");
        yield return Wait(0.5f);
        Show(smokeEffect);
        yield return Wait(0.5f);
        Swap(man1, man2);
        Hide(speechText1);
        yield return Talk(speechText2);
        yield return Wait(1);
    }
}
