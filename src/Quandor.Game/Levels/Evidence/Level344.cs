namespace Quandor.Game.Levels;

/// <summary>A pirate looks for his treasure, and finds his own booby trap.</summary>
public sealed class Level344 : DetectorLevel
{
    public required SceneObject bomb;

    protected override Routine Unearth()
    {
        Show(secondPos, bomb);
        Hide(speechText1);
        yield return Talk(speechText2);
        yield return Wait(1);
    }
}
