namespace Quiltara.Game;

/// <summary>Gives access to an integer field, so that fields can be listed in a table.</summary>
internal delegate ref int IntField();

/// <summary>Ties a field to its preference key, so that one table serves the first run, the save and the load.</summary>
/// <param name="Missing">The value for a returning player whose key is missing.</param>
/// <param name="FirstRun">The value for a new player, where that is another.</param>
internal sealed record StoredInt(string Key, IntField Field, int Missing = 0, int? FirstRun = null)
{
    public void Reset() => Field() = FirstRun ?? Missing;

    public void Save() => Preferences.SetInt(Key, Field());

    public void Load() => Field() = Preferences.GetInt(Key, Missing);

    /// <summary>One key for each entry of an array: the prefix, then the index.</summary>
    public static IEnumerable<StoredInt> Indexed(string prefix, int[] entries) =>
        Enumerable.Range(0, entries.Length).Select(i => new StoredInt($"{prefix}{i}", () => ref entries[i]));
}
