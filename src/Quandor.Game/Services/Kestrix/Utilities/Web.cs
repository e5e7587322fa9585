namespace Kestrix;

public static class Web
{
    /// <summary>Sends a GET and answers on the main thread, in a later frame.</summary>
    public static void Fetch(this Behaviour owner, WebRequest request, Action<WebResponse> answer) =>
        owner.Run(Await(owner.World.Host.Network.Send(request), answer));

    public static void OpenStorePage(string packageId) =>
        World.Current.Host.Device.OpenLink($"market://details?id={Uri.EscapeDataString(packageId)}");

    private static Routine Await(Task<WebResponse> response, Action<WebResponse> answer)
    {
        do yield return null;
        while (!response.IsCompleted);
        answer(response.Result);
    }
}
