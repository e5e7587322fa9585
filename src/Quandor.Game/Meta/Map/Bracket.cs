namespace Quandor.Game.Meta;

/// <summary>Ten levels' worth of the map: one piece, with its buttons, gifts, box and statue standing on it.</summary>
public sealed class Bracket : MetaBehaviour
{
    /// <summary>What is mirrored on every second piece.</summary>
    public required SceneObject scenery;

    /// <summary>The clouds and the notice that close off the top of the map.</summary>
    public required SceneObject smoke;

    public required Template levelButton, hereafterButton, gift, giftBox, bonusButton, statue;

    public List<LevelButton> buttons { get; } = [];

    public void Furnish(int godId)
    {
        var map = mapManager;
        scenery.LocalScale = new Vector2(MapManager.Direction(godId), 1);
        var spare = godId == map.pieceCount - 1;
        smoke.SetActive(spare);

        // The spare piece above the last bracket has its statue too, though only its foot is ever in view.
        var god = Put<GodScript>(statue, $"god{godId}", map.godSpawn, godId);
        god.levelValue = MapRewards.LevelValue(godId);
        god.closed.Show(map.PieceOf(godId));
        if (spare) return;

        // The first bonus level opens in the second bracket, and each stands beside the level that opens it.
        if (godId > 0 && godId <= MapManager.BonusCount)
            Put<BonusLevelButton>(bonusButton, $"bonus{godId - 1}", map.bonusLevelSpawn, godId).orderId = godId - 1;

        foreach (var (index, spot) in map.spawnPoints.Index())
        {
            var order = godId * MapManager.bracketCount + index + 1;
            if (order > map.levelCount) break;
            var isNormal = FirebaseRemote.Instance.levelOrderList.liste.ElementAtOrDefault(order)?.IsNormal ?? true;
            buttons.Add(Put<LevelButton>(isNormal ? levelButton : hereafterButton, $"level{order}", spot.at, godId));
            buttons[^1].orderId = order;
            if (MapRewards.HasGift(order)) Put<GiftButton>(gift, $"gift{order}", spot.gift, godId).orderNumber = order;
            if (order == god.levelValue) Put<GiftBoxButton>(giftBox, $"box{godId}", spot.gift, godId).godId = godId;
        }
    }

    private T Put<T>(Template item, string name, Vector2 place, int godId) where T : MapItem
    {
        var made = item.Instantiate(Object);
        (made.Name, made.LocalPosition) = (name, place * new Vector2(MapManager.Direction(godId), 1));
        return made.Get<T>();
    }
}
