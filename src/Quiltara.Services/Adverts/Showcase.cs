namespace Quiltara.Services;

/// <summary>A pack that can be advertised: the atlas and the name of its picture, and the text key of its name.</summary>
public sealed record ShowcasePack(string Atlas, string Picture, string NameKey);

/// <summary>What the local adverts and offers show: the game's own packs and playing tips, each in turn.</summary>
public static class Showcase
{
    private const int TipCount = 8;
    private const int HintCount = 6;

    private static int packsShown,
        tipsShown,
        hintsShown;

    /// <summary>The game says which packs there are.</summary>
    public static IReadOnlyList<ShowcasePack> Packs { get; set; } = [];

    /// <summary>A tip of a few lines.</summary>
    internal static string NextTip() => TextHandler.GetString($"advertTip{Next(ref tipsShown, TipCount) + 1}Mess");

    /// <summary>A tip of one line.</summary>
    internal static string NextHint() => TextHandler.GetString($"advertHint{Next(ref hintsShown, HintCount) + 1}Mess");

    /// <summary>Draws the next pack's picture in a frame, and returns the pack's name.</summary>
    internal static string DrawNextPack(ServiceCanvas canvas, float y, float side)
    {
        if (Packs.Count == 0)
            return App.Name;

        var pack = Packs[Next(ref packsShown, Packs.Count)];
        canvas.Picture("Advert Frame.png", 0, y).size = new(side * 1.12f);
        canvas.PictureOf(pack.Atlas, pack.Picture, 0, y).size = new(side);
        return TextHandler.GetString(pack.NameKey);
    }

    // Starts elsewhere each day, so that a player who sees one advert a day does not always see the same.
    private static int Next(ref int shown, int count) => (Clock.Now.DayOfYear + shown++) % count;
}
