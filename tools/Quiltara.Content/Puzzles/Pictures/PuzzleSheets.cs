using Quiltara.Game;
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>Sheets for judging puzzles by eye: each answer beside its reveal picture, over its name.</summary>
public static class PuzzleSheets
{
    /// <summary>
    /// A 30-pixel patch is drawn at exactly twice its size.
    /// </summary>
    private const int Picture = 60;
    private const int Columns = 10;
    /// <summary>
    /// Two pictures, 2 pixels between them and 6 on either side: 6 + 60 + 2 + 60 + 6 = 134.
    /// </summary>
    private const int EntryWidth = 2 * Picture + 14;
    /// <summary>
    /// 4 pixels above the picture and 18 below it for the caption.
    /// </summary>
    private const int EntryHeight = Picture + 22;
    private const int PerSheet = 100;

    /// <summary>Draws the sheets of a pack with subjects or of a mosaic into a folder.</summary>
    public static void Draw(PuzzleLibrary library, PackInfo pack, string folder)
    {
        Puzzle[] puzzles = PuzzleFile.Read(library.DataPath(pack));
        // The number is padded to three digits so that files sorted by name follow the pack
        // numbers.
        string stem = Path.Combine(folder, $"{pack.Number:D3}-{pack.Word}");
        if (pack.Kind == PackKind.Mosaic)
        {
            DrawMosaic(new MosaicScene(library, pack), puzzles, stem + ".png");
            return;
        }

        DrawCells(library, Enumerable.Range(0, puzzles.Length).Select(puzzle => (pack, puzzle)), stem);
    }

    /// <summary>Draws puzzles of any packs with subjects onto as many sheets as they need.</summary>
    public static void DrawCells(PuzzleLibrary library, IEnumerable<(PackInfo Pack, int Puzzle)> cells, string stem)
    {
        // Grouping by pack means that a pack's quilt and puzzle file are loaded once, however many
        // of its cells are asked for. Packs come in the order in which they first appear, and
        // cells keep their order within a pack.
        var packs = cells.ToLookup(cell => cell.Pack, cell => cell.Puzzle);
        // Cell names repeat from pack to pack, so with more than one pack the caption puts the
        // pack's number first: C3 of pack 12 becomes "12:C3".
        IEnumerable<Entry> entries =
            from pack in packs
            let quilt = Quilt.Of(library, pack.Key)
            let puzzles = PuzzleFile.Read(library.DataPath(pack.Key))
            from puzzle in pack
            let cell = packs.Count == 1 ? pack.Key.CellId(puzzle) : $"{pack.Key.Number}:{pack.Key.CellId(puzzle)}"
            select new Entry(puzzles[puzzle], quilt.Pixels(puzzle), $"{cell} {quilt.Tiles[puzzle].Subject.English}");
        Entry[][] sheets = [.. entries.Chunk(PerSheet)];
        // 250 entries give three files, ending in -1, -2 and -3; up to 100 give one file without a
        // number, and no entries give no file.
        foreach ((int number, Entry[] sheet) in sheets.Index())
            DrawSheet(library, sheet, sheets.Length == 1 ? stem + ".png" : $"{stem}-{number + 1}.png");
    }

    /// <summary>Draws numbered stand-ins for one cell, each beside the tile that its pack's picture would show.</summary>
    public static void DrawChoices(PuzzleLibrary library, IReadOnlyList<Candidate> choices, string path)
    {
        // The caption starts with the index from 0, which is the number that Redraw takes to pick
        // a choice, so the order here must stay that of the list. After it come side, difficulty
        // and the drawing's name up to the colon.
        IEnumerable<Entry> entries = choices.Select(
            (choice, i) =>
                new Entry(
                    choice.Puzzle,
                    PixelArt.Reduce(library.Art.Render(choice.Tile.Cutout, 30 * PixelArt.Oversampling), 30),
                    $"{i} {choice.Puzzle.Answer.Side}/{choice.Puzzle.Difficulty} {choice.Tile.Cutout.Drawing.Split(':')[0]}"
                )
        );
        // Choices stay on one sheet, which grows with them: 130 make 13 rows.
        DrawSheet(library, [.. entries], path);
    }

    /// <summary>Draws every drawing beside its best two-state puzzle of each side, and lists the drawings in that order.</summary>
    public static void DrawDrawings(PuzzleLibrary library, string? set, string folder)
    {
        var pool = new CandidatePool(library, coloured: false);
        bool Shown(string drawing) => set is null || drawing.Split(':')[0] == set;
        // A subject stays if any of its drawings is in the set, so its other drawings still have
        // to be filtered out below.
        Subject[] subjects = [.. library.Subjects.Values.Where(subject => library.Art.Drawings(subject).Any(Shown))];
        pool.Prepare(subjects);
        // Makes one array for a drawing, with at most one candidate per side, in the reverse order
        // of PuzzleRules.Sides. DistinctBy keeps the first candidate that For returns for a
        // drawing, so the order of For decides which is shown. A drawing without candidates does
        // not appear.
        Candidate[][] drawings =
        [
            .. from subject in subjects
            from drawing in PuzzleRules
                .Sides.Reverse()
                .SelectMany(side => pool.For(subject, side).DistinctBy(best => best.Tile.Cutout.Drawing))
                .GroupBy(best => best.Tile.Cutout.Drawing)
            where Shown(drawing.Key)
            select drawing.ToArray(),
        ];
        PuzzleFile.Save(Path.Combine(folder, "drawings.txt"), drawings.Select(best => best[0].Tile.Cutout.Drawing));
        // Captions count from 1 again on each sheet, so number 5 on the second sheet is the 105th
        // drawing of the list.
        foreach ((int number, Candidate[][] sheet) in drawings.Chunk(PerSheet).Index())
            DrawDrawings(library, sheet, Path.Combine(folder, $"drawings-{number + 1}.png"));
    }

    private static void DrawDrawings(PuzzleLibrary library, Candidate[][] drawings, string path)
    {
        const int Across = 5;
        const int Cell = 3;
        const int Width = 200;
        const int Height = 62;
        using SKFont font = Font(library);
        // The height is fixed at 20 rows, 1240 pixels, even if the last sheet holds fewer
        // drawings.
        Save(
            path,
            Across * Width,
            PerSheet / Across * Height,
            canvas =>
            {
                foreach ((int place, Candidate[] best) in drawings.Index())
                {
                    (int x, int y) = (place % Across * Width + 2, place / Across * Height + 2);
                    // The caption sits below the space of a 15-cell answer, 45 pixels, so that
                    // captions line up whatever the sides.
                    Caption(canvas, font, $"{place + 1} {best[0].Tile.Subject.English}", x, y + 15 * Cell);
                    library.Art.Draw(
                        canvas,
                        Cutout.Whole(best[0].Tile.Cutout.Drawing),
                        SKRect.Create(x, y + 8, 28, 28)
                    );
                    x += 30;
                    foreach (Puzzle puzzle in best.Select(candidate => candidate.Puzzle))
                    {
                        int size = puzzle.Answer.Side * Cell;
                        DrawAnswer(canvas, puzzle, SKRect.Create(x, y, size, size));
                        x += size + 5;
                    }
                }
            }
        );
    }

    private static void DrawSheet(PuzzleLibrary library, Entry[] shown, string path)
    {
        using SKFont font = Font(library);
        Save(
            path,
            Columns * EntryWidth,
            (shown.Length + Columns - 1) / Columns * EntryHeight,
            canvas =>
            {
                foreach ((int place, Entry entry) in shown.Index())
                {
                    (int x, int y) = (place % Columns * EntryWidth + 6, place / Columns * EntryHeight + 4);
                    DrawAnswer(canvas, entry.Puzzle, SKRect.Create(x, y, Picture, Picture));
                    PixelArt.Draw(canvas, entry.Reveal, SKRect.Create(x + Picture + 2, y, Picture, Picture));
                    Caption(canvas, font, entry.Caption, x, y + Picture);
                }
            }
        );
    }

    private static void DrawMosaic(MosaicScene scene, Puzzle[] puzzles, string path)
    {
        // The answers fill the left half and the finished scene, at twice its pixels, the right.
        // At 60 pixels an answer, 15 across take up the 900 pixels of the left half.
        const int Size = 2 * PuzzlePictures.MosaicPixels;
        int width = scene.Pack.Width;
        Save(
            path,
            2 * Size,
            Size,
            canvas =>
            {
                PixelArt.Draw(canvas, scene.Pixels(PuzzlePictures.MosaicPixels), SKRect.Create(Size, 0, Size, Size));
                foreach ((int i, Puzzle puzzle) in puzzles.Index())
                    DrawAnswer(
                        canvas,
                        puzzle,
                        SKRect.Create(i % width * Picture, i / width * Picture, Picture, Picture)
                    );
            }
        );
    }

    private static void DrawAnswer(SKCanvas canvas, Puzzle puzzle, SKRect area)
    {
        Answer answer = puzzle.Answer;
        // A cell's value is an index here: 0 is white and 1 is the first palette colour. A puzzle
        // with an empty palette gets ink as its only colour.
        SKColor[] colours = [SKColors.White, .. puzzle.Palette.DefaultIfEmpty(PixelArt.Ink)];
        IEnumerable<int> cells = Enumerable.Range(0, answer.Side * answer.Side);
        // PixelArt.Draw wants the pixels row by row, so i = 17 on side 15 is x = 2, y = 1.
        PixelArt.Draw(canvas, [.. cells.Select(i => colours[answer[i % answer.Side, i / answer.Side]])], area);
    }

    /// <summary>
    /// The font comes from the installed Node packages, so those must be in place before any sheet
    /// with captions is drawn.
    /// </summary>
    private static SKFont Font(PuzzleLibrary library)
    {
        string file = Path.Combine(
            library.Workspace.NodeModules,
            "@expo-google-fonts/nunito/700Bold/Nunito_700Bold.ttf"
        );
        return new SKFont(SKTypeface.FromFile(file), 12);
    }

    private static void Caption(SKCanvas canvas, SKFont font, string text, int left, int top)
    {
        // DrawText takes the baseline, so the font size is added to make the given position the
        // top of the text.
        using var ink = new SKPaint { Color = PixelArt.Ink, IsAntialias = true };
        canvas.DrawText(text, left, top + font.Size, SKTextAlign.Left, font, ink);
    }

    /// <summary>
    /// The folder must exist already, and a file of the same name is overwritten.
    /// </summary>
    private static void Save(string path, int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        // The light grey sets the white cells of the answers off from the sheet.
        canvas.Clear(new SKColor(0xF1, 0xF1, 0xF1));
        paint(canvas);
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>
    /// Reveal is a square of any size, row by row; it is stretched to the size of the answer beside
    /// it.
    /// </summary>
    private sealed record Entry(Puzzle Puzzle, SKColor[] Reveal, string Caption);
}
