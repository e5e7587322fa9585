/*
 * Forwards the SDK's callbacks and state from KXMain.Instance and stores nothing itself, so each
 * read gives the value of that moment.
 */
namespace Kestrix;

public static class KestrixSDK
{
    public static KXModuleCallbacks Callbacks => KXMain.Instance.Callbacks;
    public static bool IsInitialized => KXMain.Instance.IsInitialized();
    public static bool IsFirstConnection => KXMain.Instance.IsFirstConnection;
    public static bool IsConnectedToInternet => KXMain.Instance.IsConnectedToInternet;
    public static int DaysSinceFirstCo => KXMain.Instance.DaysSinceFirstConnection;
    public static int DaysSinceLastCo => KXMain.Instance.DaysSinceLastConnection;
}
