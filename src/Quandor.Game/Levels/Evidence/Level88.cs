namespace Quandor.Game.Levels;

/// <summary>
/// Two grandchildren are bored on the farm until the dead tree falls across the stump as a seesaw, and Grandpa gets his
/// nap.
/// </summary>
public sealed class Level88 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, speechText3, smilingMan, axe, child1, child2, children;
    public required Clip treeFallSound;

    protected override bool IsSolved => Found<Nest>(nest);

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, speechText3, children, smilingMan);
        Show(axe);
        child1.Get<Animator>().Speed = 0.7f;
    }

    protected override Routine LetsStart() => StandardIntro(speechText1, speechText2);

    protected override Routine Done()
    {
        Play(treeFallSound);
        Hide(speechText1);
        yield return Wait(0.7f);
        Hide(child1, child2);
        Show(children, smilingMan);
        Hide(speechText2);
        yield return Talk(speechText3);
        yield return Wait(1.5f);
    }
}
