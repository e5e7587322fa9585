namespace Quandor.Game.Levels;

/// <summary>A meteor is about to land on an alien's freshly washed saucer.</summary>
public sealed class Level48 : EvidenceLevel
{
    public required SceneObject speechText1, smilingAlien;
    public required SwipeObjectScript swipeObj;

    protected override bool IsSolved => swipeObj.proofOpened;

    protected override void Arrange() => Hide(speechText1, smilingAlien);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Swap(speechText1, smilingAlien);
        yield return Wait(1);
    }
}
