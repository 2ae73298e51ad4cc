using System.Text.Json;

namespace Quiltara.Common;

/// <summary>
/// The backend's document database. A path is "collection/id". Every task ends on the main thread, on a later frame,
/// and fails with a <see cref="BackendException"/> when the request is refused or cannot get through.
/// </summary>
public interface IDocumentService
{
    /// <summary>Reads a document. One that does not exist is no failure.</summary>
    Task<DocumentSnapshot> GetAsync(string path);

    /// <summary>
    /// Stores an object's public fields and properties under their own names; by default they replace the whole
    /// document. The object is encoded later and on another thread, so it must not be changed after this call.
    /// Gives the document as it is stored now.
    /// </summary>
    Task<DocumentSnapshot> SetAsync(string path, object value, DocumentWrite write = default);

    /// <summary>The matching documents, in ascending order.</summary>
    Task<IReadOnlyList<DocumentSnapshot>> QueryAsync(DocumentQuery query);

    /// <summary>Delivers the document as it is, and again whenever it changes, until the result is disposed.</summary>
    IDisposable Listen(string path, Action<DocumentSnapshot> changed);
}

/// <summary>How a write treats what is already stored. The default replaces all of it.</summary>
/// <param name="Merge">Keeps the stored fields that the write does not bring.</param>
/// <param name="Fields">Limits a merge to these fields; a dot leads into a nested record.</param>
/// <param name="Over">
/// Writes only if the document is still as this snapshot found it, missing or not; otherwise the write fails with
/// <see cref="BackendError.Conflict"/>.
/// </param>
public readonly record struct DocumentWrite(
    bool Merge,
    IReadOnlyList<string>? Fields = null,
    DocumentSnapshot? Over = null
);

/// <summary>The first documents of a collection by one whole-number field. Documents without it are left out.</summary>
public sealed record DocumentQuery(string Collection, string OrderBy, int Limit)
{
    /// <summary>Only documents whose field is at least this.</summary>
    public long? AtLeast { get; init; }

    /// <summary>Only documents whose field is less than this.</summary>
    public long? LessThan { get; init; }
}

/// <summary>Where a snapshot came from.</summary>
public readonly record struct SnapshotMetadata(bool IsFromCache, bool HasPendingWrites);

/// <summary>A document as it was at one moment. <paramref name="Json"/> is null when it did not exist.</summary>
public sealed record DocumentSnapshot(string Path, string? Json, SnapshotMetadata Metadata = default)
{
    private static readonly JsonSerializerOptions Mapping = new() { IncludeFields = true };

    /// <summary>The document's name within its collection.</summary>
    public string Id => Path[(Path.LastIndexOf('/') + 1)..];

    public bool Exists => Json is not null;

    /// <summary>The stored form of an object.</summary>
    public static string Encode(object value) => JsonSerializer.Serialize(value, value.GetType(), Mapping);

    /// <summary>The document's fields as a new <typeparamref name="T"/>.</summary>
    /// <exception cref="JsonException">The document is missing, damaged or of another shape.</exception>
    public T ConvertTo<T>() =>
        JsonSerializer.Deserialize<T>(Json ?? "null", Mapping) ?? throw new JsonException("It holds no fields.");

    /// <summary>The fields by name: texts, longs, doubles, flags, and lists and dictionaries of them.</summary>
    public Dictionary<string, object?> ToDictionary() =>
        ConvertTo<Dictionary<string, JsonElement>>().ToDictionary(pair => pair.Key, pair => Plain(pair.Value));

    private static object? Plain(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.Object => value.EnumerateObject().ToDictionary(pair => pair.Name, pair => Plain(pair.Value)),
            JsonValueKind.Array => value.EnumerateArray().Select(Plain).ToList(),
            JsonValueKind.String => value.GetString(),
            JsonValueKind.Number => value.TryGetInt64(out long whole) ? (object)whole : value.GetDouble(),
            JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
            _ => null,
        };
}
