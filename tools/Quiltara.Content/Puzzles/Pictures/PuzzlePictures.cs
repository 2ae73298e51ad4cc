/*
 * Declares the pictures of the scene atlases: pack maps, reveal pictures, question boards and the
 * mat under a solved picture. Declare builds one Drawing for a quilt and registers several
 * pictures on it, the map and the reveals, which differ in name, size and region. After Dark is
 * put together from the main pack's tiles in its own colours. A Drawing pairs a key with a Paint
 * callback, so quilts and mosaics get their pixels when that callback runs, not while Declare
 * does.
 */
using Quiltara.Game;
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>The four picture atlases: every pack's picture, and its reveal pictures as parts of it.</summary>
public sealed class PuzzlePictures : IContentSource
{
    public const int MosaicPixels = 450;
    /// <summary>
    /// Units are the size a picture is declared with, apart from the pixels painted for it: a
    /// 30-pixel patch is declared as 26 units, a 450-pixel mosaic as 180.
    /// </summary>
    private const int PackUnits = 260;
    private const int MosaicUnits = 180;
    private const int TileUnits = 26;

    public void Declare(Workspace workspace, Declarations declarations)
    {
        var library = new PuzzleLibrary(workspace);
        var where = new SourceLine(library.PathOf("packs.tsv"), 1);

        void Add(PackInfo pack, string name, int units, Drawing drawing, SKRectI? region = null) =>
            declarations.Pictures.Add(
                new Picture($"scenes{pack.PictureSet}", name, new SKSize(units, units), drawing, where)
                {
                    Region = region,
                    Nearest = true,
                }
            );

        void AddReveals(PackInfo pack, Quilt quilt, Drawing drawing)
        {
            for (int puzzle = 0; puzzle < quilt.Tiles.Length; puzzle++)
                Add(pack, PuzzleFile.RevealName(pack, puzzle) + ".png", TileUnits, drawing, quilt.Region(puzzle));
        }

        foreach (PackInfo pack in PuzzleLibrary.SubjectPacks.Concat(PackTable.Volumes))
        {
            var quilt = Quilt.Of(library, pack);
            var drawing = new Drawing(quilt.Key, quilt.Width, quilt.Height, quilt.Paint);
            // The region is a square as wide as the quilt, which leaves out any row below the map.
            // In a first-time pack, 26 tiles at 5 across would make a quilt of 200 by 240 pixels,
            // of which the map shows the top 200 by 200.
            Add(pack, pack.MapPicture, PackUnits, drawing, SKRectI.Create(quilt.Width, quilt.Width));
            if (pack.Kind != PackKind.Encyclopedia)
                AddReveals(pack, quilt, drawing);
        }

        // The game mirrors After Dark's reveal pictures itself, but not its map.
        PackInfo main = PackTable.Get(Packs.Main);
        PackInfo afterDark = PackTable.Get(Packs.AfterDark);
        // The copy keeps the main pack as its Pack, so tiles, patch size and regions are the main
        // pack's, while the colours and the picture names below are After Dark's. Night and
        // Fabrics are both part of the key, which keeps this quilt apart from the one by day.
        Quilt night = Quilt.Of(library, main) with { Night = true, Fabrics = library.Look(afterDark).Colours };
        var unmirrored = new Drawing(night.Key, night.Width, night.Height, night.Paint);
        AddReveals(afterDark, night, unmirrored);
        Add(afterDark, afterDark.MapPicture, PackUnits, Mirrored(unmirrored));

        foreach (PackInfo mosaic in PackTable.Mosaics)
            Add(mosaic, mosaic.MapPicture, MosaicUnits, Scene(new MosaicScene(library, mosaic)));

        foreach (int side in PuzzleRules.Sides)
            Add(main, $"question{side}.png", TileUnits, QuestionBoard(side));
        Add(main, "solvedpictureborder.png", TileUnits, Border());
    }

    /// <summary>
    /// The key needs its prefix because the pixels differ from those of the drawing it wraps.
    /// </summary>
    private static Drawing Mirrored(Drawing drawing) =>
        drawing with
        {
            Key = "mirrored " + drawing.Key,
            Paint = canvas =>
            {
                // Flips about the vertical middle, so x lands on Width - x. This must come before
                // the painting, since a canvas transform affects only what is drawn after it.
                canvas.Scale(-1, 1, drawing.Width / 2f, 0);
                drawing.Paint(canvas);
            },
        };

    private static Drawing Scene(MosaicScene scene) =>
        new(
            scene.Key,
            MosaicPixels,
            MosaicPixels,
            canvas => PixelArt.Draw(canvas, scene.Pixels(MosaicPixels), SKRect.Create(MosaicPixels, MosaicPixels))
        );

    // What the title box shows of an unsolved puzzle: a question mark on an empty board of its side.
    private static Drawing QuestionBoard(int side)
    {
        // Divides evenly by 8, 10, 12 and 15, so the cells of such boards are whole pixels and
        // fill the picture.
        const int Size = 120;
        string[] small = [".####.", "##..##", "...##.", "..##..", "......", "..##.."];
        string[] medium = [".####.", "##..##", "....##", "...##.", "..##..", "..##..", "......", "..##.."];
        string[] large =
        [
            "..#####..",
            ".#######.",
            ".##...##.",
            "......##.",
            "....####.",
            "...####..",
            "...###...",
            "...###...",
            ".........",
            "...###...",
            "...###...",
        ];
        string[] mark = side switch
        {
            8 => small,
            15 => large,
            _ => medium,
        };
        int cell = Size / side;

        SKColor Pixel(int i)
        {
            (int y, int x) = Math.DivRem(i, Size);
            // Centres the mark. On side 15 a cell is 8 pixels and the 11 rows start at board row
            // 2, so y = 20 reads the mark's row 0. Indexes outside the mark, negative ones too,
            // give an empty row or a null character, which count as unfilled.
            string row = mark.ElementAtOrDefault(y / cell - (side - mark.Length) / 2) ?? "";
            bool filled = row.ElementAtOrDefault(x / cell - (side - mark[0].Length) / 2) == '#';
            SKColor colour = filled ? new SKColor(0x2A, 0x9D, 0x8F) : PixelArt.Cream;
            // The first pixel row and column of a cell are darkened as grid lines.
            return x % cell == 0 || y % cell == 0 ? PixelArt.Mix(colour, PixelArt.Ink, 0.14f) : colour;
        }

        SKColor[] pixels = [.. Enumerable.Range(0, Size * Size).Select(Pixel)];
        return new Drawing(
            $"question {side}",
            Size,
            Size,
            canvas => PixelArt.Draw(canvas, pixels, SKRect.Create(Size, Size))
        );
    }

    // The mat under a solved picture, which covers all but its rim. The game tints it, so the stitches are holes.
    private static Drawing Border()
    {
        const int Size = 426;
        const int StitchInset = 13;
        return new Drawing(
            "solved picture mat",
            Size,
            Size,
            canvas =>
            {
                var whole = SKRect.Create(Size, Size);
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                canvas.DrawRoundRect(whole, 26, 26, paint);

                // Round caps add half the stroke width to both ends, so a dash of 13 shows as 17
                // pixels with a gap of 6.
                using var dashes = SKPathEffect.CreateDash([13, 10], 0);
                (paint.Style, paint.StrokeWidth, paint.StrokeCap) = (SKPaintStyle.Stroke, 4, SKStrokeCap.Round);
                (paint.PathEffect, paint.BlendMode) = (dashes, SKBlendMode.DstOut);
                // DstOut erases the white where the stroke falls instead of painting over it.
                canvas.DrawRoundRect(SKRect.Inflate(whole, -StitchInset, -StitchInset), 15, 15, paint);
            }
        );
    }
}
