namespace Quandor.Desktop;

/// <summary>
/// Keeps two copies of the game from saving over each other. The system lets go of the lock however the program dies.
/// </summary>
internal static class InstanceLock
{
    /// <summary>
    /// The error for a file that someone else holds: a sharing violation on Windows, EWOULDBLOCK elsewhere.
    /// </summary>
    private static int AlreadyHeld =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <returns>Null for a folder that cannot be written: there is then no save to protect, and play goes on.</returns>
    public static IDisposable? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(Path.Combine(folder, "lock"), FileMode.OpenOrCreate,
                FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (failure.HResult == AlreadyHeld)
        {
            throw new LaunchException($"another copy is already running on {folder}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
