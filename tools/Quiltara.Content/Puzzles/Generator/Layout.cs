using SkiaSharp;

namespace Quiltara.Content;

/// <summary>One way to lay a board over a drawing's <see cref="Tones"/>.</summary>
/// <param name="Side">The board's side.</param>
/// <param name="Board">The board in the pixels of the tones.</param>
/// <param name="Distortion">How much the drawing is stretched or left short of the board; 0 is ideal.</param>
public sealed record Layout(int Side, SKRect Board, float Distortion)
{
    private const float MaxStretch = 0.2f;
    private static readonly float[] Margins = [0, -0.22f, 0.22f];

    /// <summary>
    /// The layouts that give the drawing a whole number of cells each way, give or take a small margin: that keeps
    /// its edges crisp and its symmetry intact.
    /// </summary>
    public static IEnumerable<Layout> All(Tones tones, int side)
    {
        float aspect = tones.Cutout.Crop.Width / (float)tones.Cutout.Crop.Height;
        return from width in Enumerable.Range(3, side - 2)
            from height in Enumerable.Range(3, side - 2)
            let unused = side - Math.Max(width, height)
            let stretch = MathF.Abs(MathF.Log(width / (aspect * height)))
            where unused <= (side >= 12 ? 1 : 0) && stretch <= MaxStretch
            from marginX in Margins
            from marginY in Margins
            let x = Span(side, width, marginX)
            let y = Span(side, height, marginY)
            let cropped = (marginX < 0 && width == side) || (marginY < 0 && height == side)
            select new Layout(
                side,
                new SKRect(x.From, y.From, x.To, y.To),
                stretch + unused * 0.08f + (cropped ? 0.04f : 0)
            );
    }

    /// <summary>A cell's pixels.</summary>
    public SKRectI Cell(int x, int y) =>
        new(
            Edge(Board.Left, Board.Width, x),
            Edge(Board.Top, Board.Height, y),
            Edge(Board.Left, Board.Width, x + 1),
            Edge(Board.Top, Board.Height, y + 1)
        );

    /// <summary>
    /// The cells (x + y * side) under the patches that are about a cell large or smaller. An eye may cover little of
    /// any one cell and still make the picture.
    /// </summary>
    public IEnumerable<int> Dots(IEnumerable<Patch> patches) =>
        from patch in patches
        where patch.Area * Side * Side / (Board.Width * Board.Height) is >= 0.14f and <= 1.6f
        let x = (int)((patch.Centre.X - Board.Left) / Board.Width * Side)
        let y = (int)((patch.Centre.Y - Board.Top) / Board.Height * Side)
        select Math.Clamp(x, 0, Side - 1) + Math.Clamp(y, 0, Side - 1) * Side;

    /// <summary>How much of each cell the mask covers.</summary>
    public float[] Cover(AreaMask mask)
    {
        float[] cover = new float[Side * Side];
        for (int i = 0; i < cover.Length; i++)
            cover[i] = mask.Cover(Cell(i % Side, i / Side));
        return cover;
    }

    /// <summary>The part of the drawing that lies under the board.</summary>
    public Cutout Cutout(Tones tones)
    {
        SKRectI trim = tones.Cutout.Crop;
        int X(float x) => (int)MathF.Round(trim.Left + x * trim.Width / Tones.Size);
        int Y(float y) => (int)MathF.Round(trim.Top + y * trim.Height / Tones.Size);
        return tones.Cutout with { Crop = new SKRectI(X(Board.Left), Y(Board.Top), X(Board.Right), Y(Board.Bottom)) };
    }

    // Rounded about the middle of the drawing, so that its two halves are cut alike.
    private int Edge(float start, float length, int index) =>
        Tones.Size / 2 + (int)MathF.Round(start + length * index / Side - Tones.Size / 2);

    private static (float From, float To) Span(int side, int cells, float margin)
    {
        float cell = Tones.Size / (cells - 2 * margin);
        float from = -((side - cells + 1) / 2 + margin) * cell;
        return (from, from + side * cell);
    }
}
