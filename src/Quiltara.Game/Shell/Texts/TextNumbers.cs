namespace Quiltara.Game;

/// <summary>For counters that are rewritten every frame.</summary>
public static class TextNumbers
{
    /// <summary>
    /// Narrows a text that would be wider than its room, in its own units, keeping its height, so that it never meets
    /// its neighbour. A text that fits is drawn as wide as it is high.
    /// </summary>
    public static void FitWidth(this NuiText text, float room)
    {
        var height = text.scale.Y;
        var width = NuiText.TextWidth(text.text, text.controlRenderer!.fontSheet, height, text.spacing);
        var across = width > room ? height * room / width : height;
        if (text.scale.X != across)
            text.scale = new(across, height);
    }

    /// <summary>Shows a number, making a string only when it differs from what is shown.</summary>
    public static void ShowNumber(this NuiText text, int number)
    {
        Span<char> digits = stackalloc char[11];
        number.TryFormat(digits, out var length, default, CultureInfo.InvariantCulture);
        if (!digits[..length].SequenceEqual(text.text))
            text.text = new string(digits[..length]);
    }
}
