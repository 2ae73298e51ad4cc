namespace Quiltara.Common;

/// <summary>The tuning table: a row of values for each key. Keys ignore case, and a missing one reads as 0.</summary>
public static class ConfigHandler
{
    private static Dictionary<string, string[]>? m_Dictionary;

    // The table that ships with the game, for a value of a downloaded table that the game cannot use.
    private static Dictionary<string, string[]>? builtIn;

    /// <summary>Whether a table has been loaded.</summary>
    public static bool isReady => m_Dictionary is not null;

    /// <summary>Replaces the table. Of two rows with one key, the first holds.</summary>
    /// <param name="builtInText">The shipped table, whose values stand in for those out of bounds; by default this one.</param>
    public static void Init(string? filetext, string? builtInText = null)
    {
        m_Dictionary = Parse(filetext);
        builtIn = builtInText is null || builtInText == filetext ? m_Dictionary : Parse(builtInText);
    }

    private static Dictionary<string, string[]> Parse(string? filetext)
    {
        var table = new Dictionary<string, string[]>(StringComparer.OrdinalIgnoreCase);
        foreach (string[] cells in TextUtils.Rows(filetext))
            table.TryAdd(cells[0], cells[1..]);
        return table;
    }

    /// <summary>Replaces the table with that of an asset, by default the shipped one.</summary>
    public static void Init(DataFile? file = null) => Init((file ?? DataFile.Shipped("config"))?.text);

    /// <summary>A task that ends once a table has been loaded.</summary>
    public static IEnumerator WaitUntilReady()
    {
        while (!isReady)
            yield return null;
    }

    /// <summary>Whether the table has a row for the key.</summary>
    public static bool KeyExists(string key) => m_Dictionary?.ContainsKey(key) ?? false;

    /// <summary>A value of the key's row, or the empty text.</summary>
    public static string GetString(string key, int index = 0) =>
        m_Dictionary?.GetValueOrDefault(key) is { } values && (uint)index < values.Length ? values[index] : "";

    /// <summary>A value as a whole number, or 0.</summary>
    public static int GetInt(string key, int index = 0) =>
        int.TryParse(GetString(key, index), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value
            : 0;

    /// <summary>
    /// A value as a whole number within bounds. One outside them, or no number at all, is reported, and the shipped
    /// table's value is used instead, or the lower bound where that will not do either.
    /// </summary>
    public static int GetInt(string key, int min, int max, int index = 0)
    {
        // A missing row reads as 0 here too, within the bounds.
        if (!KeyExists(key))
            return Math.Clamp(0, min, max);
        var text = GetString(key, index);
        if (Within(text, min, max) is { } value)
            return value;

        var shipped = builtIn?.GetValueOrDefault(key) is { } row && (uint)index < row.Length ? row[index] : "";
        var used = Within(shipped, min, max) ?? min;
        Log.Error(
            $"The configured value '{key}' is '{text}', not a whole number from {min} to {max}, so {used} is used."
        );
        return used;
    }

    private static int? Within(string text, int min, int max) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
        && value >= min
        && value <= max
            ? value
            : null;

    /// <summary>A value as a decimal number, or 0.</summary>
    public static float GetFloat(string key, int index = 0) =>
        float.TryParse(GetString(key, index), NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            ? value
            : 0;

    /// <summary>Replaces the key's row with one value for the rest of this run.</summary>
    public static void SetInt(string key, int value)
    {
        m_Dictionary ??= new(StringComparer.OrdinalIgnoreCase);
        m_Dictionary[key] = [value.ToString(CultureInfo.InvariantCulture)];
    }
}
