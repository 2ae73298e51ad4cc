/*
 * Reduces a drawing's tones to a palette of at most five colours and lays each board layout over
 * it to produce scored sketches. The constructor does the work that depends on no layout: it picks
 * the palette, assigns each tone to its nearest palette colour and builds one mask per colour.
 * Tracing then fills the cells from those masks. Palette, masks and dark patches share one index,
 * so their order must stay in step.
 */
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>Traces colour pictures with the few tones of a drawing that are easy to tell apart.</summary>
public sealed class ColourTracer
{
    private const int MostColours = 5;

    // White cannot be told from an empty cell, so it is drawn as pale blue-grey, and other faint tones darker.
    private static readonly SKColor Pale = new(186, 202, 222);

    private readonly Tones _tones;
    private readonly List<SKColor> _palette = [];
    private readonly AreaMask[] _masks;
    private readonly Patch[][] _darkPatches;

    public ColourTracer(Tones tones)
    {
        _tones = tones;
        SKColor[] visible = [.. tones.Colours.Select(Visible)];
        Lab[] labs = [.. visible.Select(Lab.From)];
        float Gap(int tone) =>
            _palette.Select(colour => Lab.From(colour).Distance(labs[tone])).DefaultIfEmpty(99).Min();

        while (_palette.Count < MostColours)
        {
            int[] apart =
            [
                .. Enumerable.Range(0, labs.Length).Where(tone => Gap(tone) > PuzzleRules.MinColourDistance),
            ];
            if (apart.Length == 0)
                break;
            // With no palette yet, each gap is 99 and the largest area wins. Later, a tone of area
            // 100 and gap 30 (3000) beats one of area 200 and gap 10 (2000), if both gaps exceed
            // the minimum.
            _palette.Add(visible[apart.MaxBy(tone => tones.Areas[tone] * Gap(tone))]);
        }

        int Nearest(int tone) => _palette.Index().MinBy(entry => Lab.From(entry.Item).Distance(labs[tone])).Index;
        _masks = [.. _palette.Select((_, colour) => tones.Mask(tone => Nearest(tone) == colour))];
        _darkPatches = [.. _masks.Select((mask, i) => Lab.From(_palette[i]).L < 35 ? mask.Patches().ToArray() : [])];
    }

    /// <summary>Every tracing for a board of this side that has at least two colours.</summary>
    public IEnumerable<Sketch> Trace(int side) =>
        Layout.All(_tones, side).Select(Trace).Where(sketch => sketch.Palette.Length > 1);

    private static SKColor Visible(SKColor colour) =>
        Lab.From(colour).Distance(Lab.From(SKColors.White)) switch
        {
            < 20 => Pale,
            < 42 when Lab.From(colour).L > 82 => PixelArt.Mix(colour, SKColors.Black, 0.1f),
            _ => colour,
        };

    private Sketch Trace(Layout layout)
    {
        int side = layout.Side;
        float[] opaque = layout.Cover(_tones.Opaque);
        float[][] covers = [.. _masks.Select(layout.Cover)];
        int[] cells = [.. opaque.Select((cover, i) => cover < 0.45f ? -1 : covers.Index().MaxBy(c => c.Item[i]).Index)];
        foreach ((int colour, Patch[] patches) in _darkPatches.Index())
        {
            // Small dark features lose the vote by cover, so they are written over its result, but
            // only on cells that are already filled.
            foreach (int cell in layout.Dots(patches).Where(cell => cells[cell] >= 0))
                cells[cell] = colour;
        }

        // Closes gaps in the numbering: colours 0 and 3 become 1 and 2, while -1 is not found and
        // so becomes 0, empty. The returned palette follows the same order.
        List<int> used = [.. cells.Where(colour => colour >= 0).Distinct().Order()];
        var answer = new Answer(side, (x, y) => used.IndexOf(cells[x + y * side]) + 1);
        float[] doubt = [.. cells.Select((colour, i) => colour < 0 ? opaque[i] : 1 - covers[colour][i])];
        float score =
            0.85f * (1 - 0.7f * doubt.Sum() / opaque.Sum())
            + 0.2f * MathF.Tanh(3 * Sketch.Concavity(answer))
            + 0.04f * Math.Min(used.Count, 4)
            - 0.16f * cells.Count(colour => colour >= 0 && _palette[colour] == Pale) / opaque.Sum()
            - 0.08f * Sketch.Noise(answer)
            - 0.22f * layout.Distortion;
        return new Sketch(answer, [.. used.Select(colour => _palette[colour])], layout, doubt, score);
    }
}
