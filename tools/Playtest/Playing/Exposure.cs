namespace Quandor.Playtest;

/// <summary>
/// Where a player sees one thing: the points at which drawing the scene without it changes the picture. Whatever is
/// drawn over it hides it there, solid or not; sparks, smoke and confetti pass. An area with no picture of its own
/// shows where nothing is drawn over it, so that a tap area on a painted door is found and one under a cupboard is not.
/// </summary>
public sealed class Exposure(Renderer renderer) : IDisposable
{
    /// <summary>A quarter of the virtual screen is fine enough to tell what covers what.</summary>
    private const int Width = Screen.Width / 4, Height = Screen.Height / 4;

    /// <summary>How far a colour must change to count, above the blur of edges.</summary>
    private const float Change = 0.05f;

    private readonly Snapshot whole = new(Width, Height), without = new(Width, Height);
    private bool pictured;

    /// <summary>Draws the scene with and without the target, for <see cref="Shows"/> to compare.</summary>
    public void Look(SceneObject target)
    {
        var world = target.World;
        whole.Take(world, renderer, Passes);
        pictured = target.CanBeAimedAt();
        if (pictured)
        {
            without.Take(world, renderer, part => Passes(part) || part.IsUnder(target));
            return;
        }

        var above = renderer.DrawingOrder(world).SkipWhile(part => part != target).Skip(1).ToHashSet();
        without.Take(world, renderer, part => Passes(part) || above.Contains(part));
    }

    /// <summary>Whether the target of the latest <see cref="Look"/> is what a player sees at the point.</summary>
    public bool Shows(Vector2 point)
    {
        var (a, b) = (whole.At(point), without.At(point));
        var changed = Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B))) > Change;
        return pictured == changed;
    }

    public void Dispose()
    {
        whole.Dispose();
        without.Dispose();
    }

    private static bool Passes(SceneObject part) => part.TryGet<Particles>() is not null;
}
