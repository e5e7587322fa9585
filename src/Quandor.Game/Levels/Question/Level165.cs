namespace Quandor.Game.Levels;

/// <summary>
/// Outside a pet shop she begs for a dog and he refuses. They get dogs in heaven, a tiny princess, a parting with
/// custody of the dog, or a giant.
/// </summary>
public sealed class Level165 : ButtonFateLevel
{
    public required SceneObject speechTextStart, speechTextHeaven, speechFemaleDog, speechTextBreakingUp,
        speechTextBreakingUpGoodbye;
    public required SceneObject speechTextMaleDog, speechTextMaleDogHav;
    public required Clip breakingUpSound, femaleDogSound, happySound, maleDogSound;
    public required SceneObject sceneHeaven, sceneFemaleDog, sceneBreakingUp, sceneMaleDog;

    protected override Func<Routine>[] Outcomes => [ChoiceHeaven, ChoiceFemaleDog, ChoiceBreakingUp, ChoiceMaleDog];

    protected override SceneObject[] FirstSet => [speechTextStart];

    protected override void Arrange() => Hide(speechTextStart, speechTextHeaven, speechFemaleDog, speechTextBreakingUp,
        speechTextBreakingUpGoodbye, speechTextMaleDog, speechTextMaleDogHav);

    protected override Routine LetsStart() => FateIntro(speechTextStart);

    private Routine ChoiceHeaven() => SceneSwap(effect1, happySound, sceneHeaven, speechTextHeaven);

    /// <summary>Her line is said at once, and stays up long enough to read.</summary>
    private Routine ChoiceFemaleDog()
    {
        yield return SwapOpening(effect2, femaleDogSound, sceneFemaleDog);
        Show(speechFemaleDog);
        yield return Wait(1.5f);
    }

    private Routine ChoiceBreakingUp()
    {
        yield return SwapOpening(effect3, breakingUpSound, sceneBreakingUp);
        yield return Talk(speechTextBreakingUpGoodbye);
        yield return Talk(speechTextBreakingUp);
        yield return Wait(1.5f);
    }

    private Routine ChoiceMaleDog()
    {
        yield return SwapOpening(effect4, maleDogSound, sceneMaleDog);
        Show(speechTextMaleDogHav);
        yield return Talk(speechTextMaleDog);
        yield return Wait(1.5f);
    }
}
