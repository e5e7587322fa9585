namespace Quandor.Game.Levels;

/// <summary>
/// The clown has cancelled a girl's birthday party. One turns up late, the party moves to heaven, she floats off in a
/// bubble, or Dad becomes the clown.
/// </summary>
public sealed class Level164 : ButtonFateLevel
{
    public required SceneObject speechTextStart, speechTextClown, speechHeaven, speechTextBubbleTransform,
        speechTextClownTransform;
    public required Clip clownAppearSound, bubbleSound, happySound, clownTurningSound;
    public required SceneObject sceneClown, sceneHeaven, sceneBubbleTransform, sceneClownTransform;

    protected override Func<Routine>[] Outcomes =>
        [ChoiceClown, ChoiceHeaven, ChoiceBubbleTransform, ChoiceClownTransform];

    protected override SceneObject[] FirstSet => [speechTextStart];

    protected override void Arrange() =>
        Hide(speechTextStart, speechTextClown, speechHeaven, speechTextBubbleTransform, speechTextClownTransform);

    protected override Routine LetsStart() => FateIntro(speechTextStart);

    private Routine ChoiceClown() => SceneSwap(effect1, clownAppearSound, sceneClown, speechTextClown);

    private Routine ChoiceHeaven() => SceneSwap(effect2, happySound, sceneHeaven, speechHeaven);

    private Routine ChoiceBubbleTransform() =>
        SceneSwap(effect3, bubbleSound, sceneBubbleTransform, speechTextBubbleTransform);

    private Routine ChoiceClownTransform() =>
        SceneSwap(effect4, clownTurningSound, sceneClownTransform, speechTextClownTransform);
}
