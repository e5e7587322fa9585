namespace Quandor.Game.Levels;

/// <summary>
/// Two burly removal men will not carry the armchair past a dangling spider, until it is moved to the pot plant and
/// spins a home there.
/// </summary>
public sealed class Level312 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, nest1, man1First, man1Second, man2First,
        man2Second, spider, web;

    protected override bool IsSolved => Found<Nest>(nest1);

    // No set-up of its own: the bubbles and the pictures start as the template has them.
    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        yield return Wait(0.5f);
        Hide(speechText1);
        Show(speechText2);
        Freeze(man1First.Get<Animator>());
        Freeze(man2First.Get<Animator>());
        Show(man1Second, man2Second);
        Hide(spider);
        Show(web);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
