namespace Quandor.Game.Levels;

/// <summary>
/// Grandad always wins at snap, with his sleeves full of cards. He plays the devil, the angels, or the prison card
/// club.
/// </summary>
public sealed class Level151 : SceneFateLevel
{
    public required SceneObject scenePrison, sceneHeaven, sceneHell;
    public required Clip burnSound, prisonSound, happySound;

    protected override Func<Routine>[] Outcomes => [ChoiceHell, ChoiceHeaven, ChoicePrison];

    private Routine ChoiceHell() => Scene(effect1, burnSound, sceneHell, speechText2);

    private Routine ChoiceHeaven() => Scene(effect2, happySound, sceneHeaven, speechText3);

    private Routine ChoicePrison() => Scene(effect3, prisonSound, scenePrison, speechText4);
}
