/*
 * Keeps a bounded queue of log lines for a debug label. Log events append to the queue under its
 * lock and mark it changed; the frame update then joins the queue into the label and resizes it.
 * Init must be called to start listening, and destruction stops it.
 */
namespace Kestrix;

/// <summary>Collects the log, from any thread, and shows the latest of it while it is open.</summary>
public sealed class KXDebugConsole : KXSingleton<KXDebugConsole>
{
    /// <summary>
    /// Counts characters, colour tags and newlines included, rather than lines.
    /// </summary>
    private const int MaxLogSize = 16000;

    public required Label _text;
    public required ScrollView _scrollRect;

    private readonly Queue<string> lines = [];
    private string? _lastMessage;
    private int size;
    private bool changed;

    public void Init() => Log.Written += OnLogReceived;

    public void Clear()
    {
        lock (lines)
        {
            lines.Clear();
            (size, changed) = (0, true);
        }
    }

    protected override void OnDestroy() => Log.Written -= OnLogReceived;

    protected override void OnFrame()
    {
        lock (lines)
        {
            if (!changed) return;
            (_text.Text, changed) = (string.Concat(lines), false);
        }

        // Read before the content is resized. A reader within one unit of the end, such as 499 of
        // 500, is moved to the new end; one further up is left in place.
        var following = _scrollRect.Scrolled >= _scrollRect.Range - 1;

        // Measured without a height, or the label would shrink its text to the last one.
        _text.Object.Size = _text.Object.Size with { Y = 0 };
        _scrollRect.content.Size = _text.Object.Size = _text.Object.Size with { Y = _text.Layout.Size.Y + 1 };
        if (following) _scrollRect.Scrolled = _scrollRect.Range;
    }

    private void OnLogReceived(LogEntry entry)
    {
        var line = entry.Kind switch
        {
            LogKind.Info => $"{entry.Message}\n",
            LogKind.Warning => $"<color=yellow>{entry.Message}</color>\n",
            _ => $"<color=red>{entry.Message}</color>\n",
        };
        lock (lines)
        {
            // Drops a message equal to the one just before it, whatever its kind: A, A, B, A is
            // kept as A, B, A.
            if (entry.Message == _lastMessage) return;
            (_lastMessage, changed) = (entry.Message, true);
            lines.Enqueue(line);
            // The oldest lines go once the total passes the limit: 15,990 plus a line of 30 gives
            // 16,020, so lines are removed until 16,000 or less remain.
            size += line.Length;
            while (size > MaxLogSize) size -= lines.Dequeue().Length;
        }
    }
}
