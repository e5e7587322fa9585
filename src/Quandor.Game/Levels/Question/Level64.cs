namespace Quandor.Game.Levels;

/// <summary>A couple wishes for a change, and gets either triplets or separate holidays for good.</summary>
public sealed class Level64 : TwoFateLevel
{
    public required SceneObject speechText1, speechText2;
    public required Clip babySound, breakingUpSound;

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => FateIntro(speechText1, speechText2);

    protected override Routine Animation1()
    {
        Decree(effect1, speechText1, speechText2);
        yield return Reveal(female1, babySound);
    }

    protected override Routine Animation2()
    {
        Decree(effect2, speechText1, speechText2);
        yield return Reveal(female2, breakingUpSound);
    }
}
