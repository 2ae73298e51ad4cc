using System.Runtime.CompilerServices;

namespace Quiltara.Game;

/// <summary>What a main-pack puzzle shows, for the quests that ask for a kind of picture.</summary>
[Flags]
internal enum PuzzleTags : byte
{
    None = 0,
    Animal = 1,
    Flight = 2,
    Transport = 4,
    People = 8,
    Food = 16,
}

/// <summary>One value for each row or column of a puzzle, stored inside it.</summary>
[InlineArray(Puzzle.MaxSide)]
internal struct PerLine<T>
{
    private T first;
}

/// <summary>One puzzle as its data file describes it.</summary>
internal sealed class Puzzle
{
    public const int MaxSide = 15;
    public const int MosaicSide = 12;
    public const int MaxColours = 6;

    public int Side;
    public int Difficulty;
    public int TokenCost;
    public int Reward;
    public PuzzleTags Tags;
    public PerLine<string?> RowClues;
    public PerLine<string?> ColumnClues;

    /// <summary>The answer of a two-state puzzle: bit x of entry y is set where the cell is filled.</summary>
    public PerLine<ushort> Rows;

    /// <summary>What only the puzzles of the colour packs have.</summary>
    public ColourPicture? Colours;

    public static Puzzle[] NewPack(int count, bool colour = false)
    {
        var puzzles = new Puzzle[count];
        for (var i = 0; i < count; i++)
            puzzles[i] = new Puzzle { Colours = colour ? new ColourPicture() : null };
        return puzzles;
    }

    public string RowClue(int row) => (uint)row < MaxSide ? RowClues[row] ?? "" : "";

    public string ColumnClue(int column) => (uint)column < MaxSide ? ColumnClues[column] ?? "" : "";

    public bool IsFilled(int x, int y) => (uint)x < MaxSide && (uint)y < MaxSide && ((Rows[y] >> x) & 1) != 0;

    public void ClearLines()
    {
        RowClues = ColumnClues = default;
        Rows = default;
    }

    public void Clear()
    {
        ClearLines();
        Side = Difficulty = TokenCost = Reward = 0;
    }
}

/// <summary>The palette, answer and name of a colour puzzle.</summary>
internal sealed class ColourPicture
{
    public readonly Color[] Palette = new Color[Puzzle.MaxColours];

    /// <summary>The answer's characters, 15 a row: 'o' for empty, '1' to '6' for a palette slot.</summary>
    public readonly byte[] Cells = new byte[Puzzle.MaxSide * Puzzle.MaxSide];

    public int PaletteSize;

    /// <summary>The stem of the name's text key and of the reveal picture.</summary>
    public string NameId = "";

    /// <summary>The palette slot of a cell plus one; zero or less where the cell is empty.</summary>
    public int ValueAt(int x, int y)
    {
        if ((uint)x >= Puzzle.MaxSide || (uint)y >= Puzzle.MaxSide)
            return 0;
        var cell = Cells[y * Puzzle.MaxSide + x];
        return cell == 'o' ? 0 : cell - '0';
    }
}
