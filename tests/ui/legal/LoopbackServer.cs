/*
 * Accepts connections on a loopback port that the system picks (port 0) and hands each to its own
 * unawaited Serve task, so a request left hanging does not hold up the next. The path in the
 * request line decides how Serve behaves.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Cardmeadow.Tests.Ui;

/// <summary>Serves "/text" in full, never answers "/hang", breaks off "/cut", and has nothing else.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(string text)
    {
        _listener.Start();
        _ = Task.Run(async () =>
        {
            while (true)
                _ = Serve(await _listener.AcceptTcpClientAsync(), text);
        });
    }

    public string Address => $"http://{_listener.LocalEndpoint}";

    public void Dispose() => _listener.Dispose();

    static async Task Serve(TcpClient client, string text)
    {
        using var reader = new StreamReader(client.GetStream());
        var path = (await reader.ReadLineAsync())!.Split(' ')[1];
        // A blank line ends the headers, but for "/hang" reading goes on past it, so the client
        // waits until it closes the connection itself.
        while (await reader.ReadLineAsync() is { } header && (header != "" || path == "/hang")) { }
        var status = path is "/text" or "/cut" ? "200 OK" : "404 Not Found";
        // "/cut" promises 100 bytes more than are sent.
        var length = Encoding.UTF8.GetByteCount(text) + (path == "/cut" ? 100 : 0);
        await reader.BaseStream.WriteAsync(
            Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {length}\r\n\r\n{text}")
        );
    }
}
