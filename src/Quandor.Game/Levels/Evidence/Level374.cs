namespace Quandor.Game.Levels;

/// <summary>
/// A family on their bikes want a photo of all of them, and the camera on its timer catches the dog as well.
/// </summary>
public sealed class Level374 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, nest1, familyPos1, familyPos2;
    public required Clip kidLaugh, bicycle;

    protected override bool IsSolved => Found<Nest>(nest1);

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Swap(familyPos1, familyPos2);
        Play(bicycle);
        Hide(speechText1);
        Play(kidLaugh);
        Freeze(familyPos2.Get<Animator>());
        yield return Talk(speechText2);
        yield return Wait(2.5f);
    }
}
