namespace Quandor.Game.Levels;

/// <summary>A wedding singer takes an egg for her voice, and her top note hatches it into a second singer.</summary>
public sealed class Level377 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, womanPos1, womanPos2, womanPos3, womanPos4, egg, eggAnim;
    public required Clip opera;

    protected override bool IsSolved => Found<Nest>(nest);

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(egg, speechText1);
        Swap(womanPos1, womanPos2);
        Show(eggAnim);
        yield return Wait(2);
        Hide(eggAnim);
        Swap(womanPos2, womanPos3);
        yield return Wait(1);
        Swap(womanPos3, womanPos4);
        Play(opera);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
