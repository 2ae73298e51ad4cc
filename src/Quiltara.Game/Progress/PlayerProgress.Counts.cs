namespace Quiltara.Game;

// How far the player has come. Screens ask every frame, so completed counts are cached.
public static partial class PlayerProgress
{
    /// <summary>The cached number of completed standard puzzles; set it to -1 to have it counted again.</summary>
    public static int QuickHowManyComplete = None;

    /// <summary>Lifetime count of solved cells.</summary>
    public static int NumberOfSquaresSolved;

    /// <summary>Forgets every pack's cached count, but not <see cref="QuickHowManyComplete"/>.</summary>
    public static void ResetAllNumCompleted()
    {
        Array.Fill(normalpackbeaten, None);
        Array.Fill(encyclopediabeaten, None);
        Array.Fill(eventpackbeaten, None);
        Array.Fill(mosaiceventpackbeaten, None);
    }

    /// <summary>Completed puzzles of the current pack.</summary>
    public static int GetNumberOfSectionsCompleted() => GetNumberOfSectionsCompleted(CurrentPack);

    /// <summary>Completed puzzles of a pack; 0 for the arcade and the first-time pack, which have their own counts.</summary>
    public static int GetNumberOfSectionsCompleted(int packNumber)
    {
        if (packNumber == Packs.FirstTime || FindPack(packNumber) is not { } pack)
            return 0;
        if (pack.CachedCompleted != None)
            return pack.CachedCompleted;

        pack.CachedCompleted = pack.CountCompleted();
        if (
            pack.CachedCompleted == pack.Count
            && packNumber - Packs.FirstEvent is >= 0 and < PassEventSlots and var eventIndex
        )
            Seteventpassdecorationscollected(eventIndex);
        return pack.CachedCompleted;
    }

    /// <summary>Completed puzzles of all standard packs; it also refreshes <see cref="QuickHowManyComplete"/>.</summary>
    public static int GetTotalNumberofSectionsCompletedOverallPacks() =>
        QuickHowManyComplete = CountCompleted(StandardPacks);

    /// <summary>Completed puzzles of all standard packs, as last counted.</summary>
    public static int GetQuickHowManyComplete() =>
        QuickHowManyComplete == None ? GetTotalNumberofSectionsCompletedOverallPacks() : QuickHowManyComplete;

    public static int GetTotalNumberofSectionsCompletedInEncyclopedia() => CountCompleted(VolumePacks);

    public static int GetTotalNumberofColorSectionsCompleted() =>
        GetNumberOfSectionsCompleted(Packs.NewYork) + GetNumberOfSectionsCompleted(Packs.Paris);

    public static int GetNumberOfMainSectionsCompleted() => PacksByNumber[Packs.Main].CountCompleted();

    public static int GetNumberOfNewFTUESectionsCompleted() => PacksByNumber[Packs.FirstTime].CountCompleted();

    /// <summary>The number of tiles on a pack's map.</summary>
    public static int GetNumberOfSectionsInPack(int pack) => PackTable.SizeOf(pack);

    /// <summary>Puzzles of the current pack that have ever been opened for play.</summary>
    public static int GetNumberOfSectionsStarted() => FindPack(CurrentPack)?.CountStarted() ?? 0;

    /// <summary>Unlocked puzzles of the current pack; 0 for the arcade and the first-time pack.</summary>
    public static int HowManyPuzzlesUnlocked() =>
        CurrentPack == Packs.FirstTime ? 0 : FindPack(CurrentPack)?.CountUnlocked() ?? 0;

    public static int GetNumberOfSquaresFound() => NumberOfSquaresSolved;

    private static int CountCompleted(PackProgress[] packs)
    {
        int total = 0;
        foreach (var pack in packs)
            total += GetNumberOfSectionsCompleted(pack.Number);
        return total;
    }
}
