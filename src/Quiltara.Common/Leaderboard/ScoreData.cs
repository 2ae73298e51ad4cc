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
}

/// <summary>The device's copy of the player's own entry.</summary>
public record struct ScoreDataLocalFile(string? UID, string? UName, int Score, long timeStamp);

/// <summary>When the board was last read, in ticks of universal time.</summary>
public sealed class AccessoryDataSave
{
    public long timestamp;
}
