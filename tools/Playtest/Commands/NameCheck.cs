using System.Reflection;
using YamlDotNet.RepresentationModel;

namespace Quandor.Playtest;

/// <summary>
/// Finds an object name that fills no field and yet lies a slip or two from one that it could fill. The builder cannot
/// tell it from a name that was only meant for references, because a field that no object fills is simply left empty.
/// </summary>
public static class NameCheck
{
    /// <summary>The first such name in a template that builds, or null.</summary>
    public static string? Fault(string file, World world)
    {
        var holder = new SceneObject("check", world.Root);
        holder.Hide();
        try
        {
            var (shown, root) = (Path.GetRelativePath(Environment.CurrentDirectory, file),
                TemplateLibrary.Parse(file, File.ReadAllText(file)).Instantiate(holder));
            return Names(file).Select(named => Slip(root, named.Name) is { } meant
                ? $"{shown}:{named.Line}: '{named.Name}' fills no field; {meant}?" : null)
                .FirstOrDefault(fault => fault is not null);
        }
        finally
        {
            holder.Destroy();
        }
    }

    /// <summary>Every <c>name:</c> written in the file, with the line that it is on.</summary>
    private static IEnumerable<(string Name, int Line)> Names(string file)
    {
        var yaml = new YamlStream();
        yaml.Load(new StringReader(File.ReadAllText(file)));
        return yaml.Documents.SelectMany(document => document.AllNodes).OfType<YamlMappingNode>()
            .Select(map => map.Children.TryGetValue(new YamlScalarNode("name"), out var name) ? name : null)
            .OfType<YamlScalarNode>().Where(name => name.Value is { Length: > 0 } text && !text.Contains('$'))
            .Select(name => (name.Value!, (int)name.Start.Line)).DistinctBy(named => named.Item1);
    }

    /// <summary>
    /// What the objects of that name probably meant, when none of them fills a field of an object above it: a field of
    /// the template's script left empty that the name is a slip or two away from.
    /// </summary>
    private static string? Slip(SceneObject root, string name)
    {
        name = Key(name);
        var fields = root.Descendants(hiddenToo: true).Where(o => o.Name == name)
            .SelectMany(bearer => Above(bearer, root)).SelectMany(o => o.Behaviours)
            .SelectMany(behaviour => Fields(behaviour.GetType()).Select(field => (Behaviour: behaviour, Field: field)))
            .ToList();
        if (fields.Any(candidate => candidate.Field.Key == name)) return null;
        var empty = fields.Where(candidate => candidate.Behaviour.Object == root
            && candidate.Field.Get(candidate.Behaviour) is null).ToList();
        return Spelling.Meant(name, empty.Select(candidate => candidate.Field.Key)) is { } meant
            ? $"did you mean {empty.First(candidate => candidate.Field.Key == meant).Behaviour.GetType().Name}.{meant}"
            : null;
    }

    private static IEnumerable<SceneObject> Above(SceneObject bearer, SceneObject root)
    {
        for (var o = bearer.Parent; o is not null && o.IsUnder(root); o = o.Parent) yield return o;
    }

    /// <summary>
    /// The fields that an object fills by its name: those that hold an
    /// object, a behaviour or an interface, as templates spell them.
    /// </summary>
    private static IEnumerable<(string Key, Func<object, object?> Get)> Fields(Type type)
    {
        const BindingFlags instance = BindingFlags.Public | BindingFlags.Instance;
        var properties = type.GetProperties(instance)
            .Where(property => property is { SetMethod.IsPublic: true, GetMethod.IsPublic: true }
                && property.GetIndexParameters().Length == 0);
        var members = type.GetFields(instance)
            .Select(field => (field.Name, Type: field.FieldType, Get: (Func<object, object?>)field.GetValue))
            .Concat(properties.Select(property =>
                (property.Name, Type: property.PropertyType, Get: (Func<object, object?>)property.GetValue)));
        return members
            .Where(member => member.Type == typeof(SceneObject) || typeof(Behaviour).IsAssignableFrom(member.Type)
                || member.Type is { IsInterface: true, IsGenericType: false })
            .Select(member => (Key(member.Name), member.Get));
    }

    private static string Key(string name) =>
        name.TrimStart('_') is [var first, .. var rest] ? char.ToLowerInvariant(first) + rest : name;
}
