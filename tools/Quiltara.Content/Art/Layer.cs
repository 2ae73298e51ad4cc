using System.Text;
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>A piece of the kit or a group of layers, with every number worked out.</summary>
internal sealed record Layer(SKSize Size)
{
    public BoundPiece? Piece { get; init; }
    public List<Layer> Children { get; init; } = [];

    /// <summary>The scale of the children alone: a macro's canvas fitted to the box.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>From the parent's centre, y upwards as in the game.</summary>
    public SKPoint At { get; init; }

    /// <summary>Degrees anticlockwise.</summary>
    public float Rotation { get; init; }
    public SKPoint Scale { get; init; } = new(1, 1);

    public float Opacity { get; init; } = 1;
    public SKColor? Tint { get; init; }
    public SKColor? Solid { get; init; }
    public bool Grey { get; init; }
    public bool Faded { get; init; }
    public float Blur { get; init; }
    public float Shadow { get; init; }
    public SKColor? Outline { get; init; }
    public float OutlineWidth { get; init; }

    /// <summary>How far a gleam has crossed the layer, from 0 to 1.</summary>
    public float Shine { get; init; }
    public SKBlendMode Blend { get; init; } = SKBlendMode.SrcOver;
    public string? Mask { get; init; }
    public float Corners { get; init; }

    /// <summary>Whether the layer shows no edge inside a picture of this size.</summary>
    public bool IsSoft(SKSize picture) =>
        Mask is null
        && Piece?.Piece.Name switch
        {
            "none" or "glow" or "shadow" => true,
            "fill" or "gradient" => Size == picture && At.IsEmpty && Rotation == 0,
            _ => false,
        };

    /// <summary>A text that two layers share only if they look the same.</summary>
    public string Describe() => Describe(new StringBuilder()).ToString();

    private StringBuilder Describe(StringBuilder text)
    {
        PrintMembers(text.Append('['));
        Children.ForEach(child => child.Describe(text));
        return text.Append(']');
    }
}
