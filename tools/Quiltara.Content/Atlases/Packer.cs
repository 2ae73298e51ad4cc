/*
 * Places rectangles on a sheet so that they don't overlap. Pack adds the margins, sorts the cells,
 * lets Place lay them out at several sheet widths and keeps the layout with the smallest area.
 * Place works on a skyline, a list of ledges that runs from left to right and covers the full
 * width without gaps: Lowest picks where a cell goes and Raise updates the list under it. Places
 * come back in the order of the input, not in the order of placing.
 */
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>Lays rectangles out on a sheet: tallest first, each at the lowest place on the skyline.</summary>
internal static class Packer
{
    /// <summary>A sheet is never loaded whole, so only the precision of texture coordinates limits it.</summary>
    public const int MaxSide = 32768;

    /// <summary>
    /// A stretch of the skyline. Y grows downwards and is the first free row below what has been
    /// placed there.
    /// </summary>
    private readonly record struct Ledge(int X, int Y, int Width);

    /// <summary>The smallest sheet found, and each rectangle's place on it with <paramref name="margin"/> free around it.</summary>
    public static (SKSizeI Sheet, SKRectI[] Places) Pack(IReadOnlyList<SKSizeI> sizes, int margin)
    {
        // The margin goes on both sides, so with a margin of 1 a 10 x 10 picture takes a 12 x 12
        // cell and neighbours are at least 2 pixels apart.
        SKSizeI[] cells = [.. sizes.Select(size => new SKSizeI(size.Width + 2 * margin, size.Height + 2 * margin))];
        int[] order =
        [
            .. Enumerable
                .Range(0, cells.Length)
                .OrderByDescending(i => cells[i].Height)
                .ThenByDescending(i => cells[i].Width),
        ];
        // The side of a square with the same total area, summed as double because the areas could
        // overflow an int. There must be at least one rectangle, since Max throws on an empty
        // list.
        double side = Math.Sqrt(cells.Sum(cell => (double)cell.Width * cell.Height));
        int widest = cells.Max(cell => cell.Width);

        // No sheet is narrower than its widest cell, which guarantees that Lowest finds a place.
        // This outranks the cap, so a cell that is too wide gives a sheet that the Where below
        // drops.
        var layouts = new[] { 0.9, 1.0, 1.1, 1.25, 1.5 }
            .Select(factor => Math.Max(widest, Math.Min(MaxSide, (int)(side * factor))))
            .Select(width => Place(cells, order, RoundUp(width), margin))
            .Where(layout => layout.Sheet is { Width: <= MaxSide, Height: <= MaxSide })
            .ToList();
        return layouts.Count > 0
            ? layouts.MinBy(layout => layout.Sheet.Width * layout.Sheet.Height)
            : throw new ContentException(
                $"the pictures don't fit in {MaxSide} x {MaxSide} pixels: lower their density"
            );
    }

    private static (SKSizeI Sheet, SKRectI[] Places) Place(SKSizeI[] cells, int[] order, int width, int margin)
    {
        var places = new SKRectI[cells.Length];
        List<Ledge> skyline = [new(0, 0, width)];
        foreach (int i in order)
        {
            var (index, y) = Lowest(skyline, cells[i].Width, width);
            places[i] = SKRectI.Create(new SKPointI(skyline[index].X, y), cells[i]);
            // Raise needs the cell with its margin, so the margin is taken off only afterwards.
            Raise(skyline, index, places[i]);
            places[i].Inflate(-margin, -margin);
        }
        return (new SKSizeI(width, RoundUp(skyline.Max(ledge => ledge.Y))), places);
    }

    /// <summary>
    /// A cell that starts at ledge i rests on the deepest ledge under it. With ledges 5 wide at Y
    /// 10 and Y 4 on a sheet of 10, a cell 5 wide goes to the second at 4, but one 8 wide fits only
    /// from the first, at 10. On a tie the leftmost wins.
    /// </summary>
    private static (int Index, int Y) Lowest(List<Ledge> skyline, int width, int sheetWidth)
    {
        (int Index, int Y) best = (0, int.MaxValue);
        for (int i = 0; i < skyline.Count && skyline[i].X + width <= sheetWidth; i++)
        {
            int y = 0;
            for (int j = i; j < skyline.Count && skyline[j].X < skyline[i].X + width && y < best.Y; j++)
                y = Math.Max(y, skyline[j].Y);
            if (y < best.Y)
                best = (i, y);
        }
        return best;
    }

    /// <summary>
    /// Removes the ledges that the cell covers and shortens the one it covers partly. In a skyline
    /// of 5 wide at Y 10 and 5 wide at Y 4, a cell from 0 to 8 removes the first and leaves the
    /// second 2 wide from X 8.
    /// </summary>
    private static void Raise(List<Ledge> skyline, int index, SKRectI cell)
    {
        while (index < skyline.Count && skyline[index].X < cell.Right)
        {
            int overhang = skyline[index].X + skyline[index].Width - cell.Right;
            if (overhang > 0)
                skyline[index] = new Ledge(cell.Right, skyline[index].Y, overhang);
            else
                skyline.RemoveAt(index);
        }
        // Joining a left neighbour of the same height keeps the list short.
        if (index > 0 && skyline[index - 1].Y == cell.Bottom)
            skyline[index - 1] = skyline[index - 1] with { Width = skyline[index - 1].Width + cell.Width };
        else
            skyline.Insert(index, new Ledge(cell.Left, cell.Bottom, cell.Width));
    }

    // Sides that halve evenly keep the first mipmap levels aligned with the frames.
    private static int RoundUp(int length) => (length + 7) & ~7;
}
