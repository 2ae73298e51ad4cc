/*
 * Turns the lines of a font descriptor into read-only records. DescriptorLine splits a line into
 * its name and key=value pieces, and the constructors of Info, Common, Page and Char read typed
 * fields from it by key. FontSheet chooses the record by the line's name. Char also needs the
 * Common read so far, because its metrics and texture coordinates are divided by that record's
 * density and sheet size, so the common line has to come before the char lines.
 */
namespace Quiltara.Toolkit;

public sealed partial class FontSheet
{
    /// <summary>How the font was made.</summary>
    public sealed class Info
    {
        public readonly string? face,
            charset,
            padding,
            spacing;
        public readonly int size,
            stretchH,
            aa,
            outline;
        public readonly bool bold,
            italic,
            unicode,
            smooth;

        internal Info(DescriptorLine line)
        {
            face = line.Quoted("face");
            size = line.Number<int>("size");
            bold = line.Flag("bold");
            italic = line.Flag("italic");
            charset = line.Quoted("charset");
            unicode = line.Flag("unicode");
            stretchH = line.Number<int>("stretchH");
            smooth = line.Flag("smooth");
            aa = line.Number<int>("aa");
            // Kept as raw text, since the format puts comma-separated lists here that Number
            // cannot parse.
            padding = line.Text("padding");
            spacing = line.Text("spacing");
            outline = line.Number<int>("outline");
        }

        public override string ToString() =>
            $"[FontSheet.Info] face={face}, size={size}, bold={bold}, italic={italic}, charset={charset}, "
            + $"unicode={unicode}, stretchH={stretchH}, smooth={smooth}, aa={aa}, padding={padding}, "
            + $"spacing={spacing}, outline={outline}";
    }

    /// <summary>What all glyphs share: line metrics in units, the sheet's size in pixels.</summary>
    public sealed class Common
    {
        public readonly float lineHeight,
            baseValue;
        public readonly int scaleW,
            scaleH,
            pages,
            packed,
            alphaChnl,
            redChnl,
            greenChnl,
            blueChnl;

        /// <summary>Pixels to a UI unit; the descriptor's metrics are divided by it.</summary>
        public readonly float density;

        internal Common(DescriptorLine line)
        {
            // Set before the metrics below, which divide by it. An absent, zero or negative
            // density becomes 1; with density=2, a lineHeight of 48 becomes 24 units.
            density = line.Number<float>("density") is > 0 and var given ? given : 1;
            lineHeight = line.Number<float>("lineHeight") / density;
            baseValue = line.Number<float>("base") / density;
            scaleW = line.Number<int>("scaleW");
            scaleH = line.Number<int>("scaleH");
            pages = line.Number<int>("pages");
            packed = line.Number<int>("packed");
            alphaChnl = line.Number<int>("alphaChnl");
            redChnl = line.Number<int>("redChnl");
            greenChnl = line.Number<int>("greenChnl");
            blueChnl = line.Number<int>("blueChnl");
        }

        public override string ToString() =>
            $"[FontSheet.Common] lineHeight={lineHeight}, baseValue={baseValue}, scaleW={scaleW}, scaleH={scaleH}, "
            + $"pages={pages}, packed={packed}, alphaChnl={alphaChnl}, redChnl={redChnl}, greenChnl={greenChnl}, "
            + $"blueChnl={blueChnl}";
    }

    /// <summary>The one texture of the font.</summary>
    public sealed class Page
    {
        public readonly int id;
        public readonly string? file;

        /// <summary>
        /// FontSheet holds a single Page, so of several page lines the last one stands.
        /// </summary>
        internal Page(DescriptorLine line)
        {
            id = line.Number<int>("id");
            file = line.Quoted("file");
        }

        public override string ToString() => $"[FontSheet.Page] id={id}, file={file}";
    }

    /// <summary>One glyph: its place on the sheet in pixels, its metrics in units, y measured downwards.</summary>
    public sealed class Char
    {
        /// <summary>
        /// The ushort range matches char, so id / 256 stays within FontSheet's 256 blocks; a larger
        /// id throws while parsing.
        /// </summary>
        public readonly ushort id;
        /// <summary>
        /// These stay in pixels while width and height are in units, so x + width is the right edge
        /// only at density 1.
        /// </summary>
        public readonly short x,
            y;
        public readonly float width,
            height,
            xoffset,
            yoffset,
            xadvance;
        public readonly byte page,
            chnl;
        public readonly Vector2 uvMin,
            uvMax;

        internal Char(DescriptorLine line, Common common)
        {
            // The undivided sizes are kept because the texture coordinates below need pixels.
            float pixelWidth = line.Number<short>("width");
            float pixelHeight = line.Number<short>("height");
            id = line.Number<ushort>("id");
            x = line.Number<short>("x");
            y = line.Number<short>("y");
            width = pixelWidth / common.density;
            height = pixelHeight / common.density;
            xoffset = line.Number<float>("xoffset") / common.density;
            yoffset = line.Number<float>("yoffset") / common.density;
            xadvance = line.Number<float>("xadvance") / common.density;
            page = line.Number<byte>("page");
            chnl = line.Number<byte>("chnl");
            // The descriptor measures y from the top but v grows upwards, hence the flip. On a 256
            // by 256 sheet, x=64, y=32, width=16, height=32 give uvMin (0.25, 0.75) and uvMax
            // (0.3125, 0.875). The casts avoid integer division.
            uvMin = new((float)x / common.scaleW, 1 - (y + pixelHeight) / common.scaleH);
            uvMax = new((x + pixelWidth) / common.scaleW, 1 - (float)y / common.scaleH);
        }

        public override string ToString() =>
            $"[FontSheet.Char] id={id}, x={x}, y={y}, width={width}, height={height}, xoffset={xoffset}, "
            + $"yoffset={yoffset}, xadvance={xadvance}, page={page}, chnl={chnl}, uvMin={uvMin:F2}, uvMax={uvMax:F2}";
    }

    /// <summary>A descriptor line: a name followed by key=value pieces. An absent key reads as zero or null.</summary>
    internal sealed class DescriptorLine
    {
        /// <summary>
        /// Feeds the records that FontSheet holds until a matching line replaces them.
        /// </summary>
        public static readonly DescriptorLine Empty = new("");

        private readonly Dictionary<string, string> values = [];

        public DescriptorLine(string text)
        {
            var pieces = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // Null for a line of spaces only, which then matches no case in FontSheet.
            Name = pieces.FirstOrDefault();
            foreach (var piece in pieces.Skip(1))
            {
                // Only pieces with exactly two parts count, so "key=" reads as absent. A repeated
                // key keeps its last value.
                if (piece.Split('=', StringSplitOptions.RemoveEmptyEntries) is [var key, var value])
                    values[key] = value;
            }
        }

        public string? Name { get; }

        public string? Text(string key) => values.GetValueOrDefault(key);

        public string? Quoted(string key) => Text(key)?.Trim('"');

        public bool Flag(string key) => Number<int>(key) != 0;

        /// <summary>
        /// The invariant culture reads "1.5" alike on every system. Only an absent key gives zero:
        /// malformed text throws, as does a value outside T, such as 300 for a byte.
        /// </summary>
        public T Number<T>(string key)
            where T : INumber<T> => Text(key) is { } text ? T.Parse(text, CultureInfo.InvariantCulture) : T.Zero;
    }
}
