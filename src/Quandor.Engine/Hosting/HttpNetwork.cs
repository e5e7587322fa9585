using System.Net.NetworkInformation;

namespace Quandor.Engine;

/// <summary>The real network. Nothing is created, and nothing opened, until the first request.</summary>
public sealed class HttpNetwork : INetwork, IDisposable
{
    private const int MaxRedirects = 5;
    private const int MaxResponseBytes = 8 << 20;
    private const int ReachabilityLifeMilliseconds = 2000;

    // Redirects are followed by hand, because the client would carry a request's own headers on to other hosts.
    private readonly Lazy<HttpClient> client = new(() =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxResponseBytes,
        });

    private long nextReachabilityCheck;

    public bool IsReachable
    {
        get
        {
            if (Environment.TickCount64 < nextReachabilityCheck) return field;
            nextReachabilityCheck = Environment.TickCount64 + ReachabilityLifeMilliseconds;
            return field = NetworkInterface.GetIsNetworkAvailable();
        }
    }

    // Even the start of a request is slow enough to drop a frame, so none of it runs on the caller's thread.
    public Task<WebResponse> Send(WebRequest request) => Task.Run(async () =>
    {
        try
        {
            using var timeout = new CancellationTokenSource(request.Timeout);
            return await Fetch(request, timeout.Token);
        }
        catch (OperationCanceledException)
        {
            return WebResponse.Failed("Timed out");
        }
        catch (Exception failure)
        {
            return WebResponse.Failed(
                failure is HttpRequestException http ? http.HttpRequestError.ToString() : failure.GetType().Name);
        }
    });

    public void Dispose()
    {
        if (client.IsValueCreated) client.Value.Dispose();
    }

    private async Task<WebResponse> Fetch(WebRequest request, CancellationToken timeout)
    {
        if (Links.AsWeb(request.Url) is not { } first) return WebResponse.Failed("Not a web address");
        var address = first;
        for (var redirects = 0; redirects <= MaxRedirects; redirects++)
        {
            using var message = new HttpRequestMessage(HttpMethod.Get, address);
            if (address.Scheme == first.Scheme && address.Authority == first.Authority) AddHeaders(message, request);
            using var response = await client.Value.SendAsync(message, timeout);
            var status = (int)response.StatusCode;
            if (status / 100 != 3 || response.Headers.Location is not { } location)
                return WebResponse.Answered(status, await response.Content.ReadAsStringAsync(timeout));

            address = new Uri(address, location);
            if (address.Scheme != Uri.UriSchemeHttps && address.Scheme != first.Scheme)
                return WebResponse.Failed("Unsafe redirect");
        }
        return WebResponse.Failed("Too many redirects");
    }

    private static void AddHeaders(HttpRequestMessage message, WebRequest request)
    {
        foreach (var (name, value) in request.Headers)
        {
            var line = value.ReplaceLineEndings(" ");
            if (message.Headers.TryAddWithoutValidation(name, line)) continue;

            // The client takes "Content-Type" and its kin only on a body, if an empty one.
            message.Content ??= new ByteArrayContent([]);
            message.Content.Headers.TryAddWithoutValidation(name, line);
        }
    }
}
