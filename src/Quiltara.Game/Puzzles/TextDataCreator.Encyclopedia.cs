namespace Quiltara.Game;

// An encyclopedia volume has no puzzles of its own: each of its cells names a tile on another pack's map.
public sealed partial class TextDataCreator
{
    private const int InvalidCellReward = 10;

    private readonly string[][] volumeCellIds = [.. PackTable.Volumes.Select(NewCellIds)];
    private readonly int[][] volumeSourcePacks = [.. PackTable.Volumes.Select(volume => new int[volume.Size])];

    /// <summary>For each cell of a volume (pack 100 to 118), the id of its tile on the source pack's map.</summary>
    public string[] EncyclopediaMap(int pack) => volumeCellIds[pack - Packs.FirstVolume];

    /// <summary>For each cell of a volume (pack 100 to 118), its source pack.</summary>
    public int[] EncyclopediaMapPackNumbers(int pack) => volumeSourcePacks[pack - Packs.FirstVolume];

    /// <summary>The puzzle that a cell of a volume shows; null when the pack has no such cell.</summary>
    public (int Puzzle, int Pack)? FindEncyclopediaSource(int puzzle, int pack) =>
        Packs.IsVolume(pack) ? Source(puzzle, EncyclopediaMap(pack), EncyclopediaMapPackNumbers(pack), pack) : null;

    /// <summary>Loads the cells of all volumes.</summary>
    public void setupEncyclopediaPuzzles()
    {
        var volumes = PackTable.Volumes;
        var file = volumes[0].DataFile;
        var cursor = new PuzzleFileCursor(file, RequiredText(file));
        var cellsRead = new int[volumes.Count];
        while (cursor.NextLine())
        {
            var volume = 0;
            while (volume < volumes.Count && !cursor.Keyword(volumes[volume].Keyword))
                volume++;
            if (volume == volumes.Count)
                continue;

            var cell = cellsRead[volume]++;
            if (cell == volumes[volume].Size)
                throw cursor.Error($"volume {volume + 1} has only {cell} cells");
            var id = cursor.Field();
            if (id.Length < 2)
                throw cursor.Error($"\"{id}\" is not a cell id");
            volumeCellIds[volume][cell] = id.ToString();
            volumeSourcePacks[volume][cell] = EncyclopediafindwhichpackfromNameString(cursor.Field());
        }
    }

    /// <summary>The pack that a source word names; the main pack for an unknown word.</summary>
    public int EncyclopediafindwhichpackfromNameString(ReadOnlySpan<char> s)
    {
        for (var pack = 0; pack < Packs.StandardCount && !s.IsEmpty; pack++)
        {
            if (s.SequenceEqual(PackTable.Standard[pack].SourceWord))
                return pack;
        }
        return Packs.Main;
    }

    /// <summary>The map column of a cell id: 2 for "C12".</summary>
    public int getEncyclopediaPackXElement(string s) => s[0] - 'A';

    /// <summary>The map row of a cell id: 11 for "C12".</summary>
    public int getEncyclopediaPackYElement(string s) =>
        (s.Length == 2 ? s[1] - '0' : 10 * (s[1] - '0') + s[2] - '0') - 1;

    /// <summary>Whether a cell of the answer is filled, for a cell of the current volume.</summary>
    public int getPixelStatusOnAPuzzleFromEncyclopediaPack(int puzzle, int x, int y, string[] map, int[] packmap) =>
        Source(puzzle, map, packmap) is var (source, pack) ? getPixelStatusOnAPuzzleFromPack(source, x, y, pack) : 1;

    /// <summary>The side of the puzzle in a cell of the current volume.</summary>
    public int getDefaultNumPiecesFromEncyclopediaPack(int puzzle, string[] map, int[] packmap) =>
        Source(puzzle, map, packmap) is var (source, pack) ? getDefaultNumPiecesFromPack(source, pack) : 0;

    /// <summary>The side of the puzzle in a cell of the current volume.</summary>
    public int getpuzzlesizefromencyclopediapack(int puzzle, string[] map, int[] packmap) =>
        Source(puzzle, map, packmap) is var (source, pack) ? getpuzzlesizefrompack(source, pack) : 0;

    /// <summary>The difficulty of the puzzle in a cell of the given volume.</summary>
    public int getdifficultyfromencyclopediapuzzle(int puzzle, string[] map, int[] packmap, int volume) =>
        Source(puzzle, map, packmap, volume) is var (source, pack) ? getdifficultyfrompuzzleandpack(source, pack) : 0;

    /// <summary>A row's clue, for a cell of the current volume.</summary>
    public string getAcrossClueTextFromEncyclopediaPack(int puzzle, int clueline, string[] map, int[] packmap) =>
        Source(puzzle, map, packmap) is var (source, pack) ? getAcrossClueTextFromPack(source, clueline, pack) : Error;

    /// <summary>A column's clue, for a cell of the current volume.</summary>
    public string getDownClueTextFromEncyclopediaPack(int puzzle, int clueline, string[] map, int[] packmap) =>
        Source(puzzle, map, packmap) is var (source, pack) ? getDownClueTextFromPack(source, clueline, pack) : Error;

    /// <summary>The name of the puzzle in a cell of the current volume.</summary>
    public string getPuzzleNameStringFromEncyclopediaPack(int puzzle, string[] map, int[] packmap) =>
        Source(puzzle, map, packmap) is var (source, pack) ? getPuzzleNameStringFromPack(source, pack) : Error;

    /// <summary>The cost of opening a cell of the current volume now; solving its source elsewhere does not count.</summary>
    public int getTokenCostFromEncyclopediaPack(int puzzle, string[] map, int[] packmap)
    {
        if (Source(puzzle, map, packmap) is not var (source, pack))
            return DefaultCost;
        return IsSolved(puzzle) ? ReplayCost : getInitialTokenCostFromPack(source, pack);
    }

    /// <summary>The listed cost of the puzzle in a cell of the current volume.</summary>
    public int getInitialTokenCostFromEncyclopediaPack(int puzzle, string[] map, int[] packmap) =>
        Source(puzzle, map, packmap) is var (source, pack) ? getInitialTokenCostFromPack(source, pack) : DefaultCost;

    /// <summary>The reward of the puzzle in a cell of the current volume.</summary>
    public int getSectionRewardFromEncyclopediaPack(int puzzle, string[] map, int[] packmap) =>
        Source(puzzle, map, packmap) is var (source, pack) ? getSectionRewardFromPack(source, pack) : InvalidCellReward;

    private static bool IsInVolume => Packs.IsVolume(CurrentPack);

    private string[] CurrentMap => EncyclopediaMap(CurrentPack);

    private int[] CurrentSources => EncyclopediaMapPackNumbers(CurrentPack);

    private static string[] NewCellIds(PackInfo volume) => [.. Enumerable.Repeat("", volume.Size)];

    private (int Puzzle, int Pack)? Source(int cell, string[] map, int[] packmap) =>
        Source(cell, map, packmap, CurrentPack);

    private (int Puzzle, int Pack)? Source(int cell, string[] map, int[] packmap, int volume)
    {
        if (cell < 0 || cell >= Math.Min(map.Length, PackTable.SizeOf(volume)) || map[cell] is not { Length: > 1 } id)
            return null;

        var pack = packmap[cell];
        return (getEncyclopediaPackXElement(id) + getEncyclopediaPackYElement(id) * PackTable.WidthOf(pack), pack);
    }
}
