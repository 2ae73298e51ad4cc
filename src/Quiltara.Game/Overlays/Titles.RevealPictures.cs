namespace Quiltara.Game;

// The names of the pictures that solved puzzles reveal.
public partial class Titles
{
    /// <summary>The current puzzle's picture; in a mosaic, the whole scene from which its tile is cut.</summary>
    public string GetRevealImageString()
    {
        var (pack, catalogue) = (CurrentPack, TextDataCreator.comp);
        if (Packs.IsVolume(pack))
            return GetEncyclopediaRevealImageString(
                catalogue.EncyclopediaMap(pack),
                catalogue.EncyclopediaMapPackNumbers(pack)
            );
        if (Packs.IsMosaic(pack))
            return MosaicEventPass.comp.GetMosaicEventPackName(pack - Packs.FirstMosaic) + " Scene.png";
        return pack is < Packs.FirstVolume or (>= Packs.FirstEvent and < Packs.FirstMosaic)
            ? GetRevealImageStringFromPack(pack)
            : "a1.png";
    }

    /// <summary>The picture at the current puzzle's place in a pack.</summary>
    public string GetRevealImageStringFromPack(int pack) => RevealPictureOf(CurrentPuzzle, pack);

    /// <summary>The picture of the current encyclopedia puzzle, which belongs to the pack that it is taken from.</summary>
    public string GetEncyclopediaRevealImageString(string[] map, int[] packmap)
    {
        var (cell, pack) = (map[CurrentPuzzle], packmap[CurrentPuzzle]);
        var catalogue = TextDataCreator.comp;
        var source =
            catalogue.getEncyclopediaPackXElement(cell)
            + catalogue.getEncyclopediaPackYElement(cell) * PackTable.WidthOf(pack);
        return RevealPictureOf(source, pack);
    }

    private static string RevealPictureOf(int puzzle, int pack)
    {
        if (Packs.IsMosaic(pack))
            return "";
        if (Packs.IsColour(pack))
            return TextDataCreator.comp.getnmappng(puzzle);

        var hasOwnPictures = pack != Packs.Arcade && !Packs.IsVolume(pack);
        var info = (hasOwnPictures ? PackTable.Find(pack) : null) ?? PackTable.Get(Packs.Main);
        return $"{info.RevealWord}{info.CellId(pack == Packs.AfterDark ? PackTable.Mirror(puzzle) : puzzle)}.png";
    }
}
