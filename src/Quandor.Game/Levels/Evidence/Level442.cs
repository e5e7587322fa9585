namespace Quandor.Game.Levels;

/// <summary>A rowing boat springs a leak, and somebody's old chewing gum plugs it.</summary>
public sealed class Level442 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, Pos1, Pos2, gum_Place;

    protected override bool IsSolved => Found<Nest>(gum_Place);

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Swap(Pos1, Pos2);
        Hide(speechText1);
        yield return Wait(1);
        Show(speechText2);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
