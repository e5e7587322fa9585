namespace Quandor.Game.Levels;

/// <summary>A baker's dough goes into the oven at last, and comes out as a loaf for the whole street.</summary>
public sealed class Level372 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, nest1, ovenPos1, ovenPos2, womanPos1, womanPos2;
    public required Clip womanLaugh, oven;

    protected override bool IsSolved => Found<Nest>(nest1);

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Swap(ovenPos1, ovenPos2);
        Play(oven);
        Swap(womanPos1, womanPos2);
        Hide(speechText1);
        Play(womanLaugh);
        yield return Talk(speechText2);
        yield return Wait(0.5f);
    }
}
