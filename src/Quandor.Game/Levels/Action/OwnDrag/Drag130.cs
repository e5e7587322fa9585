namespace Quandor.Game.Levels;

/// <summary>A fish that evolves for as long as it is held, whether or not the pointer moves.</summary>
public sealed class Drag130 : OwnDrag, IPressHandler
{
    /// <summary>A tutorial level, whose hand goes when the drag starts.</summary>
    public BaseLevel? level;

    public SceneObject? target;
    public bool targetCollisionObject, stickToTargetCollision;

    /// <summary>The one that is being dragged right now.</summary>
    public static Drag130? dragged =>
        World.Current.Root.GetAllInChildren<Drag130>().FirstOrDefault(drag => drag.isCaught);

    private Evolution evolution => Get<Evolution>();

    public void isSettle() => Settled();

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (InputOpen) evolution.OnBeginDrag();
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => evolution.OnEndDrag();

    protected override void Grabbed()
    {
        base.Grabbed();
        Hide(level?.hand);
        target?.TryGet<DropTarget>()?.Show();
    }

    protected override void Released()
    {
        if (target is null) return;
        var nest = target.TryGet<DropTarget>();
        nest?.Hide();
        if (nest is not { inNest: true }) ResetPosition();
        base.Released();
    }

    protected override void OnContactEnter(Collider other)
    {
        if (target is null) Log.Info(other.Object.Name);
        else if (targetCollisionObject && other.Object.TryGet<Nest>() is not null)
            target.Get<Nest>().Contact(stickToTargetCollision);
        else if (targetCollisionObject && other.Object.TryGet<ProofOpenNest>() is not null)
            target.Get<ProofOpenNest>().UstuneGeldi(stickToTargetCollision);
    }
}
