namespace Quandor.Game.Levels;

/// <summary>
/// A fortune teller cannot see a thing since the cat rolled off with her crystal ball, and it is back on its stand
/// before the next customer.
/// </summary>
public sealed class Level228 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, female, glow, smilingHead;

    protected override bool IsSolved => Found<Nest>(nest);

    protected override void Arrange() => Hide(speechText1, speechText2, glow, smilingHead);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Freeze(female.Get<Animator>());
        Hide(speechText1);
        Show(glow, smilingHead);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
