namespace Quandor.Game.Levels;

/// <summary>
/// A skydiver's parachute is in the wash, but she has brought the picnic blanket, and the fall becomes a float.
/// </summary>
public sealed class Level168 : BaseLevel
{
    public required Clip femaleRelaxingSound;
    public required SceneObject female, cloth, femaleParachute, speechTextStart, speechTextThanks, godEffect;
    public List<Animator> backgroundAnimators = [];

    public void EvidenceClicked()
    {
        if (InputOpen) EndWith(Done());
    }

    protected override void Arrange() => Hide(speechTextStart, speechTextThanks, godEffect, femaleParachute);

    protected override Routine LetsStart() => StandardIntro(speechTextStart);

    private Routine Done()
    {
        TapFeedback();
        Show(godEffect);
        yield return Wait(0.5f);
        Hide(godEffect, female, cloth, speechTextStart);
        Play(femaleRelaxingSound);
        Show(femaleParachute);
        Run(SlowDown());
        yield return Talk(speechTextThanks);
        yield return Wait(1);
    }

    /// <summary>The sky streams past ever more slowly, as the canopy takes hold.</summary>
    private Routine SlowDown()
    {
        const float from = 1, to = 0.2f, seconds = 1;
        for (var timer = 0f; timer < seconds; timer = Math.Clamp(timer + Time.Delta, 0, seconds + 0.01f))
        {
            var s = Math.Clamp(timer / seconds, 0, 1);
            var t = s * s * (3 - 2 * s);
            foreach (var animator in backgroundAnimators) animator.Speed = t * to + (1 - t) * from;
            yield return null;
        }
    }
}
