using Quandor.Game.Art;
using Quandor.Game.Core;

namespace Quandor.Playtest;

/// <summary>
/// Watches a level for words that do not fit, for bubbles that stay over
/// each other or over a face, and for a scene drawn over the display.
/// </summary>
public sealed class Composition(SceneObject level)
{
    private const int FramesBetweenLooks = 10, LooksTolerated = 4;

    private Dictionary<string, int> lasting = [];

    public void Check()
    {
        if (level.World.Time.Frame % FramesBetweenLooks != 0) return;
        lasting = Faults().Distinct().ToDictionary(fault => fault, fault => lasting.GetValueOrDefault(fault) + 1);
        if (lasting.FirstOrDefault(fault => fault.Value > LooksTolerated).Key is { } stubborn)
            throw new PlaytestException(stubborn);
    }

    private static Rect Inner(SceneObject bubble) =>
        Rect.Around(bubble.ScreenRect.Centre, bubble.ScreenRect.Size - new Vector2(16));

    /// <summary>A picture inside a bubble, on a card or behind a lens is not part of the scene.</summary>
    private static bool IsInset(SceneObject? part) =>
        part is not null && (part.SortingOrder > 0 || part.TryGet<SpeechBubble>() is not null
            || part.TryGet<Mask>() is not null || IsInset(part.Parent));

    /// <summary>The sorting order that an object is drawn at: its own, or the nearest one above it.</summary>
    private static int Order(SceneObject part) => part.SortingOrder ?? (part.Parent is { } parent ? Order(parent) : 0);

    private IEnumerable<string> Faults()
    {
        // The game's own display (title, coins, hint and skip) stays above whatever a scene brings to the front.
        if (level.World.Find<UiManager>()?.Object.Find("panel") is { } display)
        {
            var raised = level.Descendants()
                .FirstOrDefault(part => Sight.CanBeSeen(part) && Order(part) >= Order(display));
            if (raised is not null) yield return $"'{raised.Name}' is drawn over the game's display";
        }

        foreach (var label in level.GetAllInChildren<Label>().Where(label => label.IsDrawn() && label.Layout.Overflows))
            yield return $"\"{label.Text}\" does not fit";

        var bubbles = level.GetAllInChildren<SpeechBubble>().Select(bubble => bubble.Object)
            .Where(Sight.CanBeSeen).ToList();
        var figures = level.GetAllInChildren<Figure>()
            .Where(figure => figure.IsDrawn() && !IsInset(figure.Object)).ToList();
        foreach (var (index, bubble) in bubbles.Index())
        {
            foreach (var other in bubbles.Take(index).Where(other => Inner(bubble).Overlaps(Inner(other))))
                yield return $"the bubbles '{other.Name}' and '{bubble.Name}' overlap";
            foreach (var figure in figures.Where(figure =>
                bubble.ScreenRect.Contains(figure.Object.LocalToScreen(figure.Head))))
            {
                yield return $"the bubble '{bubble.Name}' covers the face of '{figure.Object.Name}'";
            }
        }
    }
}
