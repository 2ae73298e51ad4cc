using Quiltara.Game;
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>The carousel's picture of each pack: a small quilt from art/menu/quilts.art in the pack's own look.</summary>
/// <remarks>
/// Twelve drawings for each of a hundred packs would take minutes to make. So a pack has one, with a margin, and its
/// frames are windows that move over it: the quilt floats.
/// </remarks>
public sealed class CarouselPictures : IContentSource
{
    private const int Frames = 12;
    private const int Side = 106;
    private const int Margin = 2;
    private const int DrawnSide = Side + 2 * Margin;

    private static readonly string[] Medallions = ["scallop", "circle", "hexagon", "rect"];

    /// <inheritdoc/>
    public void Declare(Workspace workspace, Declarations declarations)
    {
        var library = new PuzzleLibrary(workspace);
        IEnumerable<string> lines = PackTable
            .All.Where(pack => pack.CarouselStem != "")
            .DistinctBy(pack => pack.CarouselStem)
            .SelectMany(pack => Lines(pack.CarouselStem, pack.CarouselAtlas, QuiltOf(pack, library.Look(pack))))
            .Concat(Lines("Quiltara Color", 1, "colourEditionQuilt"));

        string macros = Path.Combine(workspace.Content, "art", "menu", "quilts.art");
        foreach (Picture picture in ArtSource.ReadLines(workspace, macros, lines))
            declarations.Pictures.AddRange(picture.Size.Width == DrawnSide ? Floating(picture) : [picture]);
    }

    private static string[] Lines(string stem, int atlas, string quilt) =>
        [
            $"atlas menu{atlas}",
            $"{stem} {DrawnSide}x{DrawnSide} density=2.8: {quilt} {Side}",
            $"{stem} Locked.png {Side}x{Side} density=2.5: {quilt} {Side} | [ {quilt} {Side} ] grey opacity=.6 clip | lockedHaze clip",
        ];

    private static string QuiltOf(PackInfo pack, PackLook look)
    {
        string colours = string.Join(' ', look.Colours.Select(colour => $"#{(uint)colour & 0xFFFFFF:X6}"));
        string medallion = pack.Kind == PackKind.Event ? "burst" : Medallions[pack.Number % Medallions.Length];
        // The tutorial is taught by our own duck.
        int guide = pack.Kind == PackKind.FirstTime ? 1 : 0;
        return $"packQuilt {look.Emblem} {colours} {medallion} layout={pack.Number} guide={guide}";
    }

    private static IEnumerable<Picture> Floating(Picture whole)
    {
        int margin = whole.Drawing.Width * Margin / DrawnSide;
        int side = whole.Drawing.Width - 2 * margin;
        for (int frame = 0; frame < Frames; frame++)
        {
            int top = margin + (int)MathF.Round(0.8f * margin * MathF.Sin(MathF.Tau * frame / Frames));
            yield return whole with
            {
                Name = $"{whole.Name} {frame + 1:00}.png",
                Size = new SKSize(Side, Side),
                Region = SKRectI.Create(margin, top, side, side),
            };
        }
    }
}
