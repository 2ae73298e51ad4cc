namespace Quiltara.Common;

/// <summary>Downloads one text at a time and announces the end.</summary>
public sealed class Downloader : Component
{
    private WebRequest? m_WWW;

    /// <summary>Raised with true and the body, or with false and the error.</summary>
    public static event Action<bool, string>? onDownloadFinished;

    public static Downloader? instance { get; private set; }
    public bool isDownloading => m_WWW is not null;

    /// <summary>The progress of the download from 0 to 1; 0 when idle.</summary>
    public float progress => m_WWW?.Progress ?? 0;

    /// <summary>Starts a download; false when one is running.</summary>
    public bool Download(string url)
    {
        if (isDownloading)
            return false;

        StartTask(Run(url));
        return true;
    }

    /// <summary>A task that ends when no download is running.</summary>
    public IEnumerator WaitForDownloadToComplete()
    {
        while (isDownloading)
            yield return null;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        instance = null;
        m_WWW?.Dispose();
    }

    private IEnumerator Run(string url)
    {
        using var request = m_WWW = WebRequest.Get(url);
        do yield return null;
        while (!request.IsDone);

        try
        {
            onDownloadFinished?.Invoke(request.Error is null, request.Error ?? request.GetText());
        }
        finally
        {
            m_WWW = null;
        }
    }
}
