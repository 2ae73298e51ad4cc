using SkiaSharp;

namespace Quiltara.Journeys;

/// <summary>
/// Screens sampled coarsely, so that one taken in a real window can be matched with a windowless player's of the same
/// size, and data folders copied for a real program to start from.
/// </summary>
internal static class ScreenSamples
{
    private const int Spacing = 8;
    private const int Tolerance = 24;

    /// <summary>The green of one pixel in every eight by eight, column by column. Disposes of the screen.</summary>
    public static byte[] Sample(SKBitmap screen)
    {
        using (screen)
        {
            return
            [
                .. from x in Enumerable.Range(0, screen.Width / Spacing)
                from y in Enumerable.Range(0, screen.Height / Spacing)
                select screen.GetPixel(Spacing * x + Spacing / 2, Spacing * y + Spacing / 2).Green,
            ];
        }
    }

    /// <summary>How many samples differ by more than a little.</summary>
    public static int Differences(byte[] screen, byte[] expected) =>
        screen.Zip(expected).Count(pair => Math.Abs(pair.First - pair.Second) >= Tolerance);

    /// <summary>Whether at least <paramref name="share"/> of the samples are alike.</summary>
    public static bool Match(byte[] screen, byte[] expected, double share) =>
        expected.Length - Differences(screen, expected) > share * expected.Length;

    /// <summary>Copies a folder and everything in it, over what is there.</summary>
    public static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
        foreach (var folder in Directory.GetDirectories(from))
            CopyFolder(folder, Directory.CreateDirectory(Path.Combine(to, Path.GetFileName(folder))).FullName);
    }
}
