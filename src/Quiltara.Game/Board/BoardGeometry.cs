namespace Quiltara.Game;

/// <summary>Where the cells and clue boxes of a board lie in the board camera's world. Every board is equally wide.</summary>
public readonly record struct BoardGeometry(int Side)
{
    /// <summary>The side of a cell on the largest board, and of an unscaled pool sprite.</summary>
    public const float SmallestCell = 32.965f;

    public const float Width = Grid.MaxSide * SmallestCell;

    /// <summary>How far a clue box reaches away from the board, in <see cref="SmallestCell"/>s.</summary>
    public const float ClueBoxLength = 4.6f;

    /// <summary>The share of its line's thickness that a clue box takes.</summary>
    public const float ClueBoxThickness = 0.85f;

    private const float Left = -149.175f - SmallestCell / 2;
    private const float Top = 154.21f + SmallestCell / 2;
    private const float ColumnBoxY = 253.105f;
    private const float RowBoxX = -248.07f;
    private const float HalfClueBox = ClueBoxLength * SmallestCell / 2;

    /// <summary>The distance between neighbouring cells.</summary>
    public float Pitch => Width / Side;

    /// <summary>The scale of a cell's sprite.</summary>
    public float Scale => (float)Grid.MaxSide / Side;

    /// <summary>The middle of a cell.</summary>
    public Vector2 Cell(int x, int y) => new(Left + (x + 0.5f) * Pitch, Top - (y + 0.5f) * Pitch);

    /// <summary>The middle of the clue box above a column.</summary>
    public Vector2 ColumnBox(int x) => new(Cell(x, 0).X, ColumnBoxY);

    /// <summary>The middle of the clue box left of a row.</summary>
    public Vector2 RowBox(int y) => new(RowBoxX, Cell(0, y).Y);

    /// <summary>The column and the row in line with a point, each -1 where the point is beside the board.</summary>
    public (int X, int Y) LinesAt(Vector2 point) => (IndexAt(point.X - Left), IndexAt(Top - point.Y));

    /// <summary>The column and the row nearest to a point, on the board or beside it.</summary>
    public (int X, int Y) NearestLinesAt(Vector2 point) =>
        (NearestIndexAt(point.X - Left), NearestIndexAt(Top - point.Y));

    /// <summary>Whether a point is as far from the board as the rows' clue boxes are.</summary>
    public static bool IsAmongRowBoxes(Vector2 point) => MathF.Abs(point.X - RowBoxX) <= HalfClueBox;

    /// <summary>Whether a point is as far from the board as the columns' clue boxes are.</summary>
    public static bool IsAmongColumnBoxes(Vector2 point) => MathF.Abs(point.Y - ColumnBoxY) <= HalfClueBox;

    private int NearestIndexAt(float distance) => Math.Clamp((int)MathF.Floor(distance / Pitch), 0, Side - 1);

    private int IndexAt(float distance) =>
        distance is >= 0 and < Width ? Math.Min((int)(distance / Pitch), Side - 1) : -1;
}
