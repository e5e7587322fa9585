using System.Collections.Concurrent;
using System.Reflection;

namespace Quandor.Engine;

/// <summary>
/// The types that templates can name. Where two share a name, the end of the namespace tells them apart,
/// as in "Story.Name".
/// </summary>
internal sealed class TypeCatalogue(Assembly scripts)
{
    private static readonly ConcurrentDictionary<Assembly, TypeCatalogue> Catalogues = new();

    private readonly ILookup<string, Type> types = new[] { typeof(World).Assembly, scripts }.Distinct()
        .SelectMany(assembly => assembly.GetExportedTypes()).Where(type => type is { IsClass: true, IsAbstract: false })
        .ToLookup(type => type.Name);

    public static TypeCatalogue Of(Assembly scripts) =>
        Catalogues.GetOrAdd(scripts, assembly => new TypeCatalogue(assembly));

    public Type Find(Node name, Type kind) =>
        types[name.Text!.Split('.')[^1]].Where(type => kind.IsAssignableFrom(type)
            && $".{type.FullName!.Replace('+', '.')}".EndsWith($".{name.Text}")).ToList() switch
        {
            [] => throw name.Error($"there is no {kind.Name} type '{name.Text}'"),
            [var only] => only,
            var several => throw name.Error(
                $"'{name.Text}' could be {string.Join(" or ", several.Select(type => type.FullName))}"),
        };
}
