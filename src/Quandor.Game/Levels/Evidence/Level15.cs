/*
 * Turns the sitting beggar into a standing one when the solved test finds a Nest in nest, with a
 * sound and a second speech to follow.
 */
namespace Quandor.Game.Levels;

/// <summary>A beggar strikes it rich once the money bag lands in his hat.</summary>
public sealed class Level15 : EvidenceLevel
{
    public required Clip richSound;
    public required SceneObject speechText1, speechText2, sittingMan, sittingManShadow, standingMan, standingManShadow,
        money, eyeglass;

    protected override bool IsSolved => Found<Nest>(nest);

    protected override void Arrange() => Hide(speechText1, speechText2, standingMan, standingManShadow, eyeglass);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(sittingMan, sittingManShadow, money, speechText1);
        // No yield separates this from the Hide above, so the exchange of figures has no pause in
        // it.
        Show(standingMan, standingManShadow, eyeglass);
        Play(richSound);
        yield return Talk(speechText2);
        yield return Wait(0.5f);
    }
}
