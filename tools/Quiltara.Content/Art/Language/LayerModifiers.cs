/*
 * Copies a finished layer once per modifier, each copy with one more property set. The public
 * Apply runs through the modifiers and leaves motion to the end, the private one maps a name to a
 * change, and Move works out the motion formulas from t or progress in the scope. LayerExpander
 * calls this after sizing the layer, and also uses Pair to read insets.
 */
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>The words that can follow any layer: its place, its look and its motion.</summary>
internal static class LayerModifiers
{
    /// <summary>The modifiers that need no value.</summary>
    public static readonly HashSet<string> Flags =
    [
        "flip",
        "flipy",
        "grey",
        "shadow",
        "sticker",
        "outline",
        "clip",
        "erase",
        "pressed",
        "disabled",
    ];

    private static readonly HashSet<string> Others =
    [
        "at",
        "inset",
        "rot",
        "scale",
        "opacity",
        "tint",
        "solid",
        "blur",
        "mask",
        "corners",
        "motion",
        "if",
    ];

    public static bool IsKnown(string name) => Flags.Contains(name) || Others.Contains(name);

    /// <summary>The layer with the modifiers applied; <paramref name="parent"/> is the box it lies in.</summary>
    public static Layer Apply(Layer layer, Dictionary<string, string> modifiers, Scope scope, SKSize parent)
    {
        // Motion goes last because it adds to or multiplies the place, rotation, scale and
        // opacity, while at, rot and opacity overwrite theirs. Run earlier, a bob would be lost to
        // a later at.
        foreach (var (name, value) in modifiers.OrderBy(modifier => modifier.Key == "motion"))
            layer = Apply(layer, name, value, scope, parent);
        return layer;
    }

    /// <summary>Reads "x,y", or one number for both.</summary>
    public static SKPoint Pair(string text, Scope scope, SKSize whole)
    {
        // One number is both the first and the last part, yet each axis has its own whole: 10% in
        // a 200x100 box is 20,10.
        List<string> parts = SourceText.Split(text, ',');
        return new SKPoint(
            Expression.Evaluate(parts[0], scope, whole.Width),
            Expression.Evaluate(parts[^1], scope, whole.Height)
        );
    }

    private static Layer Apply(Layer layer, string name, string value, Scope scope, SKSize parent)
    {
        float side = Math.Min(layer.Size.Width, layer.Size.Height);
        // The default edge is 3% of the shorter side, held between 1 and 5: a side of 100 gives 3,
        // 20 gives 1 and 300 gives 5.
        float softEdge = Math.Clamp(side * 0.03f, 1, 5);
        // An empty text means the modifier was written without a value, and the fallback applies.
        float Number(string text, float fallback = 0, float whole = 1) =>
            text.Length == 0 ? fallback : Expression.Evaluate(text, scope, whole);

        // Scale, flip and pressed multiply the scale, so they combine in any order. Corners sets a
        // rect mask only where there is none and mask leaves the corners alone, so those two may
        // come in either order as well. The names inset and if change nothing here, because
        // LayerExpander has already used them.
        return name switch
        {
            "at" => layer with { At = Pair(value, scope, parent) },
            "rot" => layer with { Rotation = Number(value) },
            "scale" => Scaled(layer, Pair(value, scope, new SKSize(1, 1))),
            "flip" => Scaled(layer, new SKPoint(-1, 1)),
            "flipy" => Scaled(layer, new SKPoint(1, -1)),
            "opacity" => layer with { Opacity = Math.Clamp(Number(value), 0, 1) },
            "tint" => layer with { Tint = Palette.Parse(value) },
            "solid" => layer with { Solid = Palette.Parse(value) },
            "grey" => layer with { Grey = true },
            "disabled" => layer with { Grey = true, Faded = true },
            "pressed" => Scaled(layer, new SKPoint(0.96f, 0.96f)) with { Tint = new SKColor(212, 208, 216) },
            "blur" => layer with { Blur = Number(value) },
            "shadow" => layer with { Shadow = Number(value, softEdge) },
            "sticker" => layer with
            {
                Outline = SKColors.White,
                OutlineWidth = Number(value, softEdge * 1.2f),
                Shadow = softEdge * 0.7f,
            },
            "outline" => layer with
            {
                Outline = Palette.Parse(value.Length == 0 ? "ink" : value.Split(',')[0]),
                OutlineWidth = Number(value.Split(',').ElementAtOrDefault(1) ?? "", softEdge),
            },
            "clip" => layer with { Blend = SKBlendMode.SrcATop },
            "erase" => layer with { Blend = SKBlendMode.DstOut },
            "mask" => layer with { Mask = Shapes.Checked(value) },
            "corners" => layer with { Mask = layer.Mask ?? "rect", Corners = Number(value, whole: side) },
            "motion" => Move(layer, value.Split(','), scope),
            _ => layer,
        };
    }

    /// <summary>
    /// Multiplying keeps earlier scaling: flip after a scale of 2 gives -2,2.
    /// </summary>
    private static Layer Scaled(Layer layer, SKPoint by) =>
        layer with
        {
            Scale = new SKPoint(layer.Scale.X * by.X, layer.Scale.Y * by.Y),
        };

    private static Layer Move(Layer layer, string[] motion, Scope scope)
    {
        // The word after the comma is the strength a, or 1 if left out: "bob,2" swings twice as
        // far.
        float Value(string formula) =>
            Expression.Evaluate(formula, scope.With("a", motion.ElementAtOrDefault(1) ?? "1"));
        Layer Grown(string formula) => Scaled(layer, new SKPoint(Value(formula), Value(formula)));

        // With a strength of 1, bob lifts a layer of height 100 by 4 at t=0.25, and pulse shrinks
        // it to 0.9 at t=0.5. Spin subtracts because positive rotation is anticlockwise. Turn
        // keeps at least 0.12 of the width so that the layer never vanishes edge-on. Pop starts at
        // 0.2, passes slightly above 1 and settles at 1 when progress is 1.
        return motion[0] switch
        {
            "bob" => layer with { At = layer.At + new SKPoint(0, layer.Size.Height * Value("0.04*a*sin(t*360)")) },
            "wobble" => layer with { Rotation = layer.Rotation + Value("7*a*sin(t*360)") },
            "pulse" => Grown("1-0.05*a*(1-cos(t*360))"),
            "spin" => layer with { Rotation = layer.Rotation - Value("360*a*t") },
            "turn" => Scaled(layer, new SKPoint(Value("max(0.12,abs(cos(t*180)))"), 1)),
            "shine" => layer with { Shine = Value("t") },
            "pop" => Grown("0.2+0.8*sin(progress*110)/sin(110)"),
            "fade" => layer with { Opacity = layer.Opacity * Value("1-progress") },
            _ => throw new ContentException($"no motion '{motion[0]}' (bob wobble pulse spin turn shine pop fade)"),
        };
    }
}
