namespace Quiltara.Game;

// Reading and opening single puzzles, and beating or resetting whole packs.
public static partial class PlayerProgress
{
    private const int MainMapWidth = 20;

    /// <summary>The tile of the main pack's map on which the player starts.</summary>
    public static int firstpuzzleX = 9,
        firstpuzzleY = 7;

    /// <summary>The puzzle, outside the main pack, that the player opened last.</summary>
    public static int LastSectionUnlocked;

    private static int FirstPuzzle => firstpuzzleX + MainMapWidth * firstpuzzleY;

    /// <summary>The <see cref="PuzzleStatus"/> of a puzzle of the current pack; 0 outside the pack.</summary>
    public static int GetStatusOfThisPuzzle(int pnum)
    {
        if (pnum < 0)
            return PuzzleStatus.NotStarted;
        if (InArcade)
            return GachaPuzzleStatus;
        var pack = FindPack(CurrentPack) ?? PacksByNumber[Packs.Main];
        return pack.Has(pnum) ? pack.Statuses[pnum] : PuzzleStatus.NotStarted;
    }

    /// <summary>Whether a puzzle of the current pack is locked; one outside the pack is.</summary>
    public static bool IsThisPuzzleLocked(int pnum) =>
        FindPack(CurrentPack) is { } pack
            ? !pack.Has(pnum) || pack.IsLocked(pnum)
            : pnum >= GetNumberOfSectionsInPack(CurrentPack);

    /// <summary>Unlocks a puzzle of the current pack.</summary>
    /// <param name="quick">Neither refresh the map nor report it.</param>
    public static void OpenMiniPuzzle(int pnum, bool quick)
    {
        if (InArcade || FindPack(CurrentPack) is not { } pack || !pack.Has(pnum))
            return;
        pack.Locks[pnum] = PackProgress.Open;
        MarkForSave(pack);
        if (quick)
            return;

        Board.SetMapModeIconTextures();
        Report(Example.flurryEvent.FE_PUZZLE_SECTION_UNLOCKED);
        if (pack.Number != Packs.Main)
            LastSectionUnlocked = pnum;
    }

    /// <summary>Writes a status and nothing else: no save is marked and no count refreshed.</summary>
    public static void QuicklyMarkPuzzleStatus(int pack, int pnum, int status)
    {
        if (FindPack(pack) is { } progress && progress.Has(pnum))
            progress.Statuses[pnum] = status;
    }

    /// <summary>Whether a puzzle of the current pack is locked for a new player.</summary>
    public static bool SetWhichPuzzlesLocked(int puzzle) => !IsStartingPuzzle(CurrentPack, puzzle);

    /// <summary>Whether every open puzzle is completed and no more than <paramref name="allowed"/> are open.</summary>
    public static bool CheckIfOnlyOpen(ReadOnlySpan<int> locked, ReadOnlySpan<int> status, int maxpuz, int allowed)
    {
        int open = 0;
        for (int i = 0; i < maxpuz; i++)
        {
            if (locked[i] != PackProgress.Locked && (!PuzzleStatus.IsCompleted(status[i]) || ++open > allowed))
                return false;
        }
        return true;
    }

    /// <summary>Whether the player has finished the current pack's starting puzzles and never opened another.</summary>
    public static bool OnlyLockedSectionsAvailable()
    {
        if (CurrentPack is > Packs.Restaurant and <= Packs.LastStandard || FindPack(CurrentPack) is not { } pack)
            return false;
        int allowance = pack.Number switch
        {
            Packs.Main or Packs.AfterDark => ConfigHandler.GetInt("InitialOpenedPuzzles") switch
            {
                <= 3 => 3,
                <= 7 => 5,
                _ => 9,
            },
            Packs.Summer or Packs.Winter => 4,
            _ => 0,
        };
        return CheckIfOnlyOpen(pack.Locks, pack.Statuses, pack.Count, allowance);
    }

    /// <summary>Whether the current pack still has a puzzle to play that the player was given without paying.</summary>
    public static bool SeeIfOnlyInitialPuzzlesOpen()
    {
        if (FindPack(CurrentPack) is not { } pack)
            return false;
        if (Packs.IsEvent(pack.Number))
            return pack.Number - Packs.FirstEvent == EventPass.comp.WhichPackIsActive()
                && EventPass.comp.InAnEventActive()
                && pack.CountUnlocked() > 0;
        if (Packs.IsMosaic(pack.Number))
            return pack.Number - Packs.FirstMosaic == MosaicEventPass.comp.WhichPackIsActive()
                && MosaicEventPass.comp.IsAMosaicEventActive()
                && pack.CountUnlocked() > 0;

        for (int i = 0; i < pack.Count; i++)
        {
            if (IsStartingPuzzle(pack.Number, i) && !pack.IsLocked(i) && pack.Statuses[i] != PuzzleStatus.Completed)
                return true;
        }
        return false;
    }

    /// <summary>Opens and completes a pack's puzzles, but for the last few, without the effects of solving them.</summary>
    public static void CheatToBeatThisMap(int pack, int leavethismany)
    {
        NeedtoSave |= SAVE_LOCKED;
        if (FindPack(pack) is not { } progress)
            return;
        int count = Math.Clamp(progress.Count - leavethismany, 0, progress.Count);
        progress.Locks[..count].Fill(PackProgress.Open);
        progress.Statuses[..count].Fill(PuzzleStatus.Completed);
        progress.NeedsSave = true;
    }

    /// <summary>Locks and clears every puzzle of an event pack, given by its pack number.</summary>
    public static void UncompleteAnEventPack(int pack)
    {
        if (Packs.IsEvent(pack))
            Uncomplete(PacksByNumber[pack]);
    }

    /// <summary>Locks and clears every puzzle of a mosaic pack, given by its pack number.</summary>
    public static void UncompleteAMosaicEventPack(int pack)
    {
        if (Packs.IsMosaic(pack))
            Uncomplete(PacksByNumber[pack]);
    }

    private static void Uncomplete(PackProgress pack)
    {
        pack.Fill(PackProgress.Locked, PuzzleStatus.NotStarted);
        pack.Summary = PackStatus.AllLocked;
        MarkForSave(pack);
    }

    private static void UnlockIfLocked(int packNumber, int puzzle)
    {
        var pack = PacksByNumber[packNumber];
        if (pack.Locks[puzzle] == PackProgress.Open)
            return;
        pack.Locks[puzzle] = PackProgress.Open;
        MarkForSave(pack);
    }

    private static bool IsStartingPuzzle(int pack, int puzzle) =>
        pack switch
        {
            Packs.Main => Math.Abs(puzzle - FirstPuzzle) <= 2,

            // The top left two by two.
            Packs.Summer or Packs.Winter => puzzle is 0 or 1 or 8 or 9,
            _ => false,
        };

    private static void OpenStartingPuzzles(int packNumber)
    {
        var pack = PacksByNumber[packNumber];
        for (int i = 0; i < pack.Count; i++)
        {
            if (IsStartingPuzzle(packNumber, i))
                pack.Locks[i] = PackProgress.Open;
        }
    }
}
