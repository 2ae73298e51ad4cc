namespace Quiltara.Content;

/// <summary>A block of equal cells in a line: one number of a clue.</summary>
public readonly record struct Run(int Length, int Colour);

/// <summary>The cells of a solved board: 0 is empty, 1 and up are colours. Equal when the cells are.</summary>
public sealed class Answer : IEquatable<Answer>
{
    private readonly byte[] _cells;
    private readonly int _hash;

    /// <summary>Asks for each cell by column and row.</summary>
    public Answer(int side, Func<int, int, int> cell)
    {
        Side = side;
        _cells = new byte[side * side];
        for (int i = 0; i < _cells.Length; i++)
            _cells[i] = (byte)cell(i % side, i / side);

        var hash = new HashCode();
        hash.AddBytes(_cells);
        _hash = hash.ToHashCode();
    }

    public int Side { get; }

    /// <summary>The share of cells that are not empty.</summary>
    public double Fill => 1 - _cells.AsSpan().Count((byte)0) / (double)_cells.Length;

    /// <summary>The highest colour used.</summary>
    public int Colours => _cells.Max();

    /// <summary>Every row's clue, then every column's.</summary>
    public Run[][] Clues => [.. Enumerable.Range(0, 2 * Side).Select(Clue)];

    /// <summary>A cell; everything off the board is empty.</summary>
    public int this[int x, int y] => (uint)x < Side && (uint)y < Side ? _cells[x + y * Side] : 0;

    /// <summary>Reads rows in which '#' or 'x' is filled and a digit is a colour.</summary>
    public static Answer Parse(params IReadOnlyList<string> rows) =>
        new(
            rows.Count,
            (x, y) =>
                rows[y][x] switch
                {
                    '#' or 'x' => 1,
                    >= '1' and <= '9' => rows[y][x] - '0',
                    _ => 0,
                }
        );

    public Answer Mirrored() => new(Side, (x, y) => this[Side - 1 - x, y]);

    /// <summary>In how many cells another board of this side differs.</summary>
    public int Distance(Answer other) => _cells.Zip(other._cells).Count(pair => pair.First != pair.Second);

    /// <summary>A copy with one cell changed.</summary>
    public Answer With(int column, int row, int colour) =>
        new(Side, (x, y) => x == column && y == row ? colour : this[x, y]);

    public bool Equals(Answer? other) => other is not null && _cells.AsSpan().SequenceEqual(other._cells);

    public override bool Equals(object? obj) => Equals(obj as Answer);

    public override int GetHashCode() => _hash;

    private Run[] Clue(int line)
    {
        List<Run> runs = [];
        int previous = 0;
        for (int i = 0; i < Side; i++)
        {
            int colour = line < Side ? this[i, line] : this[line - Side, i];
            if (colour != 0 && colour == previous)
                runs[^1] = new Run(runs[^1].Length + 1, colour);
            else if (colour != 0)
                runs.Add(new Run(1, colour));
            previous = colour;
        }
        return [.. runs];
    }
}
