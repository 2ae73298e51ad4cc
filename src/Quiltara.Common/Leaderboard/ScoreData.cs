namespace Quiltara.Common;

/// <summary>One tournament entry, and the layout of its cloud document.</summary>
/// <param name="UID">The entry's id, which also names its document.</param>
/// <param name="timeStamp">
/// When the entry was first saved, in ticks of universal time, so that the rivals who entered with it and the real
/// seconds since are the same in every zone. Entries saved before were in ticks of the device's local time.
/// </param>
public record struct ScoreData(string? UID, string? UName, int Score, long timeStamp)
{
    /// <summary>
    /// The account that an entry id belongs to: the id is the account's user id, a dash and a mark of the device's
    /// clock, so each device of one account makes an entry of its own. Null for an entry made while signed out,
    /// which belongs to nobody else.
    /// </summary>
    public static string? AccountOf(string? entryId) =>
        entryId?.LastIndexOf('-') is > 0 and var dash ? entryId[..dash] : null;

    /// <summary>Whether an entry is one of the account's, made on any of its devices.</summary>
    public static bool IsOfAccount(string? entryId, string? account) =>
        account is not null && AccountOf(entryId) == account;

    /// <summary>The id that an entry takes when an account takes it over: the account's, with the entry's own mark.</summary>
    public static string IdUnder(string account, string entryId) =>
        $"{account}-{entryId[(entryId.LastIndexOf('-') + 1)..]}";

    /// <summary>
    /// One row for each account, in the order in which its first entry comes, with the best score of any of its
    /// entries: a player on two devices is one player. The row keeps the first entry's id and time, and with them the
    /// name that it is shown under. An entry without an account is a row of its own.
    /// </summary>
    public static List<ScoreData> OnePerAccount(IEnumerable<ScoreData> entries)
    {
        List<ScoreData> rows = [];
        Dictionary<string, int> rowOf = [];
        foreach (var entry in entries)
        {
            var key = AccountOf(entry.UID) is { } account ? "account " + account : "entry " + entry.UID;
            if (rowOf.TryGetValue(key, out var row))
                rows[row] = rows[row] with { Score = Math.Max(rows[row].Score, entry.Score) };
            else
            {
                rowOf[key] = rows.Count;
                rows.Add(entry);
            }
        }
        return rows;
    }
}

/// <summary>The device's copy of the player's own entry.</summary>
public record struct ScoreDataLocalFile(string? UID, string? UName, int Score, long timeStamp);

/// <summary>When the board was last read, in ticks of universal time.</summary>
public sealed class AccessoryDataSave
{
    public long timestamp;
}
