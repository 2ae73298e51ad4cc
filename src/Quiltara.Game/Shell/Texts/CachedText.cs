namespace Quiltara.Game;

/// <summary>Words a number that is asked for every frame, such as a time left, making a string only when it changes.</summary>
internal sealed class CachedText(Func<int, string> word)
{
    private int number;
    private string? text;

    /// <summary>The text for this number.</summary>
    public string Of(int value)
    {
        if (text is null || number != value)
            (number, text) = (value, word(value));
        return text;
    }
}
