using SkiaSharp;

namespace Quiltara.Journeys;

public sealed partial class Player
{
    private static readonly string? ScreenshotFolder = Environment.GetEnvironmentVariable("QUILTARA_SCREENSHOTS");

    /// <summary>Draws the screen with the game's real renderer.</summary>
    public SKBitmap Capture() => Read(() => (Inside.Canvas ??= new OffscreenCanvas()).Capture());

    /// <summary>Under <c>scripts/screenshots</c>, saves the screen as "group/name"; otherwise does nothing.</summary>
    public Player Screenshot(string name)
    {
        if (ScreenshotFolder is null)
            return this;
        var path = Path.Combine(ScreenshotFolder, name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var bitmap = Capture();
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        // The script reads this list back to name the popups that no screenshot shows.
        var shown = Read(() => Popup.comp is { doingPopup: true } popup ? popup.popupID : Popup.popupid.NONE);
        File.AppendAllText(Path.Combine(ScreenshotFolder, "popups.txt"), $"{shown} {name}\n");
        return this;
    }
}
