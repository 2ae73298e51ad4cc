namespace Quiltara.Common;

/// <summary>The backend's scores: a collection for each event, a document for each entry. A failure faults the task.</summary>
public interface ILeaderboardService
{
    /// <summary>Creates or replaces an entry's document.</summary>
    Task Write(string eventId, ScoreData entry);

    /// <summary>
    /// Writes an entry that an account has taken over over the document of an id that it had, so that whoever reads
    /// that finds the account that owns it now.
    /// </summary>
    Task Move(string eventId, string fromId, ScoreData entry);

    /// <summary>Every entry of these accounts, from any of their devices, whenever it was first saved.</summary>
    Task<List<ScoreData>> EntriesOf(string eventId, IReadOnlyCollection<string> accounts);

    /// <summary>An entry, or null when it has no document.</summary>
    Task<ScoreData?> Read(string eventId, string entryId);

    /// <summary>
    /// The earliest entries that were first saved at or after a time, in that order, leaving out those of
    /// <paramref name="account"/>: the player's own, from other devices, are no rivals. Any other account's entries
    /// count as one (<see cref="ScoreData.OnePerAccount"/>), so that other players fill the places asked for.
    /// </summary>
    Task<List<ScoreData>> EntriesFrom(string eventId, long timeStamp, int limit, string? account = null);

    /// <summary>The earliest entries that were first saved before a time, in that order, as for <see cref="EntriesFrom"/>.</summary>
    Task<List<ScoreData>> EntriesBefore(string eventId, long timeStamp, int limit, string? account = null);
}
