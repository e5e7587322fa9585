/*
 * Answers the game's web requests from a local port, over real sockets. The constructor starts a
 * loop that hands each connection to Serve, which records the request and replies with whatever
 * Answer returns. Send goes out through HttpNetwork and keeps its task, so that AnswerAtLast can
 * release held replies and wait for them all.
 */
using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Text;

namespace Quandor.Tests.Game.Services;

/// <summary>A web server on loopback, and the real network to reach it by.</summary>
internal sealed class LoopbackServer : INetwork, IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free one, so Url can be built only after Start.
    /// </summary>
    private readonly TcpListener listener = new(System.Net.IPAddress.Loopback, 0);
    private readonly HttpNetwork network = new();
    private readonly List<Task> sent = [];

    public LoopbackServer()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(async () =>
        {
            while (true) _ = Serve(await listener.AcceptTcpClientAsync());
        });
    }

    public string Url { get; }
    public bool IsReachable => true;
    public ConcurrentQueue<Request> Requests { get; } = [];
    public Func<Request, (int Status, string Body)> Answer { get; set; } = _ => (200, "[]");

    /// <summary>
    /// While it is set, answers wait for it. Otherwise each arrives
    /// before the game's next frame, however busy the machine.
    /// </summary>
    public TaskCompletionSource? Delay { get; set; }

    public Task<WebResponse> Send(WebRequest request)
    {
        // The long timeout keeps a slow machine or a held answer from ending the request early.
        var response = network.Send(request with { Timeout = TimeSpan.FromMinutes(2) });
        sent.Add(response);
        if (Delay is null) response.Wait();
        return response;
    }

    public void AnswerAtLast()
    {
        // Delay must have been set, and SetResult throws if called a second time.
        Delay!.SetResult();
        Task.WaitAll(sent);
    }

    public void Dispose()
    {
        network.Dispose();
        listener.Dispose();
    }

    private async Task Serve(TcpClient client)
    {
        using var _ = client;
        var reader = new StreamReader(client.GetStream());
        var request = new Request((await reader.ReadLineAsync())!.Split(' ')[1], []);
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            request.Headers[line.Split(": ")[0]] = line.Split(": ", 2)[1];
        }
        // Queued before the wait, so a request can be seen while its answer is held.
        Requests.Enqueue(request);
        await (Delay?.Task ?? Task.CompletedTask);
        var (status, body) = Answer(request);
        // No length is sent: the body ends when the client is disposed and the connection closes.
        var answer = $"HTTP/1.1 {status} Answer\r\nConnection: close\r\n\r\n{body}";
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(answer));
    }

    public sealed record Request(string Path, Dictionary<string, string> Headers);
}
