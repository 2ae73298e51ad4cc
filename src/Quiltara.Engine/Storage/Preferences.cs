namespace Quiltara.Engine;

/// <summary>
/// The persistent key-value store. Reads and writes are in memory; what changed is committed in the background
/// between frames, so a commit never holds half a frame. Keys are case-sensitive.
/// </summary>
public static class Preferences
{
    /// <summary>Leaves the disk a second in which to keep the promise that a change is safe within two.</summary>
    private const double CommitDelaySeconds = 0.75;

    private static Dictionary<string, PreferenceValue> values = [];
    private static Dictionary<string, PreferenceValue?> changes = [];
    private static PreferenceStore? store;
    private static double changedAt;

    /// <summary>What was done about a store that was damaged at start-up; otherwise null.</summary>
    public static PreferenceRecovery? Recovery => store?.Recovery;

    /// <summary>Whether the save cannot be written now: what it holds is kept, and tried again until it can.</summary>
    public static bool IsFailingToWrite => store?.IsFailing ?? false;

    public static IReadOnlyCollection<string> Keys => values.Keys;

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static bool HoldsText(string key) => values.GetValueOrDefault(key).Text is not null;

    /// <summary>
    /// Whether the key's stored value could not be read at all. The key still counts as stored, so that a returning
    /// player stays one. Its first read reports it and gives the caller's default, which from then on is the key's
    /// value and is saved with the next commit; a key that the game does not read stays as it was on disk.
    /// </summary>
    public static bool IsDamaged(string key) => values.GetValueOrDefault(key).IsDamaged;

    /// <summary>The default stands in for a missing key and for one that holds a text, and replaces a damaged one.</summary>
    public static int GetInt(string key, int defaultValue = 0)
    {
        if (!values.TryGetValue(key, out var value))
            return defaultValue;
        if (value.IsDamaged)
            Reset(key, new(defaultValue, null));
        return value.Text is null && !value.IsDamaged ? value.Number : defaultValue;
    }

    /// <summary>The default stands in for a missing key and for one that holds a number, and replaces a damaged one.</summary>
    public static string GetString(string key, string defaultValue = "")
    {
        var value = values.GetValueOrDefault(key);
        if (value.IsDamaged)
            Reset(key, new(0, defaultValue));
        return value.Text ?? defaultValue;
    }

    public static void SetInt(string key, int value) => Set(key, new PreferenceValue(value, null));

    public static void SetString(string key, string value) => Set(key, new PreferenceValue(0, value));

    public static void DeleteKey(string key)
    {
        if (values.Remove(key))
            NoteChange(key, null);
    }

    public static void DeleteAll()
    {
        foreach (var key in values.Keys.ToArray())
            DeleteKey(key);
    }

    /// <summary>Commits now and waits for the disk. False means that it failed; the changes are tried again later.</summary>
    public static bool Flush()
    {
        Commit();
        return store?.WaitUntilWritten() ?? false;
    }

    internal static void Open(string folder)
    {
        store = PreferenceStore.Open(folder, out values);
        changes = [];
    }

    internal static void EndFrame()
    {
        if (changes.Count > 0 && Time.RealPrecise - changedAt >= CommitDelaySeconds)
            Commit();
    }

    internal static void Close()
    {
        store?.Dispose();
        (store, values, changes) = (null, [], []);
    }

    private static void Reset(string key, PreferenceValue value)
    {
        Log.Error($"The saved value '{key}' is damaged, so it has been reset.");
        Set(key, value);
    }

    private static void Set(string key, PreferenceValue value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        NoteChange(key, value);
    }

    private static void NoteChange(string key, PreferenceValue? value)
    {
        if (changes.Count == 0)
            changedAt = Time.RealPrecise;
        changes[key] = value;
    }

    private static void Commit()
    {
        if (changes.Count == 0)
            return;
        store?.Write(changes);
        changes = [];
    }
}

/// <summary>Whether a damaged store came back from its last good copy, and the files that keep the damaged data.</summary>
public sealed record PreferenceRecovery(bool Restored, IReadOnlyList<string> DamagedFiles);

/// <summary>A text, or, when there is none, a number; or, only as read at start-up, a value that could not be read.</summary>
internal readonly record struct PreferenceValue(int Number, string? Text, bool IsDamaged = false)
{
    public static readonly PreferenceValue Damaged = new(0, null, IsDamaged: true);
}
