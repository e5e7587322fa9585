namespace Quandor.Game.Levels;

/// <summary>A thief leading an elephant away on a rope is undone by a mouse, and by his own rope.</summary>
public sealed class Level95 : EvidenceLevel
{
    public required SceneObject manTied, elephantNormal, elephantTied, speechText1, speechText2;

    protected override bool IsSolved => Found<Nest>(nest);

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, manTied, elephantNormal);
        Show(elephantTied);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Show(manTied, elephantNormal);
        Hide(elephantTied, speechText1);
        yield return Talk(speechText2);
        yield return Wait(0.5f);
    }
}
