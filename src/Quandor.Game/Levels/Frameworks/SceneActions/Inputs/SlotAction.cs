namespace Quandor.Game.Levels.SceneActions;

/// <summary>
/// Waits for a dragged thing to be dropped within the circle of its collider, and lets it stay there.
/// </summary>
public sealed class SlotAction : InputAction
{
    public required DragImproved surukleScript;
    public ImprovedMechanics.RevertPosition? revertPosition;

    private float _distance;

    protected override void OnBuilt() =>
        _distance = Get<Collider>().Radius ?? throw new InvalidOperationException("a slot must be a circle");

    protected override void OnStart() => surukleScript.PreEndDrag.Add(CheckPosition);

    private void CheckPosition()
    {
        if (Vector2.Distance(surukleScript.Object.Position, Object.Position) > _distance) return;
        IsDone = true;
        surukleScript.PreEndDrag.Remove(CheckPosition);
        revertPosition?.DisableRevert();
    }
}
