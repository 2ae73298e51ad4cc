namespace Quiltara.Common;

/// <summary>Every text that the player reads, in the game's language, by key. Keys ignore case.</summary>
public static class TextHandler
{
    /// <summary>What an unknown key reads as, so that it shows on screen.</summary>
    public const string MissingText = "@@@@";

    private const string MissingTranslation = "TEXT ERROR";
    private const string KeySuffix = "mess";
    private const int MaxLanguages = 20;

    private static readonly HashSet<string> reportedKeys = new(StringComparer.OrdinalIgnoreCase);
    private static Dictionary<string, string>? m_Dictionary;

    /// <summary>The language names of the header row, in column order.</summary>
    public static string?[] languagenames { get; } = new string?[MaxLanguages];

    /// <summary>How many of <see cref="languagenames"/> are set.</summary>
    public static int NumberOfLanguages { get; private set; }

    /// <summary>Whether a table has been set up.</summary>
    public static bool isReady => m_Dictionary is not null;

    /// <summary>Builds the table for one language; one that the file lacks gets the first column.</summary>
    public static void SetUpTextFile(string? filetext, string language) =>
        SetUp(filetext, language, "languagefilenames");

    /// <summary>Builds the table from a file of the older layout, whose header row is itself a text.</summary>
    public static void SetUpTextFile(DataFile? file, string language) =>
        SetUp((file ?? DataFile.Shipped("TGtext"))?.text, language, "langageheadingsMess");

    /// <summary>A task that ends once a table has been set up.</summary>
    public static IEnumerator WaitUntilReady()
    {
        while (!isReady)
            yield return null;
    }

    /// <summary>The text of a key. An unknown key gives <see cref="MissingText"/> and, once, an error in the log.</summary>
    public static string GetString(string label)
    {
        if (GetToken(label) is { } text)
            return text;

        if (reportedKeys.Add(label))
            Log.Error($"Missing text \"{label}\"");
        return MissingText;
    }

    /// <summary>The text of a key that may be absent: null then, and nothing is logged.</summary>
    public static string? GetToken(string key) => m_Dictionary?.GetValueOrDefault(key);

    /// <summary>Adds a text, unless the key has one already.</summary>
    public static void AddToken(string key, string token) =>
        (m_Dictionary ??= new(StringComparer.OrdinalIgnoreCase)).TryAdd(key, token);

    private static void SetUp(string? filetext, string language, string headerKey)
    {
        m_Dictionary = new(StringComparer.OrdinalIgnoreCase);
        reportedKeys.Clear();

        int column = 1;
        bool headerFound = false;
        foreach (string[] cells in TextUtils.Rows(filetext))
        {
            if (!headerFound && cells[0] == headerKey)
            {
                headerFound = true;
                ReadLanguageNames(cells);
                column = Math.Max(1, languagenames.AsSpan(0, NumberOfLanguages).LastIndexOf(language) + 1);
            }

            if (cells[0].EndsWith(KeySuffix, StringComparison.OrdinalIgnoreCase))
                AddToken(cells[0], column < cells.Length ? cells[column] : MissingTranslation);
        }
    }

    private static void ReadLanguageNames(string[] header)
    {
        NumberOfLanguages = 0;
        foreach (string name in header.Skip(1).TakeWhile(cell => !int.TryParse(cell, out _)).Take(MaxLanguages))
            languagenames[NumberOfLanguages++] = name;
    }
}
