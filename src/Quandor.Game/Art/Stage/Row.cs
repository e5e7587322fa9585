/*
 * Places the children once, when built, at an equal pitch centred on the row's origin. It needs at
 * least one child.
 */
namespace Quandor.Game.Art;

/// <summary>Spreads its children across its width, narrowing captioned ones that would not fit.</summary>
public sealed class Row : Behaviour
{
    private const float Gap = 28;

    protected override void OnBuilt()
    {
        var children = Object.Children;
        // Three children 400 wide in a row of 900 get a pitch of 300, offsets of -300, 0 and 300,
        // and shapes and labels narrowed to 272/400.
        var pitch = Math.Min(Object.Size.X / children.Count, children.Max(child => child.Size.X) + 2 * Gap);
        foreach (var (index, child) in children.Index())
        {
            child.LocalPosition += new Vector2((index - (children.Count - 1) / 2f) * pitch, 0);
            var narrowing = new Vector2(Math.Min(1, (pitch - Gap) / child.Size.X), 1);
            foreach (var part in child.Descendants(hiddenToo: true).Append(child)
                .Where(part => part.TryGet<Graphic>() is Shape or Label)) part.Size *= narrowing;
        }
    }
}
