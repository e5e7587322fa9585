namespace Quandor.Game.Levels;

/// <summary>A singer asks a wishing well to make her a big star, and is granted one word of it.</summary>
public sealed class Level79 : TwoFateLevel
{
    public required SceneObject speechText1, speechText2, speechText3, speechText4;
    public required Clip femaleSound1, femaleSound2;

    protected override void Arrange() => Hide(speechText1, speechText2, speechText3, speechText4);

    protected override Routine LetsStart()
    {
        Play(femaleSound1);
        Show(speechText3);
        yield return FateIntro(speechText1, speechText2);
    }

    protected override Routine Animation1()
    {
        Decree(effect1, speechText1, speechText2, speechText3);
        yield return Reveal(female1, femaleSound2, speechText4);
    }

    protected override Routine Animation2()
    {
        Decree(effect2, speechText1, speechText2, speechText3);
        yield return Reveal(female2, femaleSound2, speechText4);
    }
}
