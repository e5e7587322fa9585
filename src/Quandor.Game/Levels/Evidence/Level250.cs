namespace Quandor.Game.Levels;

/// <summary>
/// A big boy holds a little girl's teddy out of reach, until a pogo stick bounces her up to it and he wants a go.
/// </summary>
public sealed class Level250 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, child1, child2, bully1, bully2, bully3;

    protected override bool IsSolved => Found<Nest>(nest);

    // The boy's last look stays as the template has it, hidden until the end.
    protected override void Arrange()
    {
        Hide(speechText1, speechText2);
        Swap(child2, child1);
        Swap(bully2, bully1);
    }

    protected override Routine LetsStart() => AngelIntro(speechText1);

    protected override Routine Done()
    {
        Swap(child1, child2);
        Swap(bully1, bully2);
        Hide(speechText1);
        yield return Wait(1.2f);
        Swap(bully2, bully3);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
