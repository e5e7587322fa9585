using Quandor.Engine;
using Quandor.Tests.Engine.Storage;

namespace Quandor.Tests.Engine.Audio;

internal static class Recipes
{
    /// <summary>The clip named "test" in a Sounds folder that holds one file.</summary>
    public static Clip ClipFrom(string yaml)
    {
        using var folder = new ScratchFolder();
        Directory.CreateDirectory(folder.PathOf("Sounds"));
        File.WriteAllText(folder.PathOf("Sounds/some.yaml"), yaml);
        return new ClipLibrary(new ResourceFolder(folder.Root)).Find("test")!;
    }
}
