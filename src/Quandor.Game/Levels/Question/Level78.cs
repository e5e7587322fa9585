namespace Quandor.Game.Levels;

/// <summary>The winning cake at the village show came from a shop. Its baker can keep the cup or own up.</summary>
public sealed class Level78 : TwoFateLevel
{
    public required SceneObject speechText1, speechText2, speechText3;
    public required Clip joysound, confessSound;

    protected override void Arrange() => Hide(speechText1, speechText2, speechText3);

    protected override Routine LetsStart() => FateIntro(speechText1, speechText2);

    protected override Routine Animation1()
    {
        Decree(effect1, speechText1, speechText2);
        yield return Reveal(female1, joysound);
    }

    protected override Routine Animation2()
    {
        Decree(effect2, speechText1, speechText2);
        yield return Reveal(female2, confessSound, speechText3);
    }
}
