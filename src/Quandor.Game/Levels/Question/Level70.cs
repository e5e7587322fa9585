namespace Quandor.Game.Levels;

/// <summary>The prince who sent such charming messages is a frog. A kiss will change one of the two.</summary>
public sealed class Level70 : TwoFateLevel
{
    public required SceneObject speechText1, speechText2, speechText3;

    protected override void Arrange() => Hide(speechText1, speechText2, speechText3);

    protected override Routine LetsStart()
    {
        Show(speechText1, speechText2);
        yield return FateIntro(speechText3);
    }

    protected override Routine Animation1()
    {
        Decree(effect1, speechText3);
        yield return Reveal(female1);
    }

    protected override Routine Animation2()
    {
        Decree(effect2, speechText3);
        yield return Reveal(female2);
    }
}
