/*
 * Adds up solved puzzles pack by pack, pointing the front end's shared pack selection at each pack
 * in turn, because the section count takes no pack argument.
 */
namespace Quiltara.Game;

public partial class Popup
{
    /// <summary>The puzzles solved in every pack but the first-time one, the mosaics and events still to come.</summary>
    public int GetTotalNumberOfPuzzlesBeaten()
    {
        var frontEnd = FrontEnd.comp;
        var current = frontEnd.whichpuzzlepack;
        var total = 0;
        // The arcade is skipped here because its own count is added below, once it is unlocked.
        for (var pack = Packs.Main; pack <= Packs.LastStandard; pack++)
            total += pack is Packs.Arcade or Packs.FirstTime ? 0 : SolvedIn(pack);
        for (var pack = Packs.FirstVolume; pack <= Packs.LastVolume; pack++)
            total += SolvedIn(pack);
        if (!frontEnd.IsGachaLocked())
            total += PlayerProgress.GetNumberOfGachaPuzzlesCompleted();
        for (var i = 0; i < EventPass.comp.HowManyEventPacksVisible(); i++)
            total += SolvedIn(Packs.FirstEvent + i);
        // Without this, the front end would stay on the last pack counted.
        frontEnd.whichpuzzlepack = current;
        return total;

        static int SolvedIn(int pack)
        {
            FrontEnd.comp.whichpuzzlepack = pack;
            return PlayerProgress.GetNumberOfSectionsCompleted();
        }
    }
}
