namespace Quiltara.Game;

/// <summary>What a cell of the board holds. Plain integers, because saved boards hold them.</summary>
public static class CellState
{
    public const int Empty = 0;
    public const int Filled = 1;
    public const int Crossed = 2;

    /// <summary>The colour slot of a cell that is not filled.</summary>
    public const int NoColour = -1;
}

/// <summary>What a write does to a cell.</summary>
public static class CellWrite
{
    public const int Erase = 0;

    /// <summary>Fills or crosses, as the selected tool does.</summary>
    public const int UseTool = 1;

    public const int Cross = 2;
}
