using System.Text.RegularExpressions;
using System.Xml;
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>Our own SVG, written in a drawing or in a file beside it. It may use variables and the palette's names.</summary>
internal static partial class SvgMarkup
{
    /// <summary>The whole document; bare elements lie on a 100 x 100 square, with round line ends.</summary>
    public static string Load(string source, Scope scope, SourceLine where)
    {
        if (source.EndsWith(".svg", StringComparison.Ordinal))
        {
            string file = Path.Combine(Path.GetDirectoryName(where.File)!, source);
            source = File.Exists(file)
                ? scope.Substitute(File.ReadAllText(file))
                : throw new ContentException($"there is no file {file}");
        }
        source = Paint()
            .Replace(source, paint => Palette.TryParse(paint.Value) is { } colour ? Css(colour) : paint.Value);
        return source.Contains("<svg")
            ? source
            : $"""<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="0 0 100 100"><g stroke-linecap="round" stroke-linejoin="round">{source}</g></svg>""";
    }

    public static void Draw(Brush brush)
    {
        try
        {
            using SKPicture picture = Illustrations.Parse(brush.Word("markup")!);
            Illustrations.Draw(brush.Canvas, picture, brush.Box);
        }
        catch (XmlException error)
        {
            throw new ContentException($"the SVG is malformed: {error.Message}");
        }
    }

    private static string Css(SKColor colour) =>
        colour.Alpha == 255
            ? $"#{colour.Red:X2}{colour.Green:X2}{colour.Blue:X2}"
            : $"rgba({colour.Red},{colour.Green},{colour.Blue},{Scope.Format(colour.Alpha / 255f)})";

    [GeneratedRegex("""(?<=(?:fill|stroke|stop-color)=["'])[^"']+""")]
    private static partial Regex Paint();
}
