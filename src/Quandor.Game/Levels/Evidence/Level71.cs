namespace Quandor.Game.Levels;

/// <summary>A rope is sawn through, and a rock on a seesaw sends a suitor up to the balcony.</summary>
public sealed class Level71 : EvidenceLevel
{
    public required SceneObject speechText, smilingFemale, man1, man2;
    public required Animator female, ropsAnimator, rock;
    public required Nest rope;

    protected override bool IsSolved => rope.inNest;
    protected override bool Gated => false;

    protected override void Arrange() => Hide(speechText, man2, smilingFemale);

    protected override Routine LetsStart() => StandardIntro(speechText);

    protected override Routine Done()
    {
        Trigger(ropsAnimator, "Kop");
        Trigger(rock, "Dus");
        yield return Wait(0.2f);
        Freeze(female);
        Show(smilingFemale, man2);
        Hide(man1, speechText);
        yield return Wait(1);
    }
}
