namespace Quiltara.Common;

/// <summary><see cref="FrbsFirestore"/>'s reads and writes, to be awaited.</summary>
public static class FrbsFirestoreHelper
{
    /// <summary>Reads a document as a <typeparamref name="T"/>. Null when the read could not start.</summary>
    public static Task<GetObjectAsyncResult<T>?> GetObjectAsync<T>(string? documentPath) =>
        TaskBridge.Run<GetObjectAsyncResult<T>>(done =>
            FrbsFirestore.Instance.GetDocumentSnapshotAsync<T>(
                documentPath,
                (success, obj, metadata, snapshot) => done(new(success, obj, metadata, snapshot))
            )
        );

    /// <summary>Writes an object, which must not change afterwards. True only when it was stored.</summary>
    public static Task<bool> SetAsync(
        string? documentPath,
        object? obj,
        bool overwrite,
        IReadOnlyList<string>? mergeFields = null
    ) => TaskBridge.Run<bool>(done => FrbsFirestore.Instance.SetAsync(documentPath, obj, overwrite, mergeFields, done));

    /// <summary>Writes an object only over the document as a snapshot found it. The document as stored, or null.</summary>
    public static Task<DocumentSnapshot?> SetOverAsync(
        string? documentPath,
        object? obj,
        DocumentSnapshot over,
        IReadOnlyList<string>? mergeFields = null
    ) =>
        TaskBridge.Run<DocumentSnapshot>(done =>
            FrbsFirestore.Instance.SetOverAsync(documentPath, obj, over, mergeFields, done)
        );

    /// <summary>A finished read. A document that does not exist is a success without an object.</summary>
    public sealed record GetObjectAsyncResult<T>(
        bool success,
        T? obj,
        FrbsFirestore.Metadata? metadata,
        DocumentSnapshot? snapshot
    );
}
