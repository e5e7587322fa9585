namespace Quandor.Desktop;

/// <summary>
/// Under some window managers one quick click reaches SDL twice, the copy a fraction of a millisecond after the
/// release. No hand presses again that fast, so such a press, and the release that follows it, are dropped.
/// </summary>
internal sealed class PressEchoes
{
    private const ulong EchoNanoseconds = 1_000_000;

    private ulong? lastRelease;
    private bool isEchoing;

    /// <param name="nanoseconds">The event's own time stamp.</param>
    /// <returns>Whether the press or release is the hand's own.</returns>
    public bool IsReal(bool down, ulong nanoseconds)
    {
        if (down)
        {
            isEchoing = nanoseconds - lastRelease < EchoNanoseconds;
            return !isEchoing;
        }

        if (isEchoing)
        {
            isEchoing = false;
            return false;
        }

        lastRelease = nanoseconds;
        return true;
    }
}
