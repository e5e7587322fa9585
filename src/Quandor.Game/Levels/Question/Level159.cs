namespace Quandor.Game.Levels;

/// <summary>
/// A hiker has packed six bags for the desert. He can haul them through hell, hand them to a donkey, or fly them to
/// heaven.
/// </summary>
public sealed class Level159 : ButtonFateLevel
{
    public required SceneObject speechTextStart, speechTextHell, speechTextDonkey, speechTextHeaven, sceneHell,
        sceneDonkey, sceneHeaven;
    public required Clip burnSound, donkeySound, happySound;

    protected override Func<Routine>[] Outcomes => [ChoiceHell, ChoiceDonkey, ChoiceHeaven];

    protected override SceneObject[] FirstSet => [speechTextStart];

    protected override void Arrange() => Hide(speechTextStart, speechTextHell, speechTextDonkey, speechTextHeaven);

    protected override Routine LetsStart() => FateIntro(speechTextStart);

    private Routine ChoiceHell() => SceneSwap(effect1, burnSound, sceneHell, speechTextHell);

    private Routine ChoiceDonkey() => SceneSwap(effect2, donkeySound, sceneDonkey, speechTextDonkey);

    private Routine ChoiceHeaven() => SceneSwap(effect3, happySound, sceneHeaven, speechTextHeaven);
}
