/*
 * Carries events from KXAnalytics to the modules; listeners must join with +=, since = would
 * replace the others.
 */
namespace Kestrix;

public sealed class KXAnalyticsCallbacks : KXModuleCallbacks
{
    public Action<LevelStatus, string[], int>? OnSendProgressionEvent;
    public Action<string, float>? OnSendDesignEventSimple;
    public Action<string, Fields>? OnSendDesignEventDictio;
    public Action<AdAction, AdType, string, string>? OnSendAdEvent;
}
