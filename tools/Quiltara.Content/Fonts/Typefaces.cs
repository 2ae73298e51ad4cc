/*
 * Hands out Skia fonts of the Nunito files in node_modules, loading each file once and sharing its
 * typeface between threads.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>The weights of the game's one typeface.</summary>
internal static class Typefaces
{
    public const string Bold = "700Bold";
    public const string ExtraBold = "800ExtraBold";
    public const string Black = "900Black";

    /// <summary>The height of capitals and digits, as a share of the font size.</summary>
    public const float CapHeight = 0.705f;

    /// <summary>
    /// GetOrAdd may call its factory twice in a race, but just one Lazy is stored, so the file is
    /// read once.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<SKTypeface?>> Loaded = new();

    public static SKFont Font(Workspace workspace, string weight, float size)
    {
        string path = Path.Combine(
            workspace.NodeModules,
            "@expo-google-fonts",
            "nunito",
            weight,
            $"Nunito_{weight}.ttf"
        );
        // FromFile gives null for a file it can't load; that null is kept too, so later calls
        // throw as well.
        SKTypeface face =
            Loaded.GetOrAdd(path, _ => new(() => SKTypeface.FromFile(path))).Value
            ?? throw new ContentException($"the font {path} is not installed");
        return new SKFont(face, size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
    }
}
