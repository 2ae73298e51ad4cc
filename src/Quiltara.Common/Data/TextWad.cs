using System.Text;

namespace Quiltara.Common;

/// <summary>
/// Many named texts in one, so that the data files travel as one download. A bundle is a run of fields, each followed
/// by the separator: the version, the count, then a name, a text and a checksum for each entry.
/// </summary>
public static class TextWad
{
    public const string DefaultSeparator = "\n####\n";

    /// <summary>The key under which a parsed bundle holds its version.</summary>
    public const string VersionKey = "version";

    private const string CountKey = "count";

    /// <summary>Maps a text to the number that detects damage to it.</summary>
    public delegate uint ChecksumFunc(string text);

    /// <summary>A written bundle and its version, YYMMDDhhmm.</summary>
    public sealed record CreateWadOutput(string version, string wad);

    /// <summary>Bundles data files, whose names must differ.</summary>
    public static CreateWadOutput? CreateWad(
        DataFile[] textAssets,
        string? separator = null,
        ChecksumFunc? checksumFunc = null
    ) => CreateWad(textAssets.ToDictionary(file => file.name, file => file.text), separator, checksumFunc);

    /// <summary>Bundles named texts; null when one of them contains the separator.</summary>
    public static CreateWadOutput? CreateWad(
        IReadOnlyDictionary<string, string> dic,
        string? separator = null,
        ChecksumFunc? checksumFunc = null
    )
    {
        separator ??= DefaultSeparator;
        checksumFunc ??= DefaultChecksumFunc;

        string version = Clock.Now.ToString("yyMMddHHmm", CultureInfo.InvariantCulture);
        var wad = new StringBuilder().Append(version).Append(separator).Append(dic.Count).Append(separator);
        foreach (var (name, text) in dic)
        {
            if (text.Contains(separator, StringComparison.Ordinal))
                return null;
            wad.AppendJoin(separator, name, text, checksumFunc(text)).Append(separator);
        }
        return new(version, wad.ToString());
    }

    /// <summary>The texts of a bundle by name, with "version" and "count"; null when it is damaged.</summary>
    public static Dictionary<string, string>? ParseWad(
        string wad,
        string? separator = null,
        ChecksumFunc? checksumFunc = null
    )
    {
        checksumFunc ??= DefaultChecksumFunc;
        try
        {
            string[] fields = wad.Split(separator ?? DefaultSeparator, StringSplitOptions.RemoveEmptyEntries);
            int count = int.Parse(fields[1], CultureInfo.InvariantCulture);
            var texts = new Dictionary<string, string>
            {
                [VersionKey] = fields[0],
                [CountKey] = count.ToString(CultureInfo.InvariantCulture),
            };
            for (int entry = 0, field = 2; entry < count; entry++, field += 3)
            {
                string text = fields[field + 1];
                if (uint.Parse(fields[field + 2], CultureInfo.InvariantCulture) != checksumFunc(text))
                    return null;
                texts.Add(fields[field], text);
            }
            return texts;
        }
        catch (Exception e)
            when (e is IndexOutOfRangeException or FormatException or OverflowException or ArgumentException)
        {
            e.Log();
            return null;
        }
    }

    /// <summary>The checksum that the data server uses.</summary>
    public static uint DefaultChecksumFunc(string text) => Checksum(text, 5, 7, 11, 13);

    /// <summary>A position-weighted sum of the text's UTF-16 code units, in wrapping arithmetic.</summary>
    public static uint Checksum(string text, uint p0, uint p1, uint p2, uint p3)
    {
        uint sum = p0 * (uint)text.Length;
        for (int i = 0; i < text.Length; i++)
            sum += (Mod(text[i], p1) + p2) * (Mod((uint)i, p2) + p1);
        return p3 * sum;

        static uint Mod(uint value, uint modulus) => modulus == 0 ? value : value % modulus;
    }
}
