namespace Quandor.Game.Levels;

/// <summary>
/// A balloon too heavy to fly skims the sea. Its three sandbags dropped, it climbs, and gives an octopus a lift.
/// </summary>
public sealed class Level429 : BaseLevel
{
    public required SceneObject speechText1, speechText2, bag1GO, bag2GO, bag3GO, manPos1, manPos2, womanPos1,
        womanPos2;

    /// <summary>Which sandbags have been let go, in any order.</summary>
    public bool bag1, bag2, bag3;

    public void Bag1_BtnClik() => bag1 = Drop(bag1GO);

    public void Bag2_BtnClik() => bag2 = Drop(bag2GO);

    public void Bag3_BtnClik() => bag3 = Drop(bag3GO);

    protected override void Arrange()
    {
        foreach (var bag in (SceneObject[])[bag1GO, bag2GO, bag3GO]) Freeze(bag.Get<Animator>());
        Hide(speechText1, speechText2);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override void OnFrame()
    {
        if (!levelComplated && bag1 && bag2 && bag3) EndWith(Done());
    }

    private Routine Done()
    {
        Hide(speechText1);
        Swap(manPos1, manPos2);
        Swap(womanPos1, womanPos2);
        yield return Wait(1.4f);
        yield return Talk(speechText2);
        yield return Wait(1.5f);
    }

    /// <summary>
    /// The bag's own motion drops it into the sea, and it is gone once it has sunk. A second tap changes nothing.
    /// </summary>
    private bool Drop(SceneObject bag)
    {
        bag.Get<Animator>().Enabled = true;
        After(0.9f, () => bag.Destroy());
        return true;
    }
}
