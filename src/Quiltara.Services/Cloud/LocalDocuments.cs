/*
 * Stores JSON documents in the cloud database, each under a path of the form "collection/id".
 * Reads, writes and queries go through LocalAccounts.AsCurrentUser, so each is one transaction on
 * behalf of a signed-in user. Address.Of checks the path and the owner of a save for GetAsync and
 * SetAsync, while QueryAsync refuses the collection of saves as a whole. Listen repeats GetAsync
 * in a loop and reports what differs from the last snapshot.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quiltara.Services;

/// <summary>
/// Documents in the cloud folder. Every request needs a user. A save belongs to the user it is named after;
/// all other collections, such as the leaderboards, are shared.
/// </summary>
public sealed class LocalDocuments : IDocumentService
{
    /// <summary>
    /// AccountTables.DeleteAccount uses this name too, with the account's id as the document's id,
    /// to remove a save along with its account.
    /// </summary>
    internal const string SaveCollection = "CloudSave";

    private const float SecondsBetweenLooks = 0.5f;

    // A damaged document must not fail the query for the sound ones.
    private const string Query = """
        SELECT id, body FROM (
            SELECT id, body, CASE WHEN json_valid(body) THEN
                (SELECT value FROM json_each(body) WHERE key = $2 AND type = 'integer') END AS position
            FROM documents WHERE collection = $1)
        WHERE position IS NOT NULL AND ($3 IS NULL OR position >= $3) AND ($4 IS NULL OR position < $4)
        ORDER BY position, id LIMIT $5
        """;

    private readonly LocalAccounts accounts;

    internal LocalDocuments(LocalAccounts accounts) => this.accounts = accounts;

    /// <summary>
    /// A document that does not exist gives a snapshot with a null body, not an error.
    /// </summary>
    public Task<DocumentSnapshot> GetAsync(string path) =>
        accounts.AsCurrentUser((sql, user) => new DocumentSnapshot(path, Read(sql, Address.Of(path, user))));

    // The stored body is the version: any change to it, by any install that shares the file, counts as a change.
    public Task<DocumentSnapshot> SetAsync(string path, object value, DocumentWrite write = default) =>
        accounts.AsCurrentUser(
            (sql, user) =>
            {
                var address = Address.Of(path, user);
                string body = DocumentSnapshot.Encode(value);
                // Only a JSON object can be merged by field or searched by QueryAsync, so lists,
                // numbers and plain texts are refused.
                if (body[0] != '{')
                    throw Refused("A document is made of named fields.");
                // A plain write replaces the document without reading it. The stored body is
                // needed only to merge into or to compare with.
                string? stored = write.Merge || write.Over is not null ? Read(sql, address) : null;
                // The comparison and the write below share a transaction, so no other game can
                // write between them. An absent document counts as null, so an Over whose Json is
                // null passes only while there is still no document.
                if (write.Over is { } over && stored != over.Json)
                    throw new BackendException(BackendError.Conflict, "The document has changed since it was read.");
                if (write.Merge)
                    body = Merge(stored, body, write.Fields);
                sql.Execute("REPLACE INTO documents VALUES($1, $2, $3)", address.Collection, address.Id, body);
                return new DocumentSnapshot(path, body);
            }
        );

    /// <summary>
    /// OrderBy names a top-level field, and documents in which it is missing or not an integer are
    /// left out. AtLeast is inclusive and LessThan is not: 10 and 20 keep 10 and 19 but drop 20. A
    /// null bound is open, and equal positions are ordered by id. SQLite reads a negative limit as
    /// no limit, so it is raised to 0, which gives no rows.
    /// </summary>
    public Task<IReadOnlyList<DocumentSnapshot>> QueryAsync(DocumentQuery query) =>
        accounts.AsCurrentUser<IReadOnlyList<DocumentSnapshot>>(
            (sql, _) =>
                query.Collection == SaveCollection
                    ? throw Refused("Saves cannot be listed.")
                    : sql.Rows(
                            Query,
                            query.Collection,
                            query.OrderBy,
                            query.AtLeast,
                            query.LessThan,
                            Math.Max(query.Limit, 0)
                        )
                        .ConvertAll(row => new DocumentSnapshot($"{query.Collection}/{row[0]}", row[1]))
        );

    public IDisposable Listen(string path, Action<DocumentSnapshot> changed)
    {
        var listener = new Listener();
        // The task is not awaited: it runs on until the returned listener is disposed.
        _ = Watch(path, changed, listener);
        return listener;
    }

    private static BackendException Refused(string why) => new(BackendError.Refused, why);

    private static string? Read(CloudTransaction sql, Address address) =>
        sql.Text("SELECT body FROM documents WHERE collection = $1 AND id = $2", address.Collection, address.Id);

    /// <summary>
    /// Without a field list, records are merged name by name; with one, each listed field is
    /// replaced whole. Take stored {"a":{"x":1,"y":2}} and incoming {"a":{"x":5}}: no list gives
    /// {"a":{"x":5,"y":2}}, and the list ["a"] gives {"a":{"x":5}}. An empty list leaves the stored
    /// fields as they are.
    /// </summary>
    private static string Merge(string? storedBody, string body, IReadOnlyList<string>? fields)
    {
        var stored = Parse(storedBody ?? "{}");
        var incoming = Parse(body);
        if (fields is null)
            MergeAll(stored, incoming);
        foreach (string field in fields ?? [])
            MergeField(stored, incoming, field.Split('.'));
        return stored.ToJsonString();
    }

    private static JsonObject Parse(string body)
    {
        try
        {
            // Valid JSON that is not an object, such as a list or null, takes the same path as
            // broken JSON.
            return JsonNode.Parse(body) as JsonObject ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw Refused("The stored document is damaged, so nothing can be merged into it.");
        }
    }

    private static void MergeAll(JsonObject stored, JsonObject incoming)
    {
        foreach (var (name, value) in incoming)
        {
            // Only two records are merged in depth; any other pair, lists included, is replaced.
            // The clone is needed because a JsonNode can have just one parent, and assigning it to
            // a second throws. An incoming null is stored as null and does not remove the field.
            if (value is JsonObject record && stored[name] is JsonObject storedRecord)
                MergeAll(storedRecord, record);
            else
                stored[name] = value?.DeepClone();
        }
    }

    private static void MergeField(JsonObject stored, JsonObject? incoming, ReadOnlySpan<string> names)
    {
        // Incoming is null when the step above it was not a record. The throw comes before
        // anything is written, so one missing field leaves the stored document untouched.
        if (incoming is null || !incoming.TryGetPropertyValue(names[0], out var value))
            throw Refused($"The write does not bring the field '{names[0]}'.");

        if (names.Length == 1)
        {
            stored[names[0]] = value?.DeepClone();
            return;
        }
        // A missing or plain value on the way is replaced by an empty record. For the field "a.b",
        // stored {"a":3} and incoming {"a":{"b":7,"c":8}} become {"a":{"b":7}}; c is not listed,
        // so it stays out.
        if (stored[names[0]] is not JsonObject record)
            stored[names[0]] = record = [];
        MergeField(record, value as JsonObject, names[1..]);
    }

    // Another game's write raises no signal here, so a listener keeps looking.
    private async Task Watch(string path, Action<DocumentSnapshot> changed, Listener listener)
    {
        // Null at first, so the first successful read is reported even when the document does not
        // exist. A failed read leaves it alone, and the next good one is compared with what was
        // last seen.
        DocumentSnapshot? last = null;
        while (!listener.Stopped)
        {
            try
            {
                var snapshot = await GetAsync(path);
                // Stopped is looked at again because the listener may have been disposed during
                // the read.
                if (snapshot != last && !listener.Stopped)
                    Log.Guard(() => changed(snapshot));
                last = snapshot;
            }
            catch (BackendException)
            {
                // Offline or signed out; either may pass.
            }
            await ServiceLine.Pause(SecondsBetweenLooks);
        }
    }

    private sealed class Listener : IDisposable
    {
        public bool Stopped { get; private set; }

        /// <summary>
        /// This only sets the flag. A wait under way is not cut short, and the loop ends when it
        /// next looks.
        /// </summary>
        public void Dispose() => Stopped = true;
    }

    private readonly record struct Address(string Collection, string Id)
    {
        /// <summary>Where a path leads, if this user may go there.</summary>
        public static Address Of(string path, string userId)
        {
            // Exactly two parts, neither empty: "scores/ann" passes, while "scores", "scores/" and
            // "scores/ann/x" are refused.
            if (path.Split('/') is not [{ Length: > 0 } collection, { Length: > 0 } id])
                throw Refused("A document's path is \"collection/id\".");
            if (collection == SaveCollection && id != userId)
                throw Refused("That save belongs to another user.");
            return new(collection, id);
        }
    }
}
