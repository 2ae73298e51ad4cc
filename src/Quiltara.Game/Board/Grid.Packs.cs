namespace Quiltara.Game;

public partial class Grid
{
    /// <summary>Tiles along the side of a pack's map.</summary>
    public int WidthofPackfromPackNumber(int pack) => PackTable.WidthOf(pack);

    /// <summary>Tiles on a pack's map.</summary>
    public int SizeofPackfromPackNumber(int pack) => PackTable.SizeOf(pack);

    /// <summary>Tiles along the side of the current pack's map.</summary>
    public int WidthOfPack() => PackTable.WidthOf(FrontEnd.comp.whichpuzzlepack);

    /// <summary>1 when the current pack was bought; the opening packs and the tutorial are not for sale.</summary>
    public int FindHasBeenBought() =>
        FrontEnd.comp.whichpuzzlepack is > Packs.Arcade and <= Packs.LastStandard and not Packs.FirstTime and var pack
            ? PlayerProgress.IsPackBought(pack)
            : 0;

    // TODO(map): the same test.
    public int FindHasPreviouslyBoughtThisPack() => 0;

    // TODO(map): 1 when any pack was bought.
    public int FindHasPreviouslyBoughtAWholePack() => 0;
}
