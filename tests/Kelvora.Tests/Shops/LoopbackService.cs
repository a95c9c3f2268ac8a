using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kelvora.Tests.Shops;

/// <summary>A tiny web service on this computer that gives prepared replies in order, and is silent once they are used up.</summary>
internal sealed class LoopbackService : IDisposable
{
    /// <summary>In place of a reply: an error status.</summary>
    public const string Failure = "failure";

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _closing = new();

    public LoopbackService(params string[] replies)
        : this(replies.Select(reply => reply == Failure ? ("500 Failure", "") : ("200 OK", reply)).ToArray())
    {
    }

    private LoopbackService((string Status, string Body)[] replies)
    {
        _listener.Start();
        _ = Task.Run(() => Serve(replies));
    }

    public string Address => $"http://{_listener.LocalEndpoint}";

    public ConcurrentQueue<(string Line, string ContentType, string Body)> Requests { get; } = [];

    /// <summary>A service whose replies each come with a status line of their own, such as "404 No such token".</summary>
    public static LoopbackService Answering(params (string Status, string Body)[] replies) => new(replies);

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    private async Task Serve((string Status, string Body)[] replies)
    {
        foreach (var (status, reply) in replies)
        {
            using var client = await _listener.AcceptTcpClientAsync(_closing.Token);
            var stream = client.GetStream();
            using var reader = new StreamReader(stream);
            var line = await reader.ReadLineAsync();
            Dictionary<string, string> headers = [];
            while ((await reader.ReadLineAsync())?.Split(": ") is [var name, var value])
            {
                headers[name] = value;
            }

            var body = new char[int.Parse(headers["Content-Length"])];
            await reader.ReadBlockAsync(body);
            Requests.Enqueue((line!, headers["Content-Type"], new string(body)));
            await stream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n{reply}"));
        }
    }
}
