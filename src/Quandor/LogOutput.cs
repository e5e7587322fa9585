using Quandor.Engine;

namespace Quandor.Desktop;

/// <summary>
/// Sends the whole log to a file in the data folder, and whatever went wrong to the terminal as well.
/// </summary>
internal static class LogOutput
{
    private const string FileName = "quandor.log";
    private const long MaxBytes = 1 << 20;

    public static void Attach(Log log, IDataFolder data)
    {
        var file = new CappedFile(data, FileName, MaxBytes);
        var gate = new Lock();
        log.Written += entry =>
        {
            var line = $"{entry.Kind}: {entry.Message}";
            if (entry.Exception is not null) line += $"\n{entry.Exception}";
            lock (gate)
            {
                if (entry.Kind != LogKind.Info) Console.Error.WriteLine(line);
                file.AppendLine($"{DateTime.UtcNow:O} {line}");
            }
        };
    }
}
