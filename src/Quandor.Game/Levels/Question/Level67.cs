namespace Quandor.Game.Levels;

/// <summary>A woman catches a burglar doing her washing-up, and either falls for him or calls the police.</summary>
public sealed class Level67 : TwoFateLevel
{
    public required SceneObject speechText1, speechText2, speechText3, speechText4;
    public required Clip heartSound, sirenSound;

    protected override void Arrange() => Hide(speechText1, speechText2, speechText3, speechText4);

    protected override Routine LetsStart() => FateIntro(speechText1, speechText2);

    protected override Routine Animation1()
    {
        Decree(effect1, speechText1, speechText2);
        Loop(heartSound);
        yield return Reveal(female1, bubble: speechText3);
    }

    protected override Routine Animation2()
    {
        Decree(effect2, speechText1, speechText2);
        Play(sirenSound);
        yield return Reveal(female2, bubble: speechText4);
    }
}
