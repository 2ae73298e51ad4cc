/*
 * Gathers completed puzzles from the separate status arrays and the arcade cards into one new list
 * of plain numbers, which Describe splits back into pack and puzzle.
 */
using static Quiltara.Game.PlayerProgress;

namespace Quiltara.Journeys;

/// <summary>Every solved puzzle of every pack and every card won, each as one number.</summary>
internal static class SolvedPuzzles
{
    /// <summary>
    /// Puzzle indexes must stay below this, or numbers collide: pack 2 puzzle 1000 would equal pack
    /// 3 puzzle 0.
    /// </summary>
    private const int PerPack = 1000;

    /// <summary>Call inside the game. The introduction is left out: cut short, it starts again.</summary>
    public static List<int> All()
    {
        var solved = new List<int>();
        for (int pack = 0; pack < Packs.StandardCount; pack++)
        {
            // Arcade is skipped here because its wins are read card by card below.
            if (pack is not (Packs.FirstTime or Packs.Arcade))
                Add(pack, NormalPuzzlesStatus[pack]);
        }
        for (int volume = 0; volume < Packs.VolumeCount; volume++)
            Add(Packs.FirstVolume + volume, EncyclopediaPuzzleStatus[volume]);
        AddSlots(Packs.FirstEvent, EventPackPuzzleStatus, MAXEVENTPACKPUZZLES);
        AddSlots(Packs.FirstMosaic, MosaicEventPackPuzzleStatus, MAXMOSAICEVENTPACKPUZZLES);
        for (int card = 0; card < ArcadeCards; card++)
        {
            if (IsThisGachaPuzzleBeaten(card))
                solved.Add(Number(Packs.Arcade, card));
        }
        return solved;

        void AddSlots(int firstPack, int[] statuses, int size)
        {
            // One flat array holds the slots end to end, so with a size of 100, slot 2 covers
            // indexes 200 to 299.
            for (int slot = 0; slot < statuses.Length / size; slot++)
                Add(firstPack + slot, statuses.AsSpan(slot * size, size));
        }

        void Add(int pack, ReadOnlySpan<int> statuses)
        {
            // A pack with nothing started is passed over in one scan, without testing each puzzle.
            if (!statuses.ContainsAnyExcept(PuzzleStatus.NotStarted))
                return;
            for (int puzzle = 0; puzzle < statuses.Length; puzzle++)
            {
                if (PuzzleStatus.IsCompleted(statuses[puzzle]))
                    solved.Add(Number(pack, puzzle));
            }
        }
    }

    public static int Number(int pack, int puzzle) => pack * PerPack + puzzle;

    /// <summary>
    /// Division and remainder undo Number: 3007 reads as pack 3 puzzle 7.
    /// </summary>
    public static string Describe(IReadOnlyCollection<int> puzzles) =>
        $"{puzzles.Count}, first {string.Join(", ", puzzles.Take(5).Select(n => $"pack {n / PerPack} puzzle {n % PerPack}"))}";
}
