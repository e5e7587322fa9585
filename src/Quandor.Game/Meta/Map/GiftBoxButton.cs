namespace Quandor.Game.Meta;

/// <summary>The chest at the end of a bracket, which holds its badge.</summary>
public sealed class GiftBoxButton : MapItem
{
    public required Animator active;
    public required SceneObject passive;
    public int godId;

    public override bool clickable => mapManager.Rewards.BoxWaits(godId);

    public override void Check()
    {
        var closed = clickable || !mapManager.Rewards.BoxIsOpened(godId);
        active.Object.SetActive(closed);
        passive.SetActive(!closed);
        active.Still = !clickable;
    }

    protected override void Open() => uiManager.ShowGiftBox(godId, clickStatus: true);
}
