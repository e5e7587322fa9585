using System.Numerics;

namespace Quandor.Engine;

/// <summary>An active object with everything that it inherits from its ancestors.</summary>
/// <param name="Detail">The scale to rasterise at: it holds still while the object pulses or breathes.</param>
/// <param name="Moving">Animation has it between pixels, where snapping to them would make it judder.</param>
internal readonly record struct Stacked(
    SceneObject Object, Matrix3x2 Matrix, int Order, float Alpha, float Detail, bool Moving,
    bool CatchesPointer, Mask[] Masks);

/// <summary>
/// Lists the active objects from back to front. Drawing and hit-testing share it, so that they cannot disagree.
/// </summary>
internal sealed class Stacking
{
    private readonly SortedList<int, List<Stacked>> canvases = [];
    private readonly List<Stacked> stack = [];
    private (int Order, List<Stacked> Canvas)? lastCanvas;

    public List<Stacked> Collect(SceneObject root)
    {
        Visit(root, new Stacked(root, Matrix3x2.Identity, 0, 1, 1, false, true, []));
        stack.Clear();
        for (var i = 0; i < canvases.Count; i++)
        {
            stack.AddRange(canvases.GetValueAtIndex(i));
            canvases.GetValueAtIndex(i).Clear();
        }

        return stack;
    }

    private static float Detail(SceneObject target)
    {
        static float Largest(Vector2 scale) => Math.Max(Math.Abs(scale.X), Math.Abs(scale.Y));

        var rest = Largest(target.RestScale) is > 0 and var scale ? scale : 1;
        var ratio = Largest(target.ShownScale) / rest;
        return ratio is > 0.5f and < 1.2f
            ? rest
            : rest * MathF.Pow(2, Math.Clamp(MathF.Ceiling(MathF.Log2(ratio)), -2, 3));
    }

    private void Visit(SceneObject target, in Stacked parent)
    {
        if (!target.IsActive) return;
        var entry = new Stacked(
            target,
            target.ToParent * parent.Matrix,
            target.SortingOrder ?? parent.Order,
            parent.Alpha * target.Alpha * target.Displacement.Alpha,
            parent.Detail * Detail(target),
            parent.Moving || target.Displacement.Offset != Vector2.Zero,
            parent.CatchesPointer && target.CatchesPointer,
            target.Mask is { Enabled: true } mask ? [.. parent.Masks, mask] : parent.Masks);

        VisitChildren(entry, behind: true);
        CanvasOf(entry.Order).Add(entry);
        VisitChildren(entry, behind: false);
    }

    /// <summary>Nearly every object is on the same canvas as the one before it.</summary>
    private List<Stacked> CanvasOf(int order)
    {
        if (lastCanvas is { } last && last.Order == order) return last.Canvas;
        if (!canvases.TryGetValue(order, out var canvas)) canvases[order] = canvas = [];
        lastCanvas = (order, canvas);
        return canvas;
    }

    private void VisitChildren(in Stacked parent, bool behind)
    {
        var children = parent.Object.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Behind == behind) Visit(children[i], parent);
        }
    }
}
