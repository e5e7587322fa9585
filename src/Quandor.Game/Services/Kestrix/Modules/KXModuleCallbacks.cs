namespace Kestrix;

public class KXModuleCallbacks
{
    /// <summary>The module has begun to initialise: its children's cue.</summary>
    public Action? Initialization;

    public Action<bool>? OnInitialized;
}
