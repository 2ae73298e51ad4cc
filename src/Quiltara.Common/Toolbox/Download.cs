namespace Quiltara.Common;

/// <summary>One GET request at a time, with a time-out.</summary>
public static class Download
{
    private static WebRequest? request;
    private static Surrogate? host;

    /// <summary>Receives the outcome; the request is null after a time-out.</summary>
    public delegate void Callback(bool success, WebRequest? request, object? context);

    /// <summary>Whether a request is in flight.</summary>
    public static bool isDownloading => request is not null && host is { IsDestroyed: false };

    /// <summary>The progress of the request in flight from 0 to 1; 0 when there is none.</summary>
    public static float progress => request?.Progress ?? 0;

    /// <summary>Starts a request, unless one is in flight. A time-out of 0 or less never expires.</summary>
    public static void BeginDownload(string url, float timeOut, object? context = null, Callback? action = null)
    {
        if (isDownloading)
            return;

        host = Surrogate.CreateLasting("[Toolbox.Download.Surrogate]");
        host.StartTask(Run(host, url, timeOut, context, action));
    }

    /// <summary>A task that ends when no request is in flight.</summary>
    public static IEnumerator WaitForDownloadToFinish()
    {
        while (isDownloading)
            yield return null;
    }

    private static IEnumerator Run(Surrogate owner, string url, float timeOut, object? context, Callback? action)
    {
        using var own = request = WebRequest.Get(url);
        float started = Time.RealElapsed;
        while (!own.IsDone && !(timeOut > 0 && Time.RealElapsed - started > timeOut))
            yield return null;

        try
        {
            if (own.IsDone)
            {
                action?.Invoke(!own.IsAnyError(), own, context);
            }
            else
            {
                request = null;
                action?.Invoke(false, null, context);
            }
        }
        finally
        {
            // After a time-out the callback may have begun the next request already.
            if (request == own)
                request = null;
            owner.SceneObject.Destroy();
        }
    }
}

/// <summary>Tasks that fetch a body, independent of each other and without a time-out.</summary>
public static class DownloadHelper
{
    /// <summary>Hands the body to the action, or null after a failure, which is logged.</summary>
    public static IEnumerator DownloadBytes(string url, Action<byte[]?> action) =>
        Fetch(url, request => action(request?.GetBytes()));

    /// <summary>Hands the body to the action as text, or null after a failure, which is logged.</summary>
    public static IEnumerator DownloadText(string url, Action<string?> action) =>
        Fetch(url, request => action(request?.GetText()));

    private static IEnumerator Fetch(string url, Action<WebRequest?> action)
    {
        using var request = WebRequest.Get(url);
        while (!request.IsDone)
            yield return null;

        if (request.IsAnyError())
            Log.Error(request.Error!);
        action(request.IsAnyError() ? null : request);
    }
}
