/*
 * Accepts the fish that was meant for this spot and tells the level that it has arrived. Set and
 * Settle switch between the pictures for before and after, and Set runs at creation.
 */
namespace Quandor.Game.Levels;

/// <summary>Where the evolved fish is to be dropped.</summary>
public sealed class TargetSimple : LevelBehaviour, IDropHandler
{
    public required Level130 levelScript;

    /// <summary>Shown before, and after, the fish arrives.</summary>
    public List<SceneObject> closedObjects = [], openedObjects = [];

    public Clip? settleSound;
    public bool isTarget;

    public void Set()
    {
        Show(closedObjects);
        Hide(openedObjects);
    }

    public void Settle()
    {
        Hide(closedObjects);
        Show(openedObjects);
    }

    void IDropHandler.OnDrop(PointerEvent pointer)
    {
        // The fish is looked up by its caught flag, so this must come before isSettle clears it. A
        // fish with another target is ignored.
        if (Drag130.dragged is not { } fish || fish.target != Object) return;
        Play(settleSound);
        isTarget = true;
        Settle();
        // The drag is finished before the level begins its ending.
        fish.isSettle();
        levelScript.InNest();
    }

    protected override void OnCreate() => Set();
}
