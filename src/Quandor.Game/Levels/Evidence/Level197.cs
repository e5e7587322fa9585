namespace Quandor.Game.Levels;

/// <summary>
/// Gran cannot keep up with her cycling club until her bike gets a battery, and then nobody can keep up with Gran.
/// </summary>
public sealed class Level197 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2;

    /// <summary>One for each rider, from the back lane to the front; the middle one is Gran.</summary>
    public required Animator[] bicycle;

    public required Animator bicycles;

    protected override bool IsSolved => Found<Nest>(nest);

    protected override void Arrange()
    {
        Hide(speechText1, speechText2);
        // The club pedals at a new pace every time; Gran is always the slowest.
        bicycle[0].Speed = Chance.Range(0.6f, 0.9f);
        bicycle[1].Speed = 0.4f;
        bicycle[2].Speed = Chance.Range(0.6f, 0.9f);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        bicycle[1].Speed = 2;
        Trigger(bicycles, "Go");
        Hide(speechText1);
        yield return Talk(speechText2);
        yield return Wait(0.5f);
    }
}
