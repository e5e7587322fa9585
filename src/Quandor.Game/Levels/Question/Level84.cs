namespace Quandor.Game.Levels;

/// <summary>A beachcomber hauls on a chain. At its end is either a treasure chest or the plug of the sea.</summary>
public sealed class Level84 : TwoFateLevel
{
    public required SceneObject speechText1, speechText2, speechText3, speechText4;
    public required Clip happySound, sadnessSound;

    protected override void Arrange() => Hide(speechText1, speechText2, speechText3, speechText4);

    protected override Routine LetsStart() => FateIntro(speechText1, speechText2);

    protected override Routine Animation1()
    {
        Decree(effect1, speechText1, speechText2);
        yield return Reveal(female1, happySound, speechText3);
    }

    protected override Routine Animation2()
    {
        Decree(effect2, speechText1, speechText2);
        yield return Reveal(female2, sadnessSound, speechText4);
    }
}
