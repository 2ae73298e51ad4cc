/*
 * Merges puzzle progress and arcade cards with a cloud document in both directions. MergePacks
 * walks packnames, where a pack's name is followed by its number, and sends the arcade to
 * MergeArcade and known packs to MergePack. Each takes what the cloud knows into local state, then
 * rewrites the cloud's entry from both sides, so the document passed in is changed. The Gains
 * flags that come back say what was new to this install. Packs are matched by name, so
 * CopyEventPackNames has to replace the placeholders before event packs can merge under their own
 * names.
 */
namespace Quiltara.Game;

// The merge of puzzles and arcade cards.
public static partial class PlayerProgress
{
    private const string FirstPlaceholder = "1stEventComingSoon";

    /// <summary>Where the cloud copy lists a pack: its index, the arcade's number for the arcade, or -1.</summary>
    public static int FindPackIndexOnCloudSave(string name)
    {
        // A missing copy or list gives None, just as a failed search does, and only then is the
        // arcade's name tried.
        var cloud = CloudSaving.Instance.Copy;
        int index = cloud?.packs?.FindIndex(entry => entry?.a_name == name) ?? None;
        return index == None && cloud?.arcadepack?.a_name == name ? Packs.Arcade : index;
    }

    private static void CopyEventPackNames()
    {
        int visible = EventPass.comp.HowManyEventPacksVisible();
        // Leaving here does not set copiedeventnames, so a call made before any event pack is
        // visible can be repeated later.
        if (copiedeventnames || visible <= 0 || Array.IndexOf(packnames, FirstPlaceholder) is not (>= 0 and var first))
            return;
        // The pairs that fit after the placeholder limit the loop: with 6 elements left and 5
        // visible packs, only 3 are written.
        for (int k = 0; k < Math.Min(visible, (packnames.Length - first) / 2); k++)
        {
            packnames[first + 2 * k] = EventPass.comp.GetEventPackName(k);
            packnames[first + 2 * k + 1] = $"{Packs.FirstEvent + k}";
        }
        copiedeventnames = true;
    }

    private static Gains MergePacks(CloudSaveData cloud, bool nearlyFresh)
    {
        var gains = Gains.None;
        // MergePack appends to this list, so it has to exist even when the document came without
        // one.
        cloud.packs ??= [];
        for (int pair = 0; pair < packnames.Length; pair += 2)
        {
            string name = packnames[pair];
            int number = int.Parse(packnames[pair + 1], CultureInfo.InvariantCulture);
            if (number == Packs.Arcade)
                gains |= MergeArcade(cloud, name);
            else if (FindPack(number) is { } pack)
                gains |= MergePack(cloud.packs, name, pack, nearlyFresh);
        }
        return gains;
    }

    private static Gains MergePack(List<CloudSaveData.Pack?> entries, string name, PackProgress pack, bool nearlyFresh)
    {
        // The index is looked up in CloudSaving.Instance.Copy but used on entries, so the document
        // being merged must be that same copy.
        int index = FindPackIndexOnCloudSave(name);
        if (index == None)
        {
            // With no entry in the cloud there is nothing to take, and local progress becomes the
            // entry. A reopened puzzle is listed as open here, not as completed.
            entries.Add(PackEntry(name, pack, i => pack.Statuses[i] == PuzzleStatus.Completed, IsOpenAndUnfinished));
            return Gains.None;
        }

        var entry = entries[index]!;
        var completedInCloud = new bool[pack.Count];
        // A complete pack is stored as a flag without lists, so the flag has to stand for every
        // puzzle.
        Array.Fill(completedInCloud, entry.b_packcomplete);
        foreach (int puzzle in (entry.completedPuzzles ?? []).Where(pack.Has))
            completedInCloud[puzzle] = true;

        // Completions go first because they unlock their puzzles. A puzzle in both cloud lists is
        // then no longer new here, and TakeOpenPuzzles cannot turn it back to reopened.
        var gains = TakeCompletions(pack, completedInCloud, nearlyFresh);
        if (!entry.b_packcomplete)
            gains |= TakeOpenPuzzles(pack, entry.openPuzzles ?? []);

        // A completion that this device did not take stays in the document, which may be its only record.
        entries[index] = PackEntry(
            name,
            pack,
            i => completedInCloud[i] || PuzzleStatus.IsCompleted(pack.Statuses[i]),
            i => PuzzleStatus.IsBeingPlayed(pack.Statuses[i])
        );
        // The entry above is rewritten even without gains, since the cloud may lack local
        // progress. Only local changes need a save.
        if (gains == Gains.None)
            return gains;
        MarkForSave(pack);
        return pack.Number == CurrentPack ? gains | Gains.InCurrentPack : gains;

        bool IsOpenAndUnfinished(int i) => !pack.IsLocked(i) && pack.Statuses[i] != PuzzleStatus.Completed;
    }

    /// <summary>A puzzle that is open here is the player's to finish, unless the install is nearly fresh.</summary>
    private static Gains TakeCompletions(PackProgress pack, bool[] completedInCloud, bool nearlyFresh)
    {
        var gains = Gains.None;
        for (int puzzle = 0; puzzle < pack.Count; puzzle++)
        {
            if (!completedInCloud[puzzle])
                continue;
            // A puzzle not yet opened here is unlocked and completed together. One already open
            // and unfinished is completed only on a nearly fresh install; otherwise it stays as it
            // is, and MergePack still records the cloud's completion.
            if (IsNewHere(pack, puzzle))
            {
                (pack.Locks[puzzle], pack.Statuses[puzzle]) = (PackProgress.Open, PuzzleStatus.Completed);
                gains |= Gains.Unlocks;
            }
            else if (nearlyFresh && !PuzzleStatus.IsCompleted(pack.Statuses[puzzle]))
            {
                pack.Statuses[puzzle] = PuzzleStatus.Completed;
                gains |= Gains.Completions;
            }
        }
        return gains;
    }

    private static Gains TakeOpenPuzzles(PackProgress pack, List<int> openInCloud)
    {
        var gains = Gains.None;
        foreach (int puzzle in openInCloud.Where(puzzle => pack.Has(puzzle) && IsNewHere(pack, puzzle)))
        {
            ref int status = ref pack.Statuses[puzzle];
            // A locked puzzle that already counts as completed becomes reopened, which keeps the
            // earlier completion on record; any other starts as in progress.
            status = status == PuzzleStatus.Completed ? PuzzleStatus.Reopened : PuzzleStatus.InProgress;
            pack.Locks[puzzle] = PackProgress.Open;
            gains = Gains.Unlocks;
        }
        return gains;
    }

    // The first-time puzzles are played without being unlocked, and must not come back as news from the cloud.
    private static bool IsNewHere(PackProgress pack, int puzzle) =>
        pack.IsLocked(puzzle) && (pack.Number != Packs.FirstTime || pack.Statuses[puzzle] == PuzzleStatus.NotStarted);

    private static CloudSaveData.Pack PackEntry(
        string name,
        PackProgress pack,
        Func<int, bool> isCompleted,
        Func<int, bool> isOpen
    )
    {
        var puzzles = Enumerable.Range(0, pack.Count);
        // The lists may overlap: a puzzle completed in the cloud but being played here goes into
        // both. They are filled at once, so later status changes do not reach the entry.
        return puzzles.All(isCompleted)
            ? new() { a_name = name, b_packcomplete = true }
            : new()
            {
                a_name = name,
                completedPuzzles = [.. puzzles.Where(isCompleted)],
                openPuzzles = [.. puzzles.Where(isOpen)],
            };
    }

    private static Gains MergeArcade(CloudSaveData cloud, string name)
    {
        int wonBefore = GetNumberOfGachaPuzzlesCompleted();
        // This must be read before the cloud's cards are added, or a card that has just arrived
        // would look like one won earlier.
        bool playedForWasWon = IsPlayedForCardWon();
        if (cloud.arcadepack is { } stored && stored.a_name == name)
        {
            var cards = stored.b_packcomplete ? Enumerable.Range(0, ArcadeCards) : stored.completedPuzzles ?? [];
            foreach (int card in cards.Where(card => card is >= 0 and < ArcadeCards))
                GachaPuzzlesBeaten[card] = 1;
        }

        var won = IndicesOfOnes(GachaPuzzlesBeaten.AsSpan(0, ArcadeCards));
        bool complete = won.Count == ArcadeCards;
        cloud.arcadepack = new()
        {
            a_name = name,
            b_packcomplete = complete,
            completedPuzzles = complete ? [] : won,
        };
        // Cards are only added above, so an equal count means that none arrived.
        if (won.Count == wonBefore)
            return Gains.None;

        // A puzzle in progress is paid for: only the arrival of the card that it plays for makes it pointless.
        NeedtoSave |= SAVE_GACHA;
        // If card 7 is being played for and arrives now, its puzzle is dropped. If card 7 was
        // already won before the merge, the puzzle goes on.
        if (!playedForWasWon && IsPlayedForCardWon())
            Store(ref GachaPuzzleStatus, PuzzleStatus.NotStarted, SAVE_GACHA);
        CalculateGachaSectionsBeaten();
        return Gains.Cards;

        // A GachaCardNum outside the cards counts as not won, and the range test keeps it from
        // indexing the array.
        static bool IsPlayedForCardWon() =>
            GachaCardNum is >= 0 and < ArcadeCards && GachaPuzzlesBeaten[GachaCardNum] == 1;
    }
}
