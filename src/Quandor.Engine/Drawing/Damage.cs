using System.Numerics;

namespace Quandor.Engine;

/// <summary>A graphic as one frame draws it.</summary>
/// <param name="Look">Everything its pixels depend on besides <paramref name="Place"/>.</param>
/// <param name="Place">From its own coordinates to the pixels.</param>
/// <param name="Reach">What it may paint, in its own coordinates; null when that is not known.</param>
/// <param name="Box">The pixels that it may touch.</param>
internal readonly record struct Drawn(Graphic Graphic, ulong Look, Matrix3x2 Place, Rect? Reach, PixelRect Box);

/// <summary>
/// Finds the pixels that must be drawn again since the last frame. A pixel keeps its colour as long as the graphics
/// over it are the same ones, looking the same, in the same order; so only where a graphic came, went, moved or
/// changed its look does anything need drawing, as long as the graphics that stayed keep their order.
/// </summary>
/// <param name="drift">
/// A graphic that has drifted less than this many pixels from where it was drawn is left there. Nearly everyone on
/// stage breathes, by a twentieth of a pixel a frame, and drawing them all again for that would cost more than all
/// else at rest; they still move smoothly, a fraction of a pixel at a time, a few times a second.
/// </param>
internal sealed class Damage(float drift)
{
    public const float UnseenDrift = 0.75f;

    /// <summary>Rectangles this close together are drawn as one, which is cheaper than many small ones.</summary>
    private const int Gap = 32;

    /// <summary>Past this share of the screen it is quicker to draw it all than to sort out what to draw.</summary>
    private const double MostOfTheScreen = 0.6;

    private readonly Dictionary<Graphic, int> placeBefore = [];
    private readonly List<int> drifting = [];
    private List<Drawn> onScreen = [], now = [];
    private PixelRect? screen;

    /// <summary>What this frame draws, back to front.</summary>
    public List<Drawn> Now => now;

    /// <summary>Takes this frame's <see cref="Now"/>, and says what must be drawn of it.</summary>
    /// <param name="kept">Whether the pixels still hold the previous frame.</param>
    /// <returns>The rectangles to draw again, none when nothing changed; null to draw everything.</returns>
    public List<PixelRect>? Settle(PixelRect area, bool kept)
    {
        var changed = kept && screen == area ? Compare() : null;
        if (changed is not null && changed.Sum(rect => rect.Area) > MostOfTheScreen * area.Area) changed = null;
        if (changed is null) onScreen = now;
        (screen, now) = (area, []);
        return changed;
    }

    /// <summary>Forgets the previous frame, as when something else has drawn over the pixels.</summary>
    public void Forget() => screen = null;

    /// <summary>Whether the graphics drawn this frame and before can be told apart on the screen.</summary>
    private bool Moved(Drawn was, Drawn drawn)
    {
        if (was.Place == drawn.Place) return false;
        if (drawn.Reach is not { } reach) return true;
        return Corner(reach.Min) > drift || Corner(reach.Max) > drift
            || Corner(new Vector2(reach.Min.X, reach.Max.Y)) > drift
            || Corner(new Vector2(reach.Max.X, reach.Min.Y)) > drift;

        float Corner(Vector2 point) =>
            Vector2.Distance(Vector2.Transform(point, was.Place), Vector2.Transform(point, drawn.Place));
    }

    private static bool Touches(List<PixelRect> rects, PixelRect box)
    {
        foreach (var rect in rects)
        {
            if (!rect.Intersect(box).IsEmpty) return true;
        }

        return false;
    }

    /// <summary>Adds a rectangle, merging it with any that it comes near, again and again as they grow.</summary>
    private static void Add(List<PixelRect> rects, PixelRect rect)
    {
        if (rect.IsEmpty) return;
        for (var i = rects.Count - 1; i >= 0; i--)
        {
            if (!rects[i].Near(rect, Gap)) continue;
            rect = rect.Union(rects[i]);
            rects.RemoveAt(i);
            i = rects.Count;
        }

        rects.Add(rect);
    }

    /// <summary>The rectangles that changed; and what the screen then shows, in place of the last frame.</summary>
    private List<PixelRect>? Compare()
    {
        placeBefore.Clear();
        for (var i = 0; i < onScreen.Count; i++) placeBefore[onScreen[i].Graphic] = i;

        var changed = new List<PixelRect>();
        var shown = new List<Drawn>(now.Count);
        var stayed = new bool[onScreen.Count];
        drifting.Clear();
        var lastStill = -1;
        foreach (var drawn in now)
        {
            if (placeBefore.TryGetValue(drawn.Graphic, out var place))
            {
                var was = onScreen[place];
                stayed[place] = true;
                if (was.Look == drawn.Look && !Moved(was, drawn))
                {
                    // Two that stayed as they were but swapped places cover each other the other way round.
                    if (place < lastStill) return null;
                    lastStill = place;
                    if (was.Place != drawn.Place) drifting.Add(shown.Count);
                    shown.Add(was);
                    continue;
                }

                Add(changed, was.Box);
            }

            Add(changed, drawn.Box);
            shown.Add(drawn);
        }

        for (var i = 0; i < onScreen.Count; i++)
        {
            if (!stayed[i]) Add(changed, onScreen[i].Box);
        }

        // Drawn in part, a graphic left where it was would show a seam; so it is drawn where it is now, all of it.
        for (var caughtUp = true; caughtUp;)
        {
            caughtUp = false;
            for (var i = drifting.Count - 1; i >= 0; i--)
            {
                var (at, was) = (drifting[i], shown[drifting[i]]);
                var drawn = now[at];
                if (!Touches(changed, was.Box) && !Touches(changed, drawn.Box)) continue;
                (shown[at], caughtUp) = (drawn, true);
                drifting.RemoveAt(i);
                Add(changed, was.Box);
                Add(changed, drawn.Box);
            }
        }

        onScreen = shown;
        return changed;
    }
}
