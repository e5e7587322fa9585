namespace Kestrix;

public static class KXCrosspromo
{
    public static KXCrosspromoCallbacks Callbacks => KXCrosspromoManager.Instance.Callbacks;

    public static void Play()
    {
        // The map can open before consent has started, and so cleared, a module that is switched off.
        if (KXCrosspromoManager.Instance.MustBeInitialized()) Callbacks.OnPlay?.Invoke();
    }

    public static void Close() => Callbacks.OnClose?.Invoke();
}
