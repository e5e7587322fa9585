/*
 * Ties the look of three buds to whether the bee is held, and is solved by a Nest found through
 * nest0. OnFrame compares draggedIn.isCaught with eclipse, and OpenBuds changes flag, flower and
 * traps together. A bee in nest1 or nest2 goes to Caught instead, which shuts that trap and leads
 * to False and its Reset.
 */
namespace Quandor.Game.Levels;

/// <summary>Three buds open for a bee: one is a flower, and two are fly-traps.</summary>
public sealed class Level63 : DecoyLevel
{
    public required SceneObject bee, bee2, nest0, flytrap1Open, flytrap1Closed, flytrap2Open, flytrap2Closed;
    public required FakeNest nest1, nest2;
    public required Animator flower;
    public required Clip happySound, beeSound;
    public List<Animator> flies = [];

    /// <summary>The buds stand open, because the bee is held.</summary>
    public bool eclipse;

    protected override bool IsSolved => Found<Nest>(nest0);
    protected override FakeNest[] Decoys => [nest1, nest2];

    public override void False()
    {
        base.False();
        Reset();
    }

    protected override void Arrange()
    {
        OpenTraps(false);
        Hide(speechText1, speechText2, bee2);
        foreach (var fly in flies) fly.Speed = Chance.Range(1f, 2f);
        Loop(beeSound);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override void OnFrame()
    {
        if (!InputOpen) return;
        // With the bee in a nest the buds stop following it, so letting go there neither shuts
        // them nor brings speechText1 back.
        var settled = IsSolved || nest1.inNest || nest2.inNest;
        // Acts on changes only: on pick-up, true differs from false, the buds open and eclipse
        // becomes true; the next frame finds them equal and fires no second trigger.
        if (!settled && draggedIn.isCaught != eclipse)
        {
            OpenBuds(draggedIn.isCaught);
            speechText1.SetActive(!eclipse);
        }

        base.OnFrame();
    }

    protected override void Caught(FakeNest decoy)
    {
        if (decoy == nest1) Swap(flytrap1Open, flytrap1Closed);
        else Swap(flytrap2Open, flytrap2Closed);
        After(0, False);
    }

    protected override void Rearrange() => OpenBuds(false);

    protected override Routine Done()
    {
        // The flower shuts as bee is hidden, and reopens below only after bee2 is shown, which
        // covers the exchange.
        Trigger(flower, "Kapan");
        Hide(bee, speechText1);
        StopLoop();
        yield return Wait(0.2f);
        foreach (var fly in flies) Trigger(fly, "Kaybol");
        yield return Wait(1.2f);
        Show(bee2);
        Play(happySound);
        Trigger(flower, "Acil");
        yield return Talk(speechText2);
        yield return Wait(1);
    }

    private void OpenBuds(bool open)
    {
        eclipse = open;
        Trigger(flower, open ? "Acil" : "Kapan");
        OpenTraps(open);
    }

    private void OpenTraps(bool open)
    {
        foreach (var trap in (SceneObject[])[flytrap1Open, flytrap2Open]) trap.SetActive(open);
        foreach (var bud in (SceneObject[])[flytrap1Closed, flytrap2Closed]) bud.SetActive(!open);
    }
}
