/*
 * Carries cross-promotion play, close and completion signals as delegates that start null.
 */
namespace Kestrix;

public sealed class KXCrosspromoCallbacks : KXModuleCallbacks
{
    public Action? OnPlay, OnClose;
    public Action<bool>? OnCompleted;
}
