namespace Quandor.Game.Levels;

/// <summary>A parcel needs three stamps before it can go by air mail, which turns out to mean balloons.</summary>
public sealed class Level387 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, nest1, nest2, nest3, packagePos1, packagePos2,
        womanSecond, womanFirst;
    public required Clip womanLaugh;

    protected override bool IsSolved => Found<Nest>(nest1, nest2, nest3);

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Swap(packagePos1, packagePos2);
        Swap(womanFirst, womanSecond);
        Hide(speechText1);
        Play(womanLaugh);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
