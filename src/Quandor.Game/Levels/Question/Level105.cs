namespace Quandor.Game.Levels;

/// <summary>
/// A goldfish is bored of the view from his bowl. He gets the ocean, a bath with a duck, or the television.
/// </summary>
public sealed class Level105 : SpokenFateLevel
{
    public required Clip sound1, sound2, sound3;

    protected override Clip[] Sounds => [sound1, sound2, sound3];
}
