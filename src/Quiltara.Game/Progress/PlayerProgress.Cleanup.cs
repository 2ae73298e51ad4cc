namespace Quiltara.Game;

// Deleting preference keys that nothing reads any more, a few at each start so that start-up never stalls.
public static partial class PlayerProgress
{
    /// <summary>Deletes the boards of completed puzzles, up to the configured number, and tells how many.</summary>
    public static int DeleteUnusedKeys()
    {
        int limit = ConfigHandler.GetInt("HowManyKeysToDelete");
        int deleted = 0;
        foreach (var pack in AllPacks)
        {
            for (int puzzle = 0; puzzle < pack.Count; puzzle++)
            {
                deleted += DeleteSingleUnusedKey(pack.Number, puzzle);
                if (deleted == limit)
                    return limit;
            }
        }
        return deleted;
    }

    /// <summary>Deletes a completed puzzle's stored board: 1 if there was one. Later standard packs keep theirs.</summary>
    public static int DeleteSingleUnusedKey(int pack, int puzzle)
    {
        bool isCleaned = pack is <= Packs.Restaurant or > Packs.LastStandard || Packs.IsColour(pack);
        if (!isCleaned || FindPack(pack) is not { } progress || !progress.Has(puzzle))
            return 0;

        var keys = progress.BoardKeysOf(puzzle);
        if (progress.Statuses[puzzle] != PuzzleStatus.Completed || !keys.Exist)
            return 0;
        keys.Delete();
        return 1;
    }

    /// <summary>Deletes the per-puzzle keys of one pack that no longer needs them, and tells how many puzzles it has.</summary>
    public static int DeleteUnusedLockedandStatus()
    {
        int visibleEvents = EventPass.comp.HowManyEventPacksVisible();
        var beaten = StandardPacks
            .Concat(VolumePacks)
            .Concat(EventPacks.Take(visibleEvents))
            .Where(pack => pack.StoredSummary == PackStatus.AllBeaten);

        // With the clock set back, a pack that has been played looks as if it were still to come.
        var unreleased = EventPacks.Skip(visibleEvents).Where(pack => visibleEvents > 0 && pack.CountStarted() == 0);

        var stale = beaten.Concat(unreleased).FirstOrDefault(pack => pack.HasPuzzleKeys);
        stale?.DeletePuzzleKeys();
        return stale?.Count ?? 0;
    }

    /// <summary>Developer aid: completes nine packs and leaves a stale board for each of their puzzles.</summary>
    public static int MakeUnusedKeysToTest()
    {
        int current = CurrentPack;
        int[] packs = [0, 1, 2, 4, 5, 7, 8, 9, 10];
        int total = packs.Sum(pack => MakeUnused(pack, PacksByNumber[pack].Width));
        CurrentPack = current;
        return total;
    }

    /// <summary>Developer aid: makes a pack current, completes it and leaves a stale board for each puzzle.</summary>
    public static int MakeUnused(int pack, int width)
    {
        CurrentPack = pack;
        int count = width * width;
        for (int i = 0; i < count; i++)
        {
            UpdateStatusOfThisPuzzle(i % width, i / width, PuzzleStatus.Completed);
            if (FindBoard(i) is { } board)
                MarkForSave(board, i);
        }
        SaveProgress();
        return count;
    }

    /// <summary>Developer aid: makes a pack current and counts the boards stored under a key stem.</summary>
    public static int CountUnused(int pack, int size, string stem)
    {
        CurrentPack = pack;
        return Enumerable.Range(0, size).Count(puzzle => new BoardKeys(stem, puzzle, Packs.IsColour(pack)).Exist);
    }
}
