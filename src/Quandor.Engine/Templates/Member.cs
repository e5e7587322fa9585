/*
 * Turns a type's public instance fields and publicly settable properties into a table of getters
 * and setters, keyed by the spelling that templates use. All, Find and Keys go through Of, which
 * reflects over a type on first use and keeps its table in a static cache shared by every caller.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quandor.Engine;

/// <summary>A public field or settable property, as templates see it.</summary>
internal sealed record Member(string Name, string Key, Type Type, bool Required, Func<object, object?> Get,
    Action<object, object?> Set)
{
    private static readonly ConcurrentDictionary<Type, Dictionary<string, Member>> Members = new();

    public static IEnumerable<Member> All(Type type) => Of(type).Values;

    /// <summary>
    /// The requested key is normalised like the stored ones, so FontSize, fontSize and _fontSize
    /// find the same member.
    /// </summary>
    public static Member? Find(Type type, string key) => Of(type).GetValueOrDefault(KeyOf(key));

    /// <summary>The keys by which templates fill the type's members.</summary>
    public static IEnumerable<string> Keys(Type type) => Of(type).Keys;

    /// <summary>Templates write `FontSize` as fontSize, and may leave out a leading underscore.</summary>
    private static string KeyOf(string name) =>
        name.TrimStart('_') is [var first, .. var rest] ? char.ToLowerInvariant(first) + rest : name;

    private static Dictionary<string, Member> Of(Type type) => Members.GetOrAdd(type, static type =>
    {
        const BindingFlags instance = BindingFlags.Public | BindingFlags.Instance;
        var fields = type.GetFields(instance)
            .Select(field => Describe(field, field.FieldType, field.GetValue, field.SetValue));
        // Indexers are left out because their getters and setters need index arguments that these
        // delegates cannot pass.
        var properties = type.GetProperties(instance)
            .Where(property => property.SetMethod is { IsPublic: true } && property.GetIndexParameters().Length == 0)
            .Select(property => Describe(property, property.PropertyType, property.GetValue, property.SetValue));
        // Names such as Size and _size share the key size. The first is kept, so a field beats a
        // property, and ToDictionary meets no duplicate to throw on.
        return fields.Concat(properties).DistinctBy(member => member.Key).ToDictionary(member => member.Key);
    });

    private static Member Describe(MemberInfo info, Type type, Func<object, object?> get,
        Action<object, object?> set) =>
        new(info.Name, KeyOf(info.Name), type, info.IsDefined(typeof(RequiredMemberAttribute)), get, set);
}
