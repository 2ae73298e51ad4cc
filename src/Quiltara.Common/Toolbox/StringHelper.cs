using System.Text;

namespace Quiltara.Common;

/// <summary>Joins texts through one reused buffer. Main thread only.</summary>
public static class StringHelper
{
    private static readonly StringBuilder sb = new();

    /// <summary>The texts joined in order; null counts as empty.</summary>
    public static string Concat(string? first, string? second, params ReadOnlySpan<string?> rest)
    {
        sb.Clear().Append(first).Append(second);
        foreach (string? text in rest)
            sb.Append(text);
        return sb.ToString();
    }

    /// <summary>The text forms of one or more values, joined in order.</summary>
    public static string Concat(params object[] args)
    {
        if (args.Length == 0)
            throw new ArgumentException("Arguments expected");

        sb.Clear();
        foreach (object value in args)
            sb.Append(value.ToString());
        return sb.ToString();
    }

    /// <summary>Empties the shared buffer.</summary>
    public static void Clear() => sb.Clear();

    /// <summary>The text without the given characters.</summary>
    public static string RemoveCharacters(string src, params char[] chars) =>
        string.Concat(src.Where(c => !chars.Contains(c)));
}

/// <summary>Comparing, cutting and parsing texts.</summary>
public static class StringExtensions
{
    /// <summary>Whether two texts are equal code unit by code unit.</summary>
    public static bool IsSameAs(this string? s, string? other) => string.Equals(s, other, StringComparison.Ordinal);

    /// <summary>Cuts a text at ascending positions.</summary>
    public static string[] Substrings(this string s, params int[] args)
    {
        if (args.Length == 0)
            throw new ArgumentException("Integer arguments expected");

        int[] cuts = [0, .. args, s.Length];
        return [.. cuts.Zip(cuts.Skip(1), (from, to) => s[from..to])];
    }

    /// <summary>The member of an enumeration that a name or number stands for.</summary>
    public static T ParseEnum<T>(this string s, bool ignoreCase = true)
        where T : struct, Enum => Enum.Parse<T>(s, ignoreCase);
}
