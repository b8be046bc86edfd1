using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace GlintDash.Tests;

/// <summary>
/// A web server on the loopback interface that answers each path with "body of " and the path. "/missing" is not
/// found, "/cut" breaks off in mid-answer, and "/moved" redirects to "/elsewhere".
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        _listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>The head of every request so far, its lines joined by line feeds.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>Steps frames while the network, which knows nothing of the game's clock, does its work.</summary>
    public static void Await(HeadlessGame game, Func<bool> condition) => game.RunUntil(() =>
    {
        Thread.Sleep(5);
        return condition();
    }, seconds: 200);

    public string UrlOf(string path) => $"http://{_listener.LocalEndpoint}/{path}";

    public void Dispose() => _listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            _ = Answer(await _listener.AcceptTcpClientAsync());
        }
    }

    private async Task Answer(TcpClient client)
    {
        using (client)
        {
            using var reader = new StreamReader(client.GetStream());
            List<string> head = [];
            while (await reader.ReadLineAsync() is { Length: > 0 } line)
            {
                head.Add(line);
            }

            Requests.Enqueue(string.Join('\n', head));
            string path = head[0].Split(' ')[1];
            string body = $"body of {path}";
            string status = path switch
            {
                "/missing" => "404 Not Found",
                "/moved" => "302 Found\r\nLocation: /elsewhere",
                _ => "200 OK",
            };
            int length = path == "/cut" ? 1000 : body.Length;
            await client.GetStream().WriteAsync(
                Encoding.ASCII.GetBytes(
                    $"HTTP/1.1 {status}\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n{body}"));
        }
    }
}
