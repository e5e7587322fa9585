namespace Quandor.Game.Levels;

/// <summary>
/// A decoy. It takes the object; the level treats that as a wrong move, and clears the flag in its reset.
/// </summary>
public sealed class FakeNest : DropTarget, IEvidence
{
    public bool IsFound => inNest;

    protected override void Receive(DragAndDrop dropped)
    {
        if (dropped.nest1 != Object && dropped.nest2 != Object) return;
        Fill();
        Play(settleSound);
        Snap(dropped.Object);
        dropped.InFakeNest();
    }
}
