using static Quiltara.Game.PlayerProgress;

namespace Quiltara.Game;

/// <summary>The tables that a family of packs shares, one entry for each pack.</summary>
internal sealed record PackFamily(PackStatus[] Summaries, bool[] SaveFlags, int[] CompletedCounts);

/// <summary>
/// One pack's share of the progress tables, with its preference keys and its unfinished boards. It lets the store
/// treat standard packs, volumes, events and mosaics alike, although each family is laid out in its own way.
/// </summary>
/// <param name="slot">The pack's entry in its family's tables.</param>
/// <param name="first">Where its first puzzle lies in the two arrays; also the first index of its keys.</param>
internal sealed class PackProgress(PackFamily family, int slot, int[] locks, int[] statuses, int first)
{
    public const int Open = 0;
    public const int Locked = 1;

    // Few puzzles are ever unfinished at once, so a board exists only once its puzzle has been opened.
    private readonly Dictionary<int, PausedBoard> boards = [];

    public required int Number { get; init; }

    /// <summary>The side of the pack's map.</summary>
    public required int Width { get; init; }

    /// <summary>The number of puzzles: in the first-time pack, one more than the map has tiles.</summary>
    public required int Count { get; init; }

    public required string KeyStem { get; init; }

    public required string BoardKeyStem { get; init; }

    /// <summary>Tells apart the summaries of packs that share a key stem.</summary>
    public string SummarySuffix { get; init; } = "";

    public Span<int> Locks => locks.AsSpan(first, Count);

    public Span<int> Statuses => statuses.AsSpan(first, Count);

    /// <summary>The summary as last stored.</summary>
    public ref PackStatus Summary => ref family.Summaries[slot];

    public ref bool NeedsSave => ref family.SaveFlags[slot];

    /// <summary>The cached number of completed puzzles; -1 until counted.</summary>
    public ref int CachedCompleted => ref family.CompletedCounts[slot];

    public int CountStarted() => Count - Statuses.Count(PuzzleStatus.NotStarted);

    public int CountUnlocked() => Count - Locks.Count(Locked);

    public int CountCompleted()
    {
        int count = 0;
        foreach (int status in Statuses)
            count += PuzzleStatus.IsCompleted(status) ? 1 : 0;
        return count;
    }

    public bool Has(int puzzle) => puzzle >= 0 && puzzle < Count;

    public bool IsLocked(int puzzle) => Locks[puzzle] == Locked;

    public void Fill(int lockValue, int status)
    {
        Locks.Fill(lockValue);
        Statuses.Fill(status);
    }

    /// <summary>Locks and clears every puzzle and forgets every board.</summary>
    public void Reset()
    {
        Fill(Locked, PuzzleStatus.NotStarted);
        Summary = PackStatus.Mixed;
        boards.Clear();
    }

    public PausedBoard BoardOf(int puzzle)
    {
        if (!boards.TryGetValue(puzzle, out var board))
            boards[puzzle] = board = new PausedBoard(BoardKeysOf(puzzle));
        return board;
    }

    public BoardKeys BoardKeysOf(int puzzle) => new(BoardKeyStem, puzzle, Packs.IsColour(Number));

    /// <summary>Writes the summary, and as many per-puzzle keys as that summary leaves open.</summary>
    public void Save(PackStatus summary)
    {
        for (int i = 0; i < Count; i++)
        {
            if (summary is PackStatus.Mixed)
                Preferences.SetInt(LockKey(i), Locks[i]);
            if (summary is PackStatus.Mixed or PackStatus.AllOpen)
                Preferences.SetInt(StatusKey(i), Statuses[i]);
        }
        Summary = summary;
        Preferences.SetInt(SummaryKey, (int)summary);
        NeedsSave = false;
    }

    /// <summary>Reads locks, statuses and unfinished boards. Without a usable summary, each puzzle's own keys count.</summary>
    public void Load()
    {
        Summary = (PackStatus)StoredInt.Read(SummaryKey, (int)PackStatus.Mixed, 0, (int)PackStatus.AllOpen);
        if (Summary is PackStatus.AllLocked)
            Fill(Locked, PuzzleStatus.NotStarted);
        else if (Summary is PackStatus.AllBeaten)
            Fill(Open, PuzzleStatus.Completed);
        else
            LoadPuzzles();
    }

    public PackStatus StoredSummary => (PackStatus)Preferences.GetInt(SummaryKey);

    public bool HasPuzzleKeys => Preferences.HasKey(StatusKey(0));

    public void DeletePuzzleKeys()
    {
        for (int i = 0; i < Count; i++)
        {
            Preferences.DeleteKey(LockKey(i));
            Preferences.DeleteKey(StatusKey(i));
        }
    }

    private void LoadPuzzles()
    {
        for (int i = 0; i < Count; i++)
        {
            Locks[i] = Summary is PackStatus.AllOpen ? Open : StoredInt.Read(LockKey(i), Locked);
            Statuses[i] = StoredInt.Read(StatusKey(i), PuzzleStatus.NotStarted, 0, PuzzleStatus.Reopened);
            if (PuzzleStatus.IsBeingPlayed(Statuses[i]))
                BoardOf(i).Load();
        }
    }

    private string SummaryKey => $"{KeyStem}PuzzlesAllStatus{SummarySuffix}";

    private string LockKey(int puzzle) => $"{KeyStem}PuzzlesLocked{first + puzzle}";

    private string StatusKey(int puzzle) => $"{KeyStem}PuzzleStatus{first + puzzle}";
}
