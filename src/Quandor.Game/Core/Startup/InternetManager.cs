namespace Quandor.Game.Core;

/// <summary>Whether the game counts as online, and the short notice for when it does not.</summary>
public sealed class InternetManager : Singleton<InternetManager>
{
    public required Template internetPanel;

    /// <summary>
    /// The page that start-up fetches to prove the connection. Without one, every service is local and always there.
    /// </summary>
    public static string ProbeUrl => LocalSettings.Current.Text("Connectivity", "probeUrl") ?? "";

    public static bool IsHaveInternectConnection() => ProbeUrl == "" || World.Current.Host.Network.IsReachable;

    public void ShowInternetPanel()
    {
        var notice = internetPanel.Instantiate(Object);
        notice.Get<AnimatorManager>().Goster();
        After(1, notice.Destroy);
    }
}
