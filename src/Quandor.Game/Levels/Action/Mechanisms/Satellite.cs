namespace Quandor.Game.Levels;

/// <summary>A satellite that is used up when it is dragged into the beam.</summary>
public abstract class Satellite(string beamTag) : LevelBehaviour
{
    public required DragImproved dragImproved;
    public required Level172 levelScript;

    protected abstract void Hit();

    protected override void OnContactEnter(Collider other)
    {
        if (other.Object.Tag != beamTag) return;
        dragImproved.DestroyedFromOutside();
        Hide(dragImproved.Object, Object);
        Hit();
    }
}
