namespace Quandor.Engine;

public interface INetwork
{
    /// <summary>Whether the computer is on any network. Cheap enough to ask every frame.</summary>
    bool IsReachable { get; }

    /// <summary>
    /// Sends a GET. The task never faults: a routine waits for it to complete, then reads the response.
    /// </summary>
    Task<WebResponse> Send(WebRequest request);
}
