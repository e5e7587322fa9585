namespace Quandor.Engine;

/// <summary>The keys that every object of a template understands, whatever its behaviours.</summary>
internal static class ObjectKeys
{
    private static readonly Dictionary<string, Action<SceneObject, Value>> Setters = new()
    {
        ["at"] = (o, v) => o.LocalPosition = v.Vector,
        ["scale"] = (o, v) => o.LocalScale = o.RestScale = v.Vector,
        ["turn"] = (o, v) => o.LocalRotation = v.Number,
        ["pivot"] = (o, v) => o.Pivot = Spot(v),
        ["anchor"] = (o, v) => o.Anchor = Spot(v),
        ["alpha"] = (o, v) => o.Alpha = v.Number,
        ["order"] = (o, v) => o.SortingOrder = (int)v.Number,
        ["behind"] = (o, v) => o.Behind = v.Flag,
        ["solid"] = (o, v) => o.Solid = v.Flag,
        ["catchesPointer"] = (o, v) => o.CatchesPointer = v.Flag,
        ["tag"] = (o, v) => o.Tag = v.Text,
        ["layerNumber"] = (o, v) => o.Layer = (int)v.Number,
    };

    /// <summary>
    /// Keys that bring their behaviour with them, unless the object already has one that takes the key.
    /// </summary>
    public static IReadOnlyDictionary<string, Type> Implied { get; } = new Dictionary<string, Type>
    {
        ["art"] = typeof(Image),
        ["corner"] = typeof(Shape),
        ["oval"] = typeof(Shape),
        ["says"] = typeof(Label),
        ["text"] = typeof(Label),
        ["on"] = typeof(Animator),
        ["idle"] = typeof(Animator),
        ["appear"] = typeof(Animator),
        ["before"] = typeof(Animator),
        ["click"] = typeof(Button),
    };

    public static bool TryApply(SceneObject target, Entry entry)
    {
        if (!Setters.TryGetValue(entry.Key, out var set)) return false;
        if (!entry.Value.Node.IsNull) set(target, entry.Value);
        return true;
    }

    /// <summary>
    /// [width, height], "screen", "parent", or the length of the
    /// picture's longer side. Without it a picture has its native size.
    /// </summary>
    public static void ApplySize(SceneObject target, Value? size)
    {
        var native = target.TryGet<Image>()?.Art?.Size;
        if (size is not { } given) target.Size = native ?? target.Size;
        else if (given.Node.Text == "parent") target.Stretches = true;
        else if (given.Node.Text == "screen") target.Size = Screen.Size;
        else if (given.Node.Text is not null && native is { } shape)
            target.Size = shape * given.Number / Math.Max(shape.X, shape.Y);
        else target.Size = given.Vector;
    }

    private static Vector2 Spot(Value value) => value.Node.Text switch
    {
        "centre" => new(0.5f, 0.5f),
        "top" => new(0.5f, 1),
        "bottom" => new(0.5f, 0),
        "left" => new(0, 0.5f),
        "right" => new(1, 0.5f),
        _ => value.Vector,
    };
}
