namespace Kestrix;

public sealed class KXMMPCallbacks : KXModuleCallbacks
{
    /// <summary>
    /// Gives the link that led to the installation. It comes from outside, and the SDK never follows it.
    /// </summary>
    public Action<string>? OnDeferredDeepLink;
}
