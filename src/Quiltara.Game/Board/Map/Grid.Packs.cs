namespace Quiltara.Game;

public partial class Grid
{
    /// <summary>Tiles along the side of a pack's map.</summary>
    public int WidthofPackfromPackNumber(int pack) => PackTable.WidthOf(pack);

    /// <summary>Tiles on a pack's map.</summary>
    public int SizeofPackfromPackNumber(int pack) => PackTable.SizeOf(pack);

    /// <summary>Tiles along the side of the current pack's map.</summary>
    public int WidthOfPack() => PackTable.WidthOf(FrontEnd.comp.whichpuzzlepack);

    /// <summary>1 when the current pack was bought.</summary>
    public int FindHasBeenBought() => WasBought(FrontEnd.comp.whichpuzzlepack) ? 1 : 0;

    /// <summary>1 when the current pack was bought.</summary>
    public int FindHasPreviouslyBoughtThisPack() => FindHasBeenBought();

    /// <summary>1 when any pack was bought.</summary>
    public int FindHasPreviouslyBoughtAWholePack()
    {
        for (var pack = Packs.Main; pack <= Packs.LastStandard; pack++)
        {
            if (WasBought(pack))
                return 1;
        }
        return 0;
    }

    // The opening packs and the tutorial are not for sale.
    private static bool WasBought(int pack) =>
        pack is > Packs.Arcade and <= Packs.LastStandard and not Packs.FirstTime
        && PlayerProgress.IsPackBought(pack) == 1;
}
