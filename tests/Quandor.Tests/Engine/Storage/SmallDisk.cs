using System.Diagnostics;

namespace Quandor.Tests.Engine.Storage;

/// <summary>
/// A disk of its own, a few pages in size, which a test can fill up and free again. Mounting it takes root.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private readonly ScratchFolder mountPoint = new();

    public SmallDisk(int kilobytes)
    {
        Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", mountPoint.Root);
        Root = Path.Combine(mountPoint.Root, "data");
        Directory.CreateDirectory(Root);
    }

    public string Root { get; }

    public string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>Takes up all the room that is left, until <see cref="Free"/>.</summary>
    public void Fill()
    {
        using var filler = File.Create(Path.Combine(mountPoint.Root, "filler"), 1, FileOptions.None);
        try
        {
            while (true) filler.Write(new byte[512]);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void Free() => File.Delete(Path.Combine(mountPoint.Root, "filler"));

    public void Dispose()
    {
        Run("umount", mountPoint.Root);
        mountPoint.Dispose();
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} failed: {error}");
    }
}
