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

    // The lists have one spare slot, for the next event.
    private static string[] StylePictures(string kind) =>
        [.. StyleNames.Append("CatsAndKittens").Select(style => $"{kind} {style}.png")];
}
