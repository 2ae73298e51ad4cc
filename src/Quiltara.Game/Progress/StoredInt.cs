namespace Quiltara.Game;

/// <summary>Gives access to an integer field, so that fields can be listed in a table.</summary>
internal delegate ref int IntField();

/// <summary>Ties a field to its preference key, so that one table serves the first run, the save and the load.</summary>
/// <param name="Missing">The value for a returning player whose key is missing.</param>
/// <param name="FirstRun">The value for a new player, where that is another.</param>
/// <param name="Min">With <paramref name="Max"/>, what the game can have stored; anything else is damage.</param>
internal sealed record StoredInt(
    string Key,
    IntField Field,
    int Missing = 0,
    int? FirstRun = null,
    int Min = int.MinValue,
    int Max = int.MaxValue
)
{
    public void Reset() => Field() = FirstRun ?? Missing;

    public void Save() => Preferences.SetInt(Key, Field());

    public void Load() => Field() = Read(Key, Missing, Min, Max);

    /// <summary>
    /// Reads a number. A text, a number out of range or a damaged value is reported once and replaced as if it were
    /// missing.
    /// </summary>
    public static int Read(string key, int missing, int min = int.MinValue, int max = int.MaxValue)
    {
        if (!Preferences.HasKey(key))
            return missing;
        // A value that could not be read at all is reported as it is replaced.
        if (Preferences.IsDamaged(key))
            return Preferences.GetInt(key, missing);
        int value = Preferences.GetInt(key);
        if (!Preferences.HoldsText(key) && value >= min && value <= max)
            return value;
        Log.Error($"The saved value '{key}' is damaged, so it has been reset.");
        Preferences.SetInt(key, missing);
        return missing;
    }

    /// <summary>One key for each entry of an array: the prefix, then the index.</summary>
    public static IEnumerable<StoredInt> Indexed(
        string prefix,
        int[] entries,
        int Min = int.MinValue,
        int Max = int.MaxValue
    ) =>
        Enumerable
            .Range(0, entries.Length)
            .Select(i => new StoredInt($"{prefix}{i}", () => ref entries[i], Min: Min, Max: Max));
}
