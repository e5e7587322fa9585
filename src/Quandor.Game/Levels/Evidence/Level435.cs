namespace Quandor.Game.Levels;

/// <summary>
/// A kitten has scattered a granny's wool, and with it back in the basket she knits the kitten a sock for every paw.
/// </summary>
public sealed class Level435 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, nest1, nest2, nest3, agedFemale_1, agedFemale_2;
    public required Clip womanHappy;

    protected override bool IsSolved => Found<Nest>(nest1, nest2, nest3);

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Swap(agedFemale_1, agedFemale_2);
        Play(womanHappy);
        Hide(speechText1);
        yield return Wait(1);
        Show(speechText2);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
