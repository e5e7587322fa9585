/*
 * Offers a right nest and a decoy: the right one leads to Done, while Caught answers the decoy by
 * running FalseAnimation, which calls False, waits 1 and then calls Reset.
 */
namespace Quandor.Game.Levels;

/// <summary>An apple lures a young giraffe out of the bamboo, unless it is offered to the leopard.</summary>
public sealed class Level202 : DecoyLevel
{
    public required SceneObject bambooArms1, bambooArms2, giraffeSevere, giraffeWalking, giraffeSon;
    public required FakeNest fakeNest;

    protected override bool IsSolved => Found<Nest>(nest);
    protected override FakeNest[] Decoys => [fakeNest];
    protected override bool Gated => false;

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, bambooArms2, giraffeWalking, giraffeSon);
        Show(bambooArms1, giraffeSevere);
    }

    protected override Routine LetsStart() => AngelIntro(speechText1);

    public Routine FalseAnimation()
    {
        Swap(bambooArms1, bambooArms2);
        False();
        yield return Wait(1);
        Reset();
    }

    protected override void Caught(FakeNest decoy) => Run(FalseAnimation());

    /// <summary>
    /// Undoes the arm swap made by FalseAnimation, so the first arms are back for another try.
    /// </summary>
    protected override void Rearrange() => Swap(bambooArms2, bambooArms1);

    protected override Routine Done()
    {
        Hide(speechText1, bambooArms1, giraffeSevere);
        Show(bambooArms2, giraffeWalking);
        // The walking giraffe is seen for 2 before the young one takes its place.
        yield return Wait(2);
        Swap(giraffeWalking, giraffeSon);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
