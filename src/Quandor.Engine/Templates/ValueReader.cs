/*
 * Converts template nodes into .NET values, choosing by the type wanted. Assign sets a member and
 * Read gives a bare value; Read tries ReadSimple first, then ReadComposite, whose lists,
 * dictionaries and records call back into Read or Assign for their parts. The object passed as
 * self goes along all the way, since names are looked up from it and behaviours written in place
 * are attached to it. Templates and behaviours met on the way gather in InnerTemplates and
 * InnerBehaviours, which this class only adds to.
 */
using System.Collections;
using System.Globalization;

namespace Quandor.Engine;

/// <summary>Turns what a template says into a value of the type that a field wants.</summary>
internal sealed class ValueReader(World world)
{
    /// <summary>The templates written in place that it has met; nothing builds them until the game does.</summary>
    public List<Template> InnerTemplates { get; } = [];

    /// <summary>
    /// The behaviours written in place that it has met, and where. It has filled their fields itself.
    /// </summary>
    public Dictionary<Behaviour, Node> InnerBehaviours { get; } = [];

    /// <summary>
    /// A non-generic interface counts as a reference too: it stands for whichever behaviour
    /// implements it. Generic ones are left out so that IReadOnlyList&lt;T&gt; and its like can be
    /// read as lists.
    /// </summary>
    public static bool IsReference(Type type) => type == typeof(SceneObject) || typeof(Behaviour).IsAssignableFrom(type)
        || (type.IsInterface && !type.IsGenericType);

    /// <summary>
    /// Takes the first behaviour that fits, in the order of the object's list, or null if none
    /// does.
    /// </summary>
    public static object? Reference(SceneObject target, Type type) =>
        type == typeof(SceneObject) ? target : target.Behaviours.FirstOrDefault(type.IsInstanceOfType);

    /// <summary>
    /// Sets a member. Calls are added to a signal, and keys to a dictionary, so that a piece's own wiring stays.
    /// </summary>
    public void Assign(object target, Member member, Value value, SceneObject self)
    {
        // Value types and strings can be neither wired nor filled, so their old value is not
        // fetched. A dictionary member that is still null falls through to Read, which creates
        // one.
        var current = member.Type.IsValueType || member.Type == typeof(string) ? null : member.Get(target);
        if (current is Signal or IValueSignal) new CallBinder(this).Wire(current, value, self);
        else if (current is IDictionary map) Fill(map, value, self);
        else member.Set(target, Read(value, member.Type, self));
    }

    public object? Read(Value value, Type type, SceneObject self)
    {
        // Tested before the type is unwrapped, so null is a valid answer for int? as well as for
        // classes.
        if (value.Node.IsNull) return null;
        type = Nullable.GetUnderlyingType(type) ?? type;
        try
        {
            // Null from ReadSimple means that the type is not a simple one, not that the value is
            // missing.
            return ReadSimple(value, type) ?? ReadComposite(value, type, self);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            // The innermost Read catches first, so a bad list item is quoted by itself. For
            // example, "1.5" for an int fails on format and "300" for a byte on overflow.
            throw value.Error($"'{value.Node.Text}' is not a valid {type.Name}: {exception.Message}");
        }
    }

    /// <summary>
    /// Hyphens are dropped and case ignored, so "fade-in" matches FadeIn. TryParse also accepts any
    /// number, such as "99", hence the check that the result is defined.
    /// </summary>
    private static object ReadEnum(Value value, Type type) =>
        Enum.TryParse(type, value.Text.Replace("-", ""), ignoreCase: true, out var result)
            && Enum.IsDefined(type, result)
            ? result
            : throw value.Error(
                $"'{value.Text}' is not a {type.Name}; choose from {string.Join(", ", Enum.GetNames(type))}");

    /// <summary>
    /// Order matters: float and bool are primitives too, so they must come before the IsPrimitive
    /// arm, which serves int and the rest.
    /// </summary>
    private object? ReadSimple(Value value, Type type) => type switch
    {
        _ when type == typeof(string) => value.Text,
        _ when type == typeof(float) => value.Number,
        _ when type == typeof(bool) => value.Flag,
        _ when type == typeof(Vector2) => value.Vector,
        _ when type == typeof(Colour) => Colour.Parse(value.Text),
        _ when type == typeof(Picture) =>
            world.Assets.Pictures.Find(value.Text) ?? throw value.Error($"there is no picture '{value.Text}'"),
        _ when type == typeof(Clip) =>
            world.Assets.Clips.Find(value.Text) ?? throw value.Error($"there is no sound '{value.Text}'"),
        _ when type == typeof(Template) => ReadTemplate(value),
        { IsEnum: true } => ReadEnum(value, type),
        { IsPrimitive: true } => Convert.ChangeType(value.Text, type, CultureInfo.InvariantCulture),
        _ => null,
    };

    private object ReadComposite(Value value, Type type, SceneObject self)
    {
        if (type == typeof(Motion)) return new MotionReader(this, world.Assets.Templates, self).Read(value);
        // True for arrays and for whatever a List of the first type argument can be assigned to,
        // such as IEnumerable<T>. A Dictionary<string, int> fails this test and goes on to the
        // next.
        var isList = type.IsArray || (type.IsGenericType
            && type.IsAssignableFrom(typeof(List<>).MakeGenericType(type.GenericTypeArguments[0])));
        if (isList) return ReadList(value, type, self);
        if (typeof(IDictionary).IsAssignableFrom(type))
            return Fill((IDictionary)Activator.CreateInstance(type)!, value, self);
        // Without text the value must be a record; with text it is a name to look up.
        if (value.Node.Text is not { } text) return ReadRecord(value, type, self);
        if (IsReference(type))
            return Reference(value.Object(text, self), type) ?? throw value.Error($"'{text}' has no {type.Name}");

        // Any type with a static Find(string) can be given by name.
        return type.GetMethod("Find", [typeof(string)]) is { IsStatic: true } find
            ? find.Invoke(null, [text]) ?? throw value.Error($"there is no {type.Name} '{text}'")
            : throw value.Error($"expected the keys and values of a {type.Name}, not '{text}'");
    }

    private Template ReadTemplate(Value value)
    {
        if (value.Node.Text is { } path)
            return world.Assets.Templates.Find(path) ?? throw value.Error($"there is no template '{path}'");
        // The scope is kept with the node, for the template is built later, when this reader's
        // caller has moved on.
        InnerTemplates.Add(new Template("copy", value.Node, value.Scope));
        return InnerTemplates[^1];
    }

    private object ReadList(Value value, Type type, SceneObject self)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = value.Items;
        var array = Array.CreateInstance(itemType, items.Count);
        for (var i = 0; i < items.Count; i++) array.SetValue(Read(items[i], itemType, self), i);
        // The variable is typed as Array, not object[], so it reaches the List constructor as one
        // argument instead of being spread over several.
        return type.IsArray ? array : Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType), array)!;
    }

    /// <summary>
    /// Writes into the given map and returns it: equal keys are overwritten and others stay. The
    /// map's own class must have the key and value types as its type arguments.
    /// </summary>
    private IDictionary Fill(IDictionary map, Value value, SceneObject self)
    {
        var types = map.GetType().GenericTypeArguments;
        foreach (var entry in value.Entries)
            map[Read(new Value(entry.KeyNode, value.Scope), types[0], self)!] = Read(entry.Value, types[1], self);
        return map;
    }

    /// <summary>
    /// A plain class from its keys. Where the type is abstract, the one key names the class: <c>{ Wait: { seconds: 1 }
    /// }</c>, or <c>{ Wait: 1 }</c> for a class's only required field. A behaviour named like this joins the object
    /// that lists it.
    /// </summary>
    private object ReadRecord(Value value, Type type, SceneObject self)
    {
        // The place is taken now because value is soon replaced by what stands under the naming
        // key. Interfaces count as abstract, so they need a named class as well.
        var (named, place) = (type.IsAbstract && type != typeof(Behaviour), value.Node);
        if (!named && IsReference(type)) throw value.Error("expected the name of an object here");
        if (named)
        {
            if (value.Entries is not [var only])
                throw value.Error($"expected one key here, naming a kind of {type.Name}");
            (type, value) = (world.Types.Find(only.KeyNode, type), only.Value);
        }

        // Attach makes the behaviour part of self; other classes need a constructor without
        // parameters.
        var record = typeof(Behaviour).IsAssignableFrom(type) ? self.Attach(type) : Activator.CreateInstance(type)!;
        if (record is Behaviour inner) InnerBehaviours.Add(inner, place);
        var missing = Member.All(type).Where(member => member.Required).ToList();
        // The short form: with { Wait: 1 } the 1 is neither null nor a mapping, so it goes
        // straight to the sole required member.
        if (named && missing is [var sole] && value.Node is { IsNull: false, Pairs: null })
        {
            Assign(record, sole, value, self);
            return record;
        }

        foreach (var entry in value.Entries)
        {
            var member = Member.Find(type, entry.Key) ?? throw entry.Unknown($"in a {type.Name}");
            // A null leaves the member's default alone, and a required member still counts as
            // missing.
            if (entry.Value.Node.IsNull) continue;
            Assign(record, member, entry.Value, self);
            missing.Remove(member);
        }

        return missing is [var first, ..] ? throw value.Error($"a {type.Name} needs '{first.Key}'") : record;
    }
}
