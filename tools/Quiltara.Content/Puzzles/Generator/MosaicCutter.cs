using SkiaSharp;

namespace Quiltara.Content;

/// <summary>Cuts a mosaic's scene into puzzles: in each tile the darker things are filled and the lighter ones are not.</summary>
public static class MosaicCutter
{
    private const int Side = PuzzleRules.MosaicSide;
    private const int Cells = Side * Side;
    private const int FewestCells = 12;

    /// <summary>The puzzles of all tiles, row by row.</summary>
    public static Puzzle[] Cut(MosaicScene scene)
    {
        SKColor[] pixels = scene.Pixels(MosaicScene.Size);
        return
        [
            .. Enumerable
                .Range(0, scene.Pack.Size)
                .AsParallel()
                .AsOrdered()
                .Select(tile =>
                {
                    (int row, int column) = Math.DivRem(tile, scene.Pack.Width);
                    int first = (column + row * MosaicScene.Size) * Side;
                    float Lightness(int cell) =>
                        Lab.From(pixels[first + cell % Side + cell / Side * MosaicScene.Size]).L;
                    return Cut([.. Enumerable.Range(0, Cells).Select(Lightness)])
                        ?? throw new ContentException($"{scene.Pack.Word} {scene.Pack.CellId(tile)} gives no puzzle");
                }),
        ];
    }

    // The clearest split of light from dark that makes a fair puzzle; nudges only when they must be.
    private static Puzzle? Cut(float[] lightness)
    {
        float[] splits = [.. lightness.Distinct().OrderByDescending(split => Contrast(lightness, split))];
        foreach (int nudges in (int[])[3, 8, 24])
        {
            foreach (float split in splits.Take(nudges))
            {
                var picture = new Answer(Side, (x, y) => lightness[x + y * Side] < split ? 1 : 0);
                float[] doubt = [.. lightness.Select(cell => -MathF.Abs(cell - split))];
                if (Nudger.Rescue(picture, doubt, nudges) is var (answer, work, _) && answer.Fill is > 0 and < 1)
                    return new Puzzle(answer, [], PuzzleRules.Difficulty(Side, work));
            }
        }
        return null;
    }

    private static float Contrast(float[] lightness, float split)
    {
        float[] dark = [.. lightness.Where(cell => cell < split)];
        float[] light = [.. lightness.Where(cell => cell >= split)];
        if (dark.Length == 0)
            return -1;

        // A speck of something bright in a corner should not win over the pattern that fills the tile.
        float contrast = dark.Length * light.Length * (light.Average() - dark.Average());
        return Math.Min(dark.Length, light.Length) < FewestCells ? contrast / 100 : contrast;
    }
}
