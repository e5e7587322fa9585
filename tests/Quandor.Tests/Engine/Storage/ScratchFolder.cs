namespace Quandor.Tests.Engine.Storage;

/// <summary>An empty folder on the real disk, gone when the test ends.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("quandor-").FullName;

    public string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>A folder that nobody can create, not even root: a file stands where its parent would be.</summary>
    public string Unwritable()
    {
        File.WriteAllText(PathOf("obstacle"), "");
        return Path.Combine(PathOf("obstacle"), "data");
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
