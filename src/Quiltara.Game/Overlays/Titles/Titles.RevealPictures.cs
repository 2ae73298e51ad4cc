namespace Quiltara.Game;

// The names of the pictures that solved puzzles reveal. The board shows the same ones.
public partial class Titles
{
    /// <summary>The current puzzle's picture; in a mosaic, the whole scene from which its tile is cut.</summary>
    public string GetRevealImageString() =>
        Packs.IsMosaic(CurrentPack)
            ? MosaicEventPass.comp.GetMosaicEventPackName(CurrentPack - Packs.FirstMosaic) + " Scene.png"
            : Grid.comp.GetRevealImageString();

    /// <summary>The picture at the current puzzle's place in a pack.</summary>
    public string GetRevealImageStringFromPack(int pack) => Grid.comp.GetRevealImageStringFromPack(pack);

    /// <summary>The picture of the current encyclopedia puzzle, which belongs to the pack that it is taken from.</summary>
    public string GetEncyclopediaRevealImageString(string[] map, int[] packmap) =>
        Grid.comp.GetRevealImageStringFromEncyclopediaPack(map, packmap);
}
