using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>A part of a drawing, stretched over a whole tile.</summary>
/// <param name="Drawing">"set:name".</param>
/// <param name="Crop">In thousandths of the drawing's box; it may reach beyond it.</param>
/// <param name="Mirrored">Flipped left to right after cropping.</param>
public sealed record Cutout(string Drawing, SKRectI Crop, bool Mirrored = false)
{
    public const int Box = 1000;

    public static Cutout Whole(string drawing) => new(drawing, SKRectI.Create(Box, Box));
}

/// <summary>The drawings of subjects: those of the illustration sets, and our own in the set "own".</summary>
public sealed class SubjectArt(Illustrations illustrations, string ownDrawings)
{
    public const string OwnSet = "own";

    private readonly Dictionary<string, string> _own = XElement
        .Load(ownDrawings)
        .Elements()
        .ToDictionary(group => (string)group.Attribute("id")!, group => group.ToString());

    private readonly ConcurrentDictionary<string, SKPicture> _ownPictures = new();

    /// <summary>Every drawing of a subject, ours first. One that goes by two names is listed once.</summary>
    public IEnumerable<string> Drawings(Subject subject) =>
        Illustrations
            .ColourSets.Prepend(OwnSet)
            .SelectMany(set =>
                subject
                    .DrawingNames.Select(name => set == "fxemoji" ? name.Replace("-", "") : name)
                    .Where(name => set == OwnSet ? _own.ContainsKey(name) : illustrations.Contains(set, name))
                    .DistinctBy(name => set == OwnSet ? name : illustrations.Svg(set, name))
                    .Select(name => $"{set}:{name}")
            );

    /// <summary>A text that changes whenever the drawing does. The illustration sets are pinned, so a name will do.</summary>
    public string Version(string drawing) => drawing.Split(':') is [OwnSet, var name] ? Own(name) : drawing;

    /// <summary>Draws a cutout over a rectangle.</summary>
    public void Draw(SKCanvas canvas, Cutout cutout, SKRect area)
    {
        canvas.Save();
        canvas.Translate(area.MidX, area.MidY);
        canvas.Scale(
            (cutout.Mirrored ? -area.Width : area.Width) / cutout.Crop.Width,
            area.Height / cutout.Crop.Height
        );
        canvas.Translate(-((SKRect)cutout.Crop).MidX, -((SKRect)cutout.Crop).MidY);
        // Some illustrations keep their designers' leftovers outside their box.
        canvas.ClipRect(SKRect.Create(Cutout.Box, Cutout.Box));
        Illustrations.Draw(canvas, Picture(cutout.Drawing), SKRect.Create(Cutout.Box, Cutout.Box));
        canvas.Restore();
    }

    /// <summary>The pixels of a cutout, row by row.</summary>
    public SKColor[] Render(Cutout cutout, int size)
    {
        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Draw(canvas, cutout, SKRect.Create(size, size));
        return bitmap.Pixels;
    }

    /// <summary>The drawing cropped to what it paints.</summary>
    public Cutout Trimmed(string drawing)
    {
        const int Size = 200;
        const int Unit = Cutout.Box / Size;
        SKColor[] pixels = Render(Cutout.Whole(drawing), Size);
        (int left, int top, int right, int bottom) = (Size, Size, 0, 0);
        for (int i = 0; i < pixels.Length; i++)
        {
            if (pixels[i].Alpha < 128)
                continue;
            (left, right) = (Math.Min(left, i % Size), Math.Max(right, i % Size + 1));
            (top, bottom) = (Math.Min(top, i / Size), i / Size + 1);
        }
        return right > left
            ? new Cutout(drawing, new SKRectI(left * Unit, top * Unit, right * Unit, bottom * Unit))
            : Cutout.Whole(drawing);
    }

    private SKPicture Picture(string drawing) =>
        drawing.Split(':') switch
        {
            [OwnSet, var name] => _ownPictures.GetOrAdd(name, ParseOwn),
            [var set, var name] => illustrations.Picture(set, name),
            _ => throw new ContentException($"'{drawing}' is not of the form set:name"),
        };

    private SKPicture ParseOwn(string name) =>
        Illustrations.Parse($"""<svg xmlns="http://www.w3.org/2000/svg" width="30" height="30">{Own(name)}</svg>""");

    private string Own(string name) =>
        _own.GetValueOrDefault(name) ?? throw new ContentException($"drawings.svg has no drawing '{name}'");
}
