/*
 * Builds the shelves once, at start: badges take their places from a queue, and a new shelf is
 * added when the queue runs dry. Closing lets the map move on.
 */
namespace Quandor.Game.Meta;

/// <summary>Shelves with a place for the badge of every bracket.</summary>
public sealed class BadgesPanel : MenuPanel
{
    public required ScrollView shelves;
    public required Template badgesGroup, badge;

    public override void Close()
    {
        base.Close();
        mapManager.Move();
    }

    protected override void OnStart()
    {
        var (places, depth) = (new Queue<SceneObject>(), 0f);
        for (var godId = 0; godId < mapManager.levelCount / MapManager.bracketCount; godId++)
        {
            if (places.Count == 0)
            {
                var shelf = badgesGroup.Instantiate(shelves.content);
                // Shelves stack downwards by their middles: at a height of 200 each, the first
                // lies at -100 and the second at -300.
                shelf.LocalPosition = new Vector2(0, -depth - shelf.Size.Y / 2);
                depth += shelf.Size.Y;
                shelf.Get<BadgeGroups>().transforms.ForEach(places.Enqueue);
            }

            badge.Instantiate(places.Dequeue()).Get<Badge>().Setup(godId);
        }

        shelves.content.Size = shelves.content.Size.WithY(depth);
    }
}
