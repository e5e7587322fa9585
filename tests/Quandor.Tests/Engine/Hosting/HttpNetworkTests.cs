/*
 * Runs the network client against real listeners on the loopback address, each playing a server
 * with one canned answer or none. A test starts its listeners, sends a request to their address
 * and checks the response. Where it matters, it also checks the request lines that the server saw.
 * Listeners are collected as they are opened and closed together when the test ends.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quandor.Engine;
using WebRequest = Quandor.Engine.WebRequest;

namespace Quandor.Tests.Engine.Hosting;

public sealed class HttpNetworkTests : IDisposable
{
    private readonly HttpNetwork network = new();
    private readonly List<TcpListener> listeners = [];

    public void Dispose()
    {
        network.Dispose();
        listeners.ForEach(listener => listener.Dispose());
    }

    [Fact]
    public async Task HeadersGoOnlyToTheHostTheyWereMeantFor()
    {
        var elsewhere = AnswerOnce("HTTP/1.1 200 OK\r\n\r\nhello");
        var home = AnswerOnce($"HTTP/1.1 302 Found\r\nLocation: {elsewhere.Url}\r\n\r\n");
        // The line break inside the value must arrive as a space, or "Forged" would become a
        // header of its own.
        var headers = new Dictionary<string, string>
        {
            ["x-device-id"] = "secret\r\nForged: yes",
            ["Content-Type"] = "application/json",
        };

        var response =
            await network.Send(new WebRequest(home.Url) { Headers = headers, Timeout = TimeSpan.FromMinutes(1) });

        // This comes before waiting on the second server's request, which would never complete if
        // the redirect were not followed.
        Assert.Equal((true, "hello"), (response.IsSuccess, response.Text));
        Assert.Contains("x-device-id: secret Forged: yes", await home.Request);
        Assert.Contains("Content-Type: application/json", await home.Request);
        Assert.DoesNotContain(await elsewhere.Request, line => line.Contains("secret"));
    }

    /// <summary>
    /// An error status, an answer that is not HTTP and a redirect to a local file each come back as
    /// text in Error. The long timeout keeps a slow machine from reporting "Timed out" instead.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 500 Oops\r\n\r\n", "HTTP 500")]
    [InlineData("rubbish\r\n\r\n", "InvalidResponse")]
    [InlineData("HTTP/1.1 302 Found\r\nLocation: file:///etc/passwd\r\n\r\n", "Unsafe redirect")]
    public async Task ABadAnswerIsAFailureAndNotAnException(string answer, string error)
    {
        var request = new WebRequest(AnswerOnce(answer).Url) { Timeout = TimeSpan.FromMinutes(1) };
        Assert.Equal(error, (await network.Send(request)).Error);
    }

    [Fact]
    public async Task ASilentServerTimesOut()
    {
        // Nothing accepts the connection. The system still completes it in the listener's backlog,
        // so the request goes out and waits for an answer that never comes.
        var request = new WebRequest(Listen().Url) { Timeout = TimeSpan.FromMilliseconds(50) };
        Assert.Equal("Timed out", (await network.Send(request)).Error);
    }

    private (string Url, TcpListener Listener) Listen()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listeners.Add(listener);
        listener.Start();
        // Port 0 asks the system for any free port, and the endpoint shows the real one only after
        // Start.
        return ($"http://{listener.LocalEndpoint}/", listener);
    }

    private (string Url, Task<List<string>> Request) AnswerOnce(string answer)
    {
        var (url, listener) = Listen();
        // Serve runs at once as far as its first await, so it is already accepting when the caller
        // gets the address.
        return (url, Serve());

        async Task<List<string>> Serve()
        {
            using var client = await listener.AcceptTcpClientAsync();
            var reader = new StreamReader(client.GetStream());
            var lines = new List<string>();
            while (await reader.ReadLineAsync() is { Length: > 0 } line) lines.Add(line);
            // The answers carry no Content-Length, so closing the client on return is what marks
            // the end of the body.
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(answer));
            return lines;
        }
    }
}
