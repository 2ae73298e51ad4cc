namespace Quiltara.Common;

/// <summary>Reads, writes and watches the backend's documents. Each resumable task calls back exactly once.</summary>
public sealed partial class FrbsFirestore : Component
{
    private static readonly DevLogger DL = new("Documents");

    // A document that stays damaged is read again whenever an upload waits for a read, so each damage is reported once.
    private static readonly Dictionary<string, string> damageReported = [];

    private readonly Dictionary<string, IDisposable> listeners = [];

    /// <summary>The single instance.</summary>
    public static FrbsFirestore Instance { get; private set; } = null!;

    private static IDocumentService Database => Backends.Get<IDocumentService>();

    /// <summary>Reads a document as it is. One that does not exist is a success without a document.</summary>
    public IEnumerator GetDocumentSnapshotAsync(string? documentPath, Action<bool, Document?> action) =>
        Read(documentPath, snapshot => new Document(snapshot), (success, document, _, _) => action(success, document));

    /// <summary>Reads a document's fields by name.</summary>
    public IEnumerator GetDocumentSnapshotAsync(
        string? documentPath,
        Action<bool, Dictionary<string, object?>?, Metadata?> action
    ) =>
        Read(
            documentPath,
            snapshot => snapshot.ToDictionary(),
            (success, fields, metadata, _) => action(success, fields, metadata)
        );

    /// <summary>Reads a document as a <typeparamref name="T"/>. One that does not convert is a failure.</summary>
    public IEnumerator GetDocumentSnapshotAsync<T>(
        string? documentPath,
        Action<bool, T?, Metadata?, DocumentSnapshot?> action
    ) => Read(documentPath, snapshot => snapshot.ConvertTo<T>(), action);

    /// <summary>Writes an object, which must not change afterwards, and says whether it was stored.</summary>
    public IEnumerator SetAsync(
        string? documentPath,
        object? obj,
        bool overwrite,
        IReadOnlyList<string>? mergeFields,
        Action<bool> action
    )
    {
        var write = new DocumentWrite(Merge: mergeFields is not null || !overwrite, mergeFields);
        var request = obj is null ? null : Begin(documentPath, path => Database.SetAsync(path, obj, write));
        while (request is { IsCompleted: false })
            yield return null;
        action(Succeeded(request, documentPath));
    }

    /// <summary>
    /// Writes an object, which must not change afterwards, only over the document as <paramref name="over"/> found
    /// it. Gives the document as stored, or null when the write failed or the document had changed meanwhile.
    /// </summary>
    public IEnumerator SetOverAsync(
        string? documentPath,
        object? obj,
        DocumentSnapshot over,
        IReadOnlyList<string>? mergeFields,
        Action<DocumentSnapshot?> action
    )
    {
        var write = new DocumentWrite(Merge: mergeFields is not null, mergeFields, over);
        var request = obj is null ? null : Begin(documentPath, path => Database.SetAsync(path, obj, write));
        while (request is { IsCompleted: false })
            yield return null;
        action(Succeeded(request, documentPath) ? request!.Result : null);
    }

    /// <summary>Watches a document. False when the path is empty or already watched.</summary>
    public bool StartListening(string? documentPath, Action<DocumentSnapshot> handler) =>
        Begin(
            documentPath,
            path => listeners.ContainsKey(path) ? null : listeners[path] = Database.Listen(path, handler)
        )
            is not null;

    /// <summary>Watches a document as a <typeparamref name="T"/>. Missing and unconvertible states are skipped.</summary>
    public bool StartListening<T>(string? documentPath, Action<ListeningSnapshot<T>>? action) =>
        StartListening(
            documentPath,
            snapshot =>
            {
                if (snapshot.Exists && Begin(documentPath, _ => new ListeningSnapshot<T>(snapshot)) is { } typed)
                    action?.Invoke(typed);
            }
        );

    /// <summary>False when the document was not being watched.</summary>
    public bool StopListening(string documentPath)
    {
        if (!listeners.Remove(documentPath, out var listener))
            return false;
        try
        {
            listener.Dispose();
            return true;
        }
        catch (Exception e)
        {
            DL.LogException(e);
            return false;
        }
    }

    protected override void OnCreate() => Instance = this;

    private static IEnumerator Read<T>(
        string? documentPath,
        Func<DocumentSnapshot, T> convert,
        Action<bool, T?, Metadata?, DocumentSnapshot?> action
    )
    {
        var request = Begin(documentPath, path => Database.GetAsync(path));
        while (request is { IsCompleted: false })
            yield return null;
        if (!Succeeded(request, documentPath))
        {
            action(false, default, null, null);
            yield break;
        }

        var snapshot = request!.Result;
        if (!snapshot.Exists)
        {
            action(true, default, null, snapshot);
            yield break;
        }

        // Decoding a large document takes longer than a frame.
        var conversion = Background.Run(() => convert(snapshot));
        while (!conversion.IsCompleted)
            yield return null;
        if (conversion.Exception?.InnerException is { } damage)
        {
            if (damageReported.GetValueOrDefault(snapshot.Path) != damage.Message)
                DL.LogError($"The cloud document '{documentPath}' is damaged and was not used. {damage.Message}");
            damageReported[snapshot.Path] = damage.Message;
            action(false, default, null, null);
        }
        else
        {
            damageReported.Remove(snapshot.Path);
            action(true, conversion.Result, new Metadata(snapshot.Metadata), snapshot);
        }
    }

    /// <summary>Null when there is no path or the call throws.</summary>
    private static T? Begin<T>(string? documentPath, Func<string, T?> call)
        where T : class
    {
        try
        {
            return string.IsNullOrEmpty(documentPath) ? null : call(documentPath);
        }
        catch (Exception e)
        {
            DL.LogWarning($"'{documentPath}': {e.Message}");
            return null;
        }
    }

    private static bool Succeeded(Task? request, string? documentPath)
    {
        if (request?.Exception?.InnerException is BackendException refusal)
            DL.LogWarning($"'{documentPath}': {refusal.Message}");
        else if (request?.Exception is { } fault)
            DL.LogException(fault);
        return request is { IsCompletedSuccessfully: true };
    }
}
