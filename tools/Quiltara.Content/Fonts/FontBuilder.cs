/*
 * Makes a bitmap font, a text description with a PNG sheet, for each line of fonts.txt. Jobs
 * parses the lines at once and leaves the drawing to Build. Build takes the set from Characters,
 * gets each outline from Measure, lets Packer place them, paints them in white and has Describe
 * write the metrics. Sizes in fonts.txt are in units and are multiplied by the density, so the
 * description's measures are in pixels of the sheet.
 */
using System.Text;
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>Draws the font sheets that content/fonts.txt lists.</summary>
internal static class FontBuilder
{
    // Texts are mostly drawn at a third to a half of the sheet's size, from its smaller mipmaps.
    private const int ClearBorder = 3;
    /// <summary>
    /// Free space outside each glyph's box, on top of the clear border inside it. Two outlines are
    /// therefore at least 2 * (3 + 2) = 10 pixels apart.
    /// </summary>
    private const int Margin = 2;

    /// <summary>
    /// Both ends are included. A range may contain characters that the typeface lacks, as
    /// Characters drops them.
    /// </summary>
    private static readonly (char First, char Last)[] Ranges =
    [
        (' ', '~'),
        ('\u00A0', '\u017F'), // Latin accents
        ('\u0400', '\u045F'), // Cyrillic
        ('\u0490', '\u0491'),
        ('\u2009', '\u203A'), // thin spaces, dashes, quotation marks
        ('\u20A0', '\u20BF'), // currency signs
        ('№', '№'),
        ('™', '™'),
        ('−', '−'),
        ('∞', '∞'),
    ];

    /// <summary>Characters that the typeface may lack, and what to draw for them.</summary>
    private static readonly Dictionary<char, char> StandIns = new() { ['\u202F'] = '\u2009', ['\u2011'] = '-' };

    /// <summary>
    /// Size, LineHeight and Baseline are in units, and Density is the number of sheet pixels per
    /// unit: size 20 at density 3 is drawn at 60 pixels.
    /// </summary>
    private sealed record Sheet(
        string Name,
        string Weight,
        float Size,
        float LineHeight,
        float Baseline,
        float Density
    );

    /// <summary>
    /// Bounds are relative to the pen's position on the baseline, with y pointing down, so Top is
    /// negative for a glyph that rises above the baseline.
    /// </summary>
    private sealed record Glyph(char Id, SKPath Outline, SKRectI Bounds, int Advance);

    public static IEnumerable<BuildJob> Jobs(Workspace workspace, Problems problems)
    {
        List<BuildJob> jobs = [];
        foreach (var (line, where) in SourceText.Lines(Path.Combine(workspace.Content, "fonts.txt")))
        {
            // Parsing happens here and not inside the job, so a malformed line is reported with
            // its place while the jobs are being listed. The line itself is the job's input text,
            // so editing it changes the job.
            problems.Try(
                where,
                () =>
                {
                    Sheet sheet = Parse(line);
                    jobs.Add(
                        new BuildJob(
                            [$"fonts/{sheet.Name}.fnt", $"fonts/{sheet.Name}.png"],
                            line,
                            () => Build(workspace, sheet)
                        )
                    );
                }
            );
        }
        return jobs;
    }

    /// <summary>The characters that every sheet holds.</summary>
    public static SortedSet<char> Characters(Workspace workspace)
    {
        using SKFont font = Typefaces.Font(workspace, Typefaces.Bold, 12);
        // The + 1 is needed because the last character belongs to the range: ' ' to '~' is 126 -
        // 32 + 1 = 95 characters.
        var wanted = Ranges
            .SelectMany(range => Enumerable.Range(range.First, range.Last - range.First + 1))
            .Select(code => (char)code);
        return [.. wanted.Where(character => font.ContainsGlyph(StandIns.GetValueOrDefault(character, character)))];
    }

    /// <summary>
    /// Accepts exactly two words followed by four numbers; a missing or extra value ends in the
    /// exception.
    /// </summary>
    private static Sheet Parse(string line) =>
        SourceText.Words(line) is [var name, var weight, .. var rest]
        && rest.ConvertAll(SourceText.Number) is [var size, var height, var baseline, var density]
            ? new Sheet(name, weight, size, height, baseline, density)
            : throw new ContentException("expected: name, weight, size, line height, baseline, density");

    private static byte[][] Build(Workspace workspace, Sheet sheet)
    {
        using SKFont font = Typefaces.Font(workspace, sheet.Weight, sheet.Size * sheet.Density);
        // Places come back in the order of the glyphs, so the two are paired by position in Paint
        // and in Describe.
        Glyph[] glyphs = [.. Characters(workspace).Select(character => Measure(font, character))];
        var (size, places) = Packer.Pack([.. glyphs.Select(glyph => glyph.Bounds.Size)], Margin);

        void Paint(SKCanvas canvas)
        {
            using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
            foreach (var (glyph, place) in glyphs.Zip(places))
            {
                // SetMatrix replaces the matrix of the glyph before, so nothing has to be
                // restored. With Bounds.Left at -2 and the place at 10 the shift is 12, which
                // brings the left edge from -2 to 10.
                canvas.SetMatrix(
                    SKMatrix.CreateTranslation(place.Left - glyph.Bounds.Left, place.Top - glyph.Bounds.Top)
                );
                canvas.DrawPath(glyph.Outline, white);
            }
        }
        Pixmap pixels = Pixmap.Render(new Drawing(sheet.Name, size.Width, size.Height, Paint));
        return [Encoding.UTF8.GetBytes(Describe(sheet, size, glyphs.Zip(places).ToList())), pixels.EncodePng()];
    }

    private static Glyph Measure(SKFont font, char character)
    {
        string text = StandIns.GetValueOrDefault(character, character).ToString();
        SKPath outline = font.GetTextPath(text);
        // Rounds each side away from the glyph, so no edge pixel is cut: 0.3 to 5.2 becomes 0 to
        // 6.
        SKRectI bounds = SKRectI.Ceiling(outline.TightBounds, outwards: true);
        // A space has no outline. Without a border it takes no pixels of its own and still has its
        // advance.
        if (!outline.IsEmpty)
            bounds.Inflate(ClearBorder, ClearBorder);
        return new Glyph(character, outline, bounds, (int)MathF.Round(font.MeasureText(text)));
    }

    private static string Describe(Sheet sheet, SKSizeI size, List<(Glyph, SKRectI)> glyphs)
    {
        int Pixels(float units) => (int)MathF.Round(units * sheet.Density);

        int baseline = Pixels(sheet.Baseline);
        // Keeping the lines as FormattableString delays their formatting until Invariant is
        // applied below. A density of 2.5 is then written with a point whatever the machine's
        // culture.
        List<FormattableString> lines =
        [
            $"info face=\"Nunito\" size={Pixels(sheet.Size)} bold=1 italic=0 unicode=1 stretchH=100 smooth=1 aa=1",
            $"common lineHeight={Pixels(sheet.LineHeight)} base={baseline} scaleW={size.Width} scaleH={size.Height} pages=1 packed=0 density={sheet.Density}",
            $"page id=0 file=\"{sheet.Name}.png\"",
            $"chars count={glyphs.Count}",
        ];
        // Offsets run from the pen and from the top of the line to the glyph's box, border
        // included. With the baseline at 40 and Top at -30, yoffset is 10.
        foreach (var (glyph, place) in glyphs)
            lines.Add(
                $"char id={(int)glyph.Id} x={place.Left} y={place.Top} width={place.Width} height={place.Height} xoffset={glyph.Bounds.Left} yoffset={baseline + glyph.Bounds.Top} xadvance={glyph.Advance} page=0 chnl=15"
            );
        return string.Concat(lines.Select(line => FormattableString.Invariant(line) + "\n"));
    }
}
