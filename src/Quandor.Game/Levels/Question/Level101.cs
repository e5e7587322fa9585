namespace Quandor.Game.Levels;

/// <summary>
/// A snowman in a spring garden is melting. He moves into the freezer, says goodbye till winter, or goes skiing for
/// good.
/// </summary>
public sealed class Level101 : SpokenFateLevel
{
    public required Clip sound1, sound2, sound3;

    protected override Clip[] Sounds => [sound1, sound2, sound3];

    protected override SceneObject[] Replies => [speechText4, speechText2, speechText3];
}
