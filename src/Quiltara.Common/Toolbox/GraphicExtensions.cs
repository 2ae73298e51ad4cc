namespace Quiltara.Common;

/// <summary>An element of the interface that is drawn in one colour.</summary>
public interface IGraphic
{
    Color Color { get; set; }
}

/// <summary>A graphic that shows a text.</summary>
public interface ITextGraphic : IGraphic;

/// <summary>Setters for one channel of a graphic's colour, which keep the other three.</summary>
public static class GraphicExtensions
{
    public static void SetColorRed(this IGraphic graphic, float val) => graphic.Color = graphic.Color with { R = val };

    public static void SetColorGreen(this IGraphic graphic, float val) =>
        graphic.Color = graphic.Color with { G = val };

    public static void SetColorBlue(this IGraphic graphic, float val) => graphic.Color = graphic.Color with { B = val };

    public static void SetColorAlpha(this IGraphic graphic, float val) => graphic.Color = graphic.Color.WithAlpha(val);
}

/// <summary>Fading a text.</summary>
public static class TextExtensions
{
    public static void SetColorAlpha(this ITextGraphic text, float val) => GraphicExtensions.SetColorAlpha(text, val);
}
