namespace Quandor.Game.Levels.ImprovedMechanics;

/// <summary>Adds one effect to the <see cref="DragImproved"/> on its object.</summary>
public abstract class DragDecorator : LevelBehaviour
{
    protected DragImproved Drag { get; private set; } = null!;

    protected override void OnBuilt() => Drag = Get<DragImproved>();

    protected override void OnCreate()
    {
        Drag.PreBeginDrag.Add(PickedUp);
        Drag.PreEndDrag.Add(PutDown);
    }

    protected virtual void PickedUp() { }

    protected virtual void PutDown() { }
}
