namespace Quandor.Game.Levels;

/// <summary>Twins will not smile for their first photograph until the photographer wears the rubber duck.</summary>
public sealed class Level80 : EvidenceLevel
{
    public required SceneObject speechText1, smiling1, smiling2;

    protected override bool IsSolved => Found<Nest>(nest);

    protected override void Arrange() => Hide(speechText1, smiling1, smiling2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Show(smiling1, smiling2);
        Hide(speechText1);
        yield return Wait(1);
    }
}
