namespace Quiltara.Game;

/// <summary>For counters that are rewritten every frame.</summary>
public static class TextNumbers
{
    /// <summary>Shows a number, making a string only when it differs from what is shown.</summary>
    public static void ShowNumber(this NuiText text, int number)
    {
        Span<char> digits = stackalloc char[11];
        number.TryFormat(digits, out var length, default, CultureInfo.InvariantCulture);
        if (!digits[..length].SequenceEqual(text.text))
            text.text = new string(digits[..length]);
    }
}
