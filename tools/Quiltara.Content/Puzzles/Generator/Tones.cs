using SkiaSharp;

namespace Quiltara.Content;

/// <summary>A drawing, trimmed and stretched over a square of pixels, with its colours gathered into a few tones.</summary>
public sealed class Tones
{
    public const int Size = 120;
    public const int Clear = -1;
    private const float SameTone = 14;

    public Tones(SubjectArt art, string drawing)
    {
        Cutout = art.Trimmed(drawing);
        SKColor[] pixels = art.Render(Cutout, Size);
        var shades = pixels
            .Where(pixel => pixel.Alpha >= 128)
            .CountBy(Coarse)
            .OrderByDescending(shade => shade.Value)
            .ToArray();

        // Rare shades are the blends along edges: they join the nearest tone and found none.
        List<(SKColor Colour, Lab Lab, int Area)> tones = [];
        Dictionary<SKColor, int> toneOf = [];
        foreach ((SKColor shade, int area) in shades)
        {
            Lab lab = Lab.From(shade);
            int nearest = tones.Count == 0 ? -1 : tones.Index().MinBy(tone => tone.Item.Lab.Distance(lab)).Index;
            if (nearest < 0 || (area >= 16 && tones[nearest].Lab.Distance(lab) > SameTone))
            {
                nearest = tones.Count;
                tones.Add((shade, lab, 0));
            }
            tones[nearest] = tones[nearest] with { Area = tones[nearest].Area + area };
            toneOf[shade] = nearest;
        }

        Colours = [.. tones.Select(tone => tone.Colour)];
        Labs = [.. tones.Select(tone => tone.Lab)];
        Areas = [.. tones.Select(tone => tone.Area)];
        Pixels = [.. pixels.Select(pixel => pixel.Alpha >= 128 ? toneOf[Coarse(pixel)] : Clear)];
        Opaque = Mask(_ => true);
    }

    public Cutout Cutout { get; }

    public SKColor[] Colours { get; }

    public Lab[] Labs { get; }

    /// <summary>Each tone's number of pixels.</summary>
    public int[] Areas { get; }

    /// <summary>Each pixel's tone, or <see cref="Clear"/>.</summary>
    public int[] Pixels { get; }

    public AreaMask Opaque { get; }

    /// <summary>The pixels of the chosen tones.</summary>
    public AreaMask Mask(Func<int, bool> chosen)
    {
        bool[] tones = [.. Enumerable.Range(0, Labs.Length).Select(chosen)];
        return new AreaMask([.. Pixels.Select(tone => tone != Clear && tones[tone])]);
    }

    private static SKColor Coarse(SKColor pixel) =>
        new((byte)(pixel.Red & 0xF8 | 4), (byte)(pixel.Green & 0xF8 | 4), (byte)(pixel.Blue & 0xF8 | 4));
}

/// <summary>Connected pixels of <see cref="Tones"/>.</summary>
public readonly record struct Patch(SKPoint Centre, int Area);

/// <summary>A set of pixels of <see cref="Tones"/> that tells at once how much of any rectangle it covers.</summary>
public sealed class AreaMask
{
    private const int Size = Tones.Size;
    private readonly int[,] _sums = new int[Size + 1, Size + 1];

    public AreaMask(bool[] pixels)
    {
        Pixels = pixels;
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0, row = 0; x < Size; x++)
            {
                row += pixels[x + y * Size] ? 1 : 0;
                _sums[x + 1, y + 1] = _sums[x + 1, y] + row;
            }
        }
    }

    public bool[] Pixels { get; }

    public int Area => _sums[Size, Size];

    /// <summary>The share of a rectangle that is in the set; it may reach beyond the pixels.</summary>
    public float Cover(SKRectI box) =>
        (Sum(box.Right, box.Bottom) - Sum(box.Left, box.Bottom) - Sum(box.Right, box.Top) + Sum(box.Left, box.Top))
        / (float)(box.Width * box.Height);

    /// <summary>The connected parts of the set.</summary>
    public IEnumerable<Patch> Patches()
    {
        bool[] left = [.. Pixels];
        Stack<int> pending = [];
        for (int seed = Array.IndexOf(left, true); seed >= 0; seed = Array.IndexOf(left, true, seed))
        {
            (float sumX, float sumY, int area) = (0, 0, 0);
            for (pending.Push(seed); pending.TryPop(out int pixel); )
            {
                if ((uint)pixel >= left.Length || !left[pixel])
                    continue;
                left[pixel] = false;
                (int y, int x) = Math.DivRem(pixel, Size);
                (sumX, sumY, area) = (sumX + x + 0.5f, sumY + y + 0.5f, area + 1);
                pending.Push(x > 0 ? pixel - 1 : -1);
                pending.Push(x < Size - 1 ? pixel + 1 : -1);
                pending.Push(pixel - Size);
                pending.Push(pixel + Size);
            }
            yield return new Patch(new SKPoint(sumX / area, sumY / area), area);
        }
    }

    private int Sum(int x, int y) => _sums[Math.Clamp(x, 0, Size), Math.Clamp(y, 0, Size)];
}
