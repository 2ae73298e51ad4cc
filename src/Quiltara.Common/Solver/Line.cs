namespace Quiltara.Common;

/// <summary>A line's cells and clues. Any index may be asked about: beyond the ends, every test is false.</summary>
internal readonly record struct Line(List<QZpixel> Cells, List<rcVal> Values, bool IsColour)
{
    public int Length => Cells.Count;

    public bool IsBlank(int cell) => Has(cell) && Cells[cell].Blank;

    public bool IsCrossed(int cell) => Has(cell) && Cells[cell].Crossed;

    public bool IsFilled(int cell) => Has(cell) && Cells[cell].Filled;

    public bool Has(int cell) => (uint)cell < (uint)Cells.Count;

    public int ColourAt(int cell) => IsColour ? Cells[cell].color : 0;

    /// <summary>Whether a run of this colour cannot take the cell in.</summary>
    public bool Stops(int cell, int colour) =>
        !Has(cell) || IsCrossed(cell) || (IsFilled(cell) && ColourAt(cell) != colour);

    /// <summary>The first cell of the blank stretch that ends before this cell, going no further than the limit.</summary>
    public int BlanksBefore(int cell, int limit = 0)
    {
        while (cell > limit && IsBlank(cell - 1))
            cell--;
        return cell;
    }

    /// <summary>The cell after the blank stretch that starts at this cell, going no further than the limit.</summary>
    public int BlanksFrom(int cell, int limit = int.MaxValue)
    {
        while (cell < limit && IsBlank(cell))
            cell++;
        return cell;
    }
}
