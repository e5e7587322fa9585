namespace Quandor.Game.Levels.SceneActions;

/// <summary>From now on its picture is seen only outside its mask, and at another sorting order.</summary>
public sealed class MaskAdjustAction : InstantAction
{
    public required int spriteRendererSortingOrder;

    private Mask mask = null!;

    protected override void Act() =>
        (mask.Enabled, mask.Outside, Object.SortingOrder) = (true, true, spriteRendererSortingOrder);

    protected override void OnBuilt() => mask = Get<Mask>();
}
