namespace Quiltara.Common;

/// <summary>One tournament entry, and the layout of its cloud document.</summary>
/// <param name="UID">The entry's id, which also names its document.</param>
/// <param name="timeStamp">
/// When the entry was first saved, in ticks of universal time, so that the rivals who entered with it and the real
/// seconds since are the same in every zone. Entries saved before were in ticks of the device's local time.
/// </param>
public record struct ScoreData(string? UID, string? UName, int Score, long timeStamp);

/// <summary>The device's copy of the player's own entry.</summary>
public record struct ScoreDataLocalFile(string? UID, string? UName, int Score, long timeStamp);

/// <summary>When the board was last read, in ticks of universal time.</summary>
public sealed class AccessoryDataSave
{
    public long timestamp;
}
