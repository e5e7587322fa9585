namespace Quandor.Game.Levels;

/// <summary>A man stranded on a rock between two crocodiles swings ashore on a rope thrown over a branch.</summary>
public sealed class Level90 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, man1, man2, ip2;
    public required Animator crocodile1, crocodile2;
    public required Clip sound;

    protected override bool IsSolved => Found<Nest>(nest);

    // The rope swings with the physics, so the drop is looked for on its steps.
    protected override bool PollsPhysics => true;

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, ip2);
        Swap(man2, man1);
        crocodile1.Speed = 0.2f;
        crocodile2.Speed = 0.4f;
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Show(ip2);
        Play(sound);
        Trigger(man1, "Atla");
        yield return Wait(0.3f);
        Swap(man1, man2);
        man2.SetParent(ip2);
        Trigger(ip2, "Sallan");
        Hide(speechText1);
        yield return Talk(speechText2);
        yield return Wait(1);
    }
}
