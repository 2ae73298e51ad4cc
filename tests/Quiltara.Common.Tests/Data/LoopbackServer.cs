/*
 * Serves strings from memory over a bare HTTP socket on a loopback port that the system picks. The
 * constructor starts an accept loop, which hands each connection to Answer without awaiting it, so
 * a silent request does not hold up the others. Files and Requested are shared between that loop
 * and the tests, hence the concurrent collections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quiltara.Common.Tests;

/// <summary>A static file host on this machine. A path that it lacks gives 404.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>A file whose request is never answered.</summary>
    public const string Silence = "(silence)";

    /// <summary>A file that claims to be compressed and is not.</summary>
    public const string Garbled = "(garbled)";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (true)
                _ = Answer(await listener.AcceptTcpClientAsync());
        });
    }

    public string Address => $"http://{listener.LocalEndpoint}";
    public ConcurrentDictionary<string, string> Files { get; } = [];
    public ConcurrentQueue<string> Requested { get; } = [];

    public void Dispose() => listener.Dispose();

    private async Task Answer(TcpClient client)
    {
        using var stream = client.GetStream();
        using var reader = new StreamReader(stream);
        // "GET /a?b=1 HTTP/1.1" splits into GET, /a, b=1 and HTTP/1.1, so index 1 is the path
        // without its query.
        string path = (await reader.ReadLineAsync())!.Split(' ', '?')[1];
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }
        Requested.Enqueue(path);

        string? file = Files.GetValueOrDefault(path);
        if (file == Silence)
        {
            // Waits until the client closes its side. Returning at once would dispose the stream,
            // and the client would see a closed connection instead of silence.
            await reader.ReadToEndAsync();
            return;
        }

        string status = file is null ? "404 Not Found" : "200 OK";
        string encoding = file == Garbled ? "Content-Encoding: gzip\r\n" : "";
        int length = Encoding.UTF8.GetByteCount(file ?? "");
        await stream.WriteAsync(
            Encoding.UTF8.GetBytes(
                $"HTTP/1.1 {status}\r\n{encoding}Connection: close\r\nContent-Length: {length}\r\n\r\n{file}"
            )
        );
    }
}
