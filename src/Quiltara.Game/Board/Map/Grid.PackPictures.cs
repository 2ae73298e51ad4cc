namespace Quiltara.Game;

// The pack's whole picture behind the map, and the names of the puzzles' pieces of it.
public partial class Grid
{
    private const int PictureSets = 4;

    /// <summary>Hides the three picture layers that do not hold the current pack's picture.</summary>
    public void ExposeGridBackground()
    {
        for (var set = 1; set <= PictureSets; set++)
        {
            if (set != PackTable.PictureSetOf(MapPack))
                PackPictureLayer(set).hiddenRecursive = true;
        }
    }

    /// <summary>Enlarges a picture scale for the mosaics, whose pictures are smaller than the other packs'.</summary>
    public float adjustzmz(float zmz) => MapPack >= Packs.FirstMosaic ? zmz * 260 / 180 : zmz;

    /// <summary>The name of the current puzzle's picture; empty in a mosaic, whose tiles have none of their own.</summary>
    public string GetRevealImageString() =>
        MapPack switch
        {
            < Packs.FirstVolume or (>= Packs.FirstEvent and < 400) => GetRevealImageStringFromPack(MapPack),
            <= Packs.LastVolume => GetRevealImageStringFromEncyclopediaPack(
                TextDataCreator.comp.EncyclopediaMap(MapPack),
                TextDataCreator.comp.EncyclopediaMapPackNumbers(MapPack)
            ),
            _ => "a1.png",
        };

    /// <summary>The name of the current puzzle's picture, read as a puzzle of the given pack.</summary>
    public string GetRevealImageStringFromPack(int pack) => RevealPictureName(validGrids[0], pack);

    /// <summary>The name of the picture that a volume's current page borrows from another pack.</summary>
    public string GetRevealImageStringFromEncyclopediaPack(string[] map, int[] packmap)
    {
        // A map opens on a tile that a small volume does not have.
        int page = validGrids[0];
        if (!IsMapTile(page))
            return RevealPictureName(0, Packs.Main);

        int column = TextDataCreator.comp.getEncyclopediaPackXElement(map[page]);
        int row = TextDataCreator.comp.getEncyclopediaPackYElement(map[page]);
        return RevealPictureName(column + row * WidthofPackfromPackNumber(packmap[page]), packmap[page]);
    }

    private static string RevealPictureName(int puzzle, int pack)
    {
        if (pack is >= Packs.FirstMosaic and < 400)
            return "";
        if (Packs.IsColour(pack))
            return TextDataCreator.comp.getnmappng(puzzle);

        var info = PackTable.Find(pack) is { Width: > 0 } found ? found : PackTable.Get(Packs.Main);
        return $"{info.RevealWord}{info.CellId(pack == Packs.AfterDark ? PackTable.Mirror(puzzle) : puzzle)}.png";
    }

    private NuiMultiPicture PackPictureLayer(int set) =>
        set switch
        {
            2 => gridbackground2,
            3 => gridbackground3,
            4 => gridbackground4,
            _ => gridbackground,
        };

    private void PlacePackPicture(float scale, Vector2 centre)
    {
        for (var set = 1; set <= PictureSets; set++)
            PackPictureLayer(set).Scaled(adjustzmz(scale)).localPosition = centre;
    }
}
