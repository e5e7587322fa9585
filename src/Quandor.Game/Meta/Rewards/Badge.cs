namespace Quandor.Game.Meta;

/// <summary>A bracket's badge: its land's medal once earned, a blank one before.</summary>
public sealed class Badge : MetaBehaviour
{
    public required Image open, emblem;
    public required SceneObject close;
    public required Label number;

    public void Setup(int godId)
    {
        var (piece, earned) = (mapManager.PieceOf(godId), mapManager.Rewards.BadgeIsEarned(godId));
        (open.Art, emblem.Art, number.Text) = (piece.medal, piece.badge, $"{MapRewards.LevelValue(godId)}");
        open.Object.SetActive(earned);
        close.SetActive(!earned);
    }
}
