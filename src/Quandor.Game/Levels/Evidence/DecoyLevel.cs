namespace Quandor.Game.Levels;

/// <summary>
/// A drag with wrong targets. A drop on one of them fails, and the level starts again from its intro.
/// </summary>
public abstract class DecoyLevel : EvidenceLevel
{
    public required SceneObject speechText1, speechText2;
    public required DragAndDrop draggedIn;

    protected abstract FakeNest[] Decoys { get; }

    /// <summary>Always follows the wrong-answer banner, which has taken the lock away.</summary>
    public void Reset()
    {
        CloseInput();
        draggedIn.SendHome();
        Show(draggedIn.Object);
        levelComplated = false;
        foreach (var decoy in Decoys) decoy.inNest = false;
        Hide(speechText1, speechText2);
        Rearrange();
        Run(LetsStart());
    }

    /// <summary>The failure, which ends in <see cref="Reset"/>. The level is already locked.</summary>
    protected abstract void Caught(FakeNest decoy);

    /// <summary>Undoes what the failure did to the scene.</summary>
    protected abstract void Rearrange();

    protected override void OnFrame()
    {
        base.OnFrame();
        if (levelComplated || Array.Find(Decoys, decoy => decoy.inNest) is not { } filled) return;
        LockForRetry();
        Caught(filled);
    }
}
