namespace Quandor.Game.Levels;

/// <summary>A suitor's dog sniffs out the ring that he dropped in the snow, a little late.</summary>
public sealed class Level348 : DetectorLevel
{
    public required SceneObject ring, firstPos;
    public required Clip manHappy;

    protected override Routine Unearth()
    {
        Hide(speechText1, firstPos);
        Play(manHappy);
        Show(secondPos, ring);
        yield return Talk(speechText2);
        yield return Wait(0.5f);
    }
}
