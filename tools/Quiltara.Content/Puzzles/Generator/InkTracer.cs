/*
 * Turns a drawing into filled and empty cells, using several competing guesses at which tones are
 * inner detail. The guesses are made once per tracer, as masks with their connected patches. Each
 * layout is then combined with two cover thresholds and every guess, and each combination yields
 * one scored sketch for the caller to compare. Outline cells keep the silhouette's value whatever
 * the guess, so detail can only empty cells inside it.
 */
namespace Quiltara.Content;

/// <summary>
/// Traces two-state pictures: the drawing's outline and its main tone are filled, and inner details in a contrasting
/// tone (eyes, windows) are left empty.
/// </summary>
public sealed class InkTracer(Tones tones)
{
    /// <summary>
    /// A cell covered 0.4 is outside the shape at the first threshold and inside it at the second.
    /// </summary>
    private static readonly float[] Thresholds = [0.5f, 0.36f];
    private readonly Details[] _readings = [.. Readings(tones)];

    /// <summary>Every tracing for a board of this side.</summary>
    public IEnumerable<Sketch> Trace(int side)
    {
        foreach (Layout layout in Layout.All(tones, side))
        {
            float[] opaque = layout.Cover(tones.Opaque);
            float[][] details = [.. _readings.Select(reading => layout.Cover(reading.Mask))];
            foreach (float threshold in Thresholds)
            {
                var shape = new Answer(side, (x, y) => opaque[x + y * side] >= threshold ? 1 : 0);
                for (int i = 0; i < _readings.Length; i++)
                    yield return Trace(layout, shape, opaque, details[i], _readings[i]);
            }
        }
    }

    private static Sketch Trace(Layout layout, Answer shape, float[] opaque, float[] detail, Details reading)
    {
        int side = layout.Side;
        // Measured against the drawn part, not the whole cell: where the drawing covers 0.6,
        // detail of 0.29 is enough.
        bool[] empty = [.. detail.Select((cover, i) => cover >= 0.47f * opaque[i])];
        foreach (int cell in layout.Dots(reading.Holes))
            empty[cell] = true;
        // Runs after the holes, so an island wins a cell that both claim.
        foreach (int cell in layout.Dots(reading.Islands))
            empty[cell] = false;
        var answer = new Answer(
            side,
            (x, y) => Sketch.OnOutline(shape, x, y) || !empty[x + y * side] ? shape[x, y] : 0
        );

        float[] doubt = new float[side * side];
        (float shapeError, float detailError, float total, int holes) = (0, 0, 0, 0);
        for (int i = 0; i < doubt.Length; i++)
        {
            (int y, int x) = Math.DivRem(i, side);
            bool inner = shape[x, y] != 0 && !Sketch.OnOutline(shape, x, y);
            // An inner cell with opaque 1 and detail 0.6 has doubt 0.4 when left empty and 0.6
            // when filled.
            doubt[i] = MathF.Abs(answer[x, y] - (inner ? opaque[i] - detail[i] : opaque[i]));
            shapeError += inner ? 0 : doubt[i];
            // Detail on or beyond the outline cannot be shown, so it costs 0.35 of its cover.
            detailError += inner ? doubt[i] : 0.35f * detail[i];
            total += opaque[i];
            holes += shape[x, y] - answer[x, y];
        }

        float fidelity = 1 - (0.75f * shapeError + 0.75f * detailError) / total;
        float character = 3.2f * Sketch.Concavity(shape) + 0.5f * MathF.Sqrt(holes / (float)side) * reading.Meaning;
        // Emptied cells are free up to 0.3 of the drawn area: 40 holes in 100 give 0.1, which
        // costs 0.025.
        float hollow = MathF.Max(0, holes / total - 0.3f);
        float score =
            0.62f * fidelity
            + 0.42f * MathF.Tanh(character)
            + (holes > 0 ? 0.07f * reading.Meaning : 0)
            - 0.14f * Sketch.Noise(answer)
            - 0.25f * hollow
            - 0.22f * layout.Distortion;
        return new Sketch(answer, [], layout, doubt, score);
    }

    // Which tones count as detail is a guess, so several readings compete.
    private static IEnumerable<Details> Readings(Tones tones)
    {
        Lab[] labs = tones.Labs;
        // Sums the area of all tones within 20 of each, itself included, so several close shades
        // can outweigh one larger flat tone.
        Lab main = labs.MaxBy(lab => labs.Select((other, i) => lab.Distance(other) < 20 ? tones.Areas[i] : 0).Sum());
        Func<Lab, bool>[] rules =
        [
            lab => lab.Distance(main) > 20,
            lab => lab.Distance(main) > 34,
            lab => lab.Distance(main) > 55,
            lab => lab.L < main.L - 28,
            lab => lab.L > main.L + 16,
            lab => lab.L > 80,
            lab => lab.L > 62,
        ];
        // Rules that pick the same tones collapse into one reading; a rule that picks none still
        // counts, as the plain silhouette.
        return rules
            .Select(rule => labs.Select(rule).ToArray())
            .DistinctBy(chosen => string.Concat(chosen))
            .Select(chosen => Details.Of(tones, chosen));
    }

    /// <param name="Mask">The pixels to leave empty.</param>
    /// <param name="Holes">Its connected parts.</param>
    /// <param name="Islands">The connected parts of the rest: the eyes of an empty face among them.</param>
    /// <param name="Meaning">The share of the drawing's inner contrast that the mask's edges keep.</param>
    private sealed record Details(AreaMask Mask, Patch[] Holes, Patch[] Islands, float Meaning)
    {
        public static Details Of(Tones tones, bool[] chosen)
        {
            const int Reach = 2;
            (float kept, float all) = (0, 1);
            // Stops two rows early so that the downward step stays inside the array.
            for (int i = 0; i < tones.Pixels.Length - Reach * Tones.Size; i++)
            {
                foreach (int step in (ReadOnlySpan<int>)[Reach, Reach * Tones.Size])
                {
                    (int one, int other) = (tones.Pixels[i], tones.Pixels[i + step]);
                    if (one == other || one == Tones.Clear || other == Tones.Clear)
                        continue;
                    float contrast = tones.Labs[one].Distance(tones.Labs[other]);
                    all += contrast;
                    kept += chosen[one] != chosen[other] ? contrast : 0;
                }
            }
            AreaMask mask = tones.Mask(tone => chosen[tone]);
            return new Details(mask, [.. mask.Patches()], [.. tones.Mask(tone => !chosen[tone]).Patches()], kept / all);
        }
    }
}
