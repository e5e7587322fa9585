using Quandor.Engine;

namespace Quandor.Playtest;

/// <summary>Notes every request, and fails it unless there is a network behind to pass it on to.</summary>
public sealed class RecordingNetwork : INetwork
{
    public bool IsReachable { get; set; } = true;

    /// <summary>An <see cref="HttpNetwork"/>, for a test with a server on loopback.</summary>
    public INetwork? Behind { get; set; }

    public List<WebRequest> Requests { get; } = [];

    public Task<WebResponse> Send(WebRequest request)
    {
        Requests.Add(request);
        return IsReachable && Behind is not null
            ? Behind.Send(request)
            : Task.FromResult(WebResponse.Failed("No network"));
    }
}
