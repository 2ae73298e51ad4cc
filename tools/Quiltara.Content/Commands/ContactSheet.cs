/*
 * Lays pictures out in rows on pages and draws them with labels. Arrange first fixes the box of
 * each picture from its size and the zoom. Draw then takes the pages one by one, renders their
 * drawings in parallel and paints them through DrawCell. Pages are made only as the caller asks
 * for them.
 */
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>Draws pictures side by side with their names and sizes, to be looked at.</summary>
internal static class ContactSheet
{
    private const int PageWidth = 1600,
        PageHeight = 1500,
        Gap = 12,
        LabelHeight = 30,
        MinCell = 120;
    private static readonly SKColor Paper = new(0xFFB4BCC4),
        Backing = new(0xFFC6CDD3);

    /// <summary>
    /// Names counts the different names that share the cell. Box is the picture alone; the label
    /// goes below it.
    /// </summary>
    private sealed record Cell(Picture Picture, int Names, SKRect Box);

    /// <summary>The PNG pages. Pictures that share pixels and size are shown once.</summary>
    public static IEnumerable<byte[]> Draw(Workspace workspace, IEnumerable<Picture> pictures, float zoom)
    {
        foreach (List<Cell> page in Arrange(pictures, zoom))
        {
            // The page is cut to its content, with room below the lowest box for its label.
            int height = (int)page.Max(cell => cell.Box.Bottom) + LabelHeight + Gap;
            // Paint pairs images with cells by position, so the parallel query has to keep their
            // order.
            SKImage[] images = [.. page.AsParallel().AsOrdered().Select(cell => Render(cell.Picture))];
            void Paint(SKCanvas canvas)
            {
                canvas.Clear(Paper);
                using SKFont font = Typefaces.Font(workspace, Typefaces.Bold, 12);
                foreach (var (cell, image) in page.Zip(images))
                    DrawCell(canvas, cell, image, font);
            }
            yield return Pixmap.Render(new Drawing("", PageWidth, height, Paint)).EncodePng();
        }
    }

    private static List<List<Cell>> Arrange(IEnumerable<Picture> pictures, float zoom)
    {
        List<List<Cell>> pages =
        [
            [],
        ];
        float x = Gap,
            y = Gap,
            rowHeight = 0;
        // The region is part of the key because frames cut from one drawing show different pixels.
        foreach (var same in pictures.GroupBy(picture => (picture.Drawing.Key, picture.Region, picture.Size)))
        {
            SKSize size = same.Key.Size;
            // The longer side is brought down to 500 at most, and the zoom comes on top: 1000 x
            // 250 is shown as 500 x 125, or at zoom 2 as 1000 x 250. Small pictures are not
            // enlarged to fit.
            float scale = zoom * Math.Min(1, 500 / Math.Max(size.Width, size.Height));
            // A narrow picture still reserves MinCell of the row, so that its label has room; its
            // box keeps the true width.
            float width = Math.Max(MinCell, size.Width * scale),
                height = size.Height * scale;
            if (x + width > PageWidth)
                (x, y, rowHeight) = (Gap, y + rowHeight + LabelHeight + Gap, 0);
            // This follows the row break, so y is already that of the new row. A picture taller
            // than a page goes on an empty page as it is, as the count check stops blank pages
            // from being added for it.
            if (y + height > PageHeight && pages[^1].Count > 0)
            {
                pages.Add([]);
                (x, y, rowHeight) = (Gap, Gap, 0);
            }
            pages[^1]
                .Add(
                    new Cell(
                        same.First(),
                        same.DistinctBy(picture => picture.Name).Count(),
                        SKRect.Create(x, y, size.Width * scale, height)
                    )
                );
            x += MathF.Ceiling(width) + Gap;
            rowHeight = Math.Max(rowHeight, MathF.Ceiling(height));
        }
        return pages;
    }

    /// <summary>
    /// Renders the whole drawing even if the picture shows just a region; DrawCell picks the region
    /// out.
    /// </summary>
    private static SKImage Render(Picture picture) =>
        SourceText.At(
            picture.Where,
            () =>
            {
                using var surface = SKSurface.Create(new SKImageInfo(picture.Drawing.Width, picture.Drawing.Height));
                picture.Drawing.Paint(surface.Canvas);
                return surface.Snapshot();
            }
        );

    private static void DrawCell(SKCanvas canvas, Cell cell, SKImage image, SKFont font)
    {
        var (picture, names, box) = cell;
        using var paint = new SKPaint { Color = Backing };
        canvas.DrawRect(box, paint);
        // Nearest keeps the edges of zoomed pixel art hard, while mipmaps keep large drawings
        // smooth when they are shrunk.
        var sampling = picture.Nearest
            ? new SKSamplingOptions(SKFilterMode.Nearest)
            : new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        canvas.DrawImage(image, picture.Region ?? image.Info.Rect, box, sampling);

        paint.Color = SKColors.Black;
        // MeasureText takes the current ScaleX into account, so it must be 1 before measuring. A
        // name 240 wide in a cell of 120 is then squeezed to 0.5; short names are not stretched.
        font.ScaleX = 1;
        font.ScaleX = Math.Min(1, Math.Max(MinCell, box.Width) / font.MeasureText(picture.Name));
        canvas.DrawText(picture.Name, box.Left, box.Bottom + 13, SKTextAlign.Left, font, paint);
        font.ScaleX = 1;
        string others = names > 1 ? $"  +{names - 1} names" : "";
        canvas.DrawText(
            $"{picture.Size.Width}x{picture.Size.Height}{others}",
            box.Left,
            box.Bottom + 26,
            SKTextAlign.Left,
            font,
            paint
        );
    }
}
