namespace Quiltara.Game;

// The pictures of the visual styles, indexed by style: the ten standard ones, then one for each event pack.
public partial class EventPass
{
    /// <summary>The styles' names as they stand in their pictures' names.</summary>
    public static readonly string[] StyleNames =
    [
        "Paper",
        "Original",
        "Blue Pixels",
        "Green Pixels",
        "Pop Hot",
        "Pattern",
        "Simple Black",
        "Simple Wood",
        "Sakura Forest",
        "Nature",
        .. PackTable.Events.Select(pack => pack.Word),
    ];

    /// <summary>The styles' backgrounds, then those of the encyclopedia, event and mosaic streams.</summary>
    public static readonly string[] bacpicslist =
    [
        .. StylePictures("Background"),
        "Background Encyclopedia.png",
        "Event Stream Background.png",
        "Mosaic Mode Background.png",
    ];

    public static readonly string[] framepics = StylePictures("Frame");
    public static readonly string[] extrapics = StylePictures("Extra");
    public static readonly string[] headerslist = StylePictures("Header");

    // The style gallery's tiles.
    public static readonly string[] gallerystyleitemset = StyleTiles("Set");
    public static readonly string[] gallerystyleitembackgrounds = StyleTiles("Background");
    public static readonly string[] gallerystyleitemheader = StyleTiles("Header");
    public static readonly string[] gallerystyleitemframe = StyleTiles("Frame");
    public static readonly string[] gallerystyleitemextra = StyleTiles("Extra");

    /// <summary>By event pack: the picture of its decorations.</summary>
    public static readonly string[] evdecorations = StylePictures("Style Item Background")[^(NUMPACKSINTEGRATED + 1)..];

    /// <summary>The reward overlay's icons by award; from the decorations on, by event pack.</summary>
    public static readonly string[] pwicons2 =
    [
        "Event Reward Coin.png",
        "Event Reward Token.png",
        "Event Reward Edges.png",
        "Event Reward Bomb.png",
        "Event Reward Puzzles.png",
        "Event Reward Coach.png",
        "Event Reward Free Play Time.png",
        .. evdecorations,
    ];

    /// <summary>Twelve frames for each event pack.</summary>
    public readonly string[] evpicanimations = [.. PackTable.Events.SelectMany(pack => NumberedFrames(pack.Word, 12))];

    // The strips show blank tiles beyond the last style.
    private static string[] StyleTiles(string kind) =>
        [
            .. StyleNames.Select(style => $"Style Item {kind} {style}.png"),
            .. Enumerable.Repeat("Style Item None.png", 3),
        ];

    // The lists have one spare slot, for the next event.
    private static string[] StylePictures(string kind) =>
        [.. StyleNames.Append("CatsAndKittens").Select(style => $"{kind} {style}.png")];
}
