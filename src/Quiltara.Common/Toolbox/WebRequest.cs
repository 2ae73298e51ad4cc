using System.Text;

namespace Quiltara.Common;

/// <summary>How a web request stands.</summary>
public enum WebResult
{
    InProgress,
    Success,
    ConnectionError,
    ProtocolError,
    DataProcessingError,
}

/// <summary>A GET request that runs in the background and is polled once a frame.</summary>
public sealed class WebRequest : IDisposable
{
    private const int ChunkSize = 64 * 1024;

    // Callers keep their own time-outs, counted in frames of real time.
    private static readonly Lazy<HttpClient> client = new(() =>
        new(new SocketsHttpHandler { AutomaticDecompression = System.Net.DecompressionMethods.All })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        }
    );

    private readonly CancellationTokenSource cancellation = new();
    private volatile WebResult result;
    private volatile float progress;

    private WebRequest() { }

    public WebResult Result => result;
    public bool IsDone => result != WebResult.InProgress;

    /// <summary>How much of the body has arrived, from 0 to 1.</summary>
    public float Progress => IsDone ? 1 : progress;

    /// <summary>Why the request failed, or null.</summary>
    public string? Error { get; private set; }

    internal byte[] Body { get; private set; } = [];

    /// <summary>Sends a request.</summary>
    public static WebRequest Get(string url)
    {
        var request = new WebRequest();
        if (App.IsOnline)
            _ = Task.Run(() => request.Run(url));
        else
            request.Finish(WebResult.ConnectionError, "No network connection");
        return request;
    }

    /// <summary>Gives the request up if it is still running.</summary>
    public void Dispose() => cancellation.Cancel();

    private async Task Run(string url)
    {
        try
        {
            using var response = await client.Value.GetAsync(
                url,
                HttpCompletionOption.ResponseHeadersRead,
                cancellation.Token
            );
            Body = await Read(response.Content);
            if (response.IsSuccessStatusCode)
                Finish(WebResult.Success, null);
            else
                Finish(WebResult.ProtocolError, $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (Exception e)
        {
            Finish(e is InvalidDataException ? WebResult.DataProcessingError : WebResult.ConnectionError, e.Message);
        }
    }

    private async Task<byte[]> Read(HttpContent content)
    {
        await using var stream = await content.ReadAsStreamAsync(cancellation.Token);
        using var body = new MemoryStream();
        byte[] chunk = new byte[ChunkSize];
        while (await stream.ReadAsync(chunk, cancellation.Token) is > 0 and int count)
        {
            body.Write(chunk, 0, count);
            if (content.Headers.ContentLength is > 0 and long length)
                progress = Math.Min(1, (float)body.Length / length);
        }
        return body.ToArray();
    }

    private void Finish(WebResult outcome, string? error)
    {
        Error = error;
        // Last: the main thread reads the other members once it sees this change.
        result = outcome;
    }
}

/// <summary>Reading a finished request.</summary>
public static class WebRequestExtensions
{
    /// <summary>Whether the request failed, in whatever way.</summary>
    public static bool IsAnyError(this WebRequest request) => request.IsDone && request.Result != WebResult.Success;

    /// <summary>The body as UTF-8 text, without a byte-order mark.</summary>
    public static string GetText(this WebRequest request) => Encoding.UTF8.GetString(request.Body).TrimStart('\uFEFF');

    /// <summary>The body.</summary>
    public static byte[] GetBytes(this WebRequest request) => request.Body;

    /// <summary>The body decoded as an image.</summary>
    public static Texture GetTexture(this WebRequest request) => Texture.FromEncoded(request.Body);
}
