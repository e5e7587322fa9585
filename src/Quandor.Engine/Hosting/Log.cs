namespace Quandor.Engine;

/// <summary>
/// The log of one run. It keeps nothing itself: the window, the debug console and the tests listen to it.
/// </summary>
public sealed class Log
{
    /// <summary>Raised on the thread that wrote the entry.</summary>
    public event Action<LogEntry>? Written;

    public void Info(string message) => Written?.Invoke(new(LogKind.Info, message));

    public void Warning(string message) => Written?.Invoke(new(LogKind.Warning, message));

    public void Error(string message) => Written?.Invoke(new(LogKind.Error, message));

    public void Exception(Exception exception, string where) =>
        Written?.Invoke(new(LogKind.Exception, $"{where}: {exception.GetType().Name}: {exception.Message}", exception));
}
