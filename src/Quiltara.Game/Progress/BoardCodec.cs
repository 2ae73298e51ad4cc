namespace Quiltara.Game;

/// <summary>
/// Packs the 225 entries of a board into integers: two bits an entry and 15 integers, or for a colour board three
/// bits and 23 integers. Entries go column by column as if every board were 15 wide. Saves depend on this order.
/// </summary>
internal static class BoardCodec
{
    public const int CellCount = Side * Side;

    private const int Side = 15;

    public static int WordCount(bool colour) => colour ? 23 : 15;

    public static void Pack(ReadOnlySpan<byte> entries, Span<int> words, bool colour)
    {
        var (bits, perWord) = Layout(colour);
        words.Clear();
        for (int place = 0; place < CellCount; place++)
        {
            int value = entries[EntryAt(place)];
            if (colour || value <= CellState.Crossed)
                words[place / perWord] |= value << (bits * (place % perWord));
        }
    }

    public static void Unpack(ReadOnlySpan<int> words, Span<byte> entries, bool colour)
    {
        var (bits, perWord) = Layout(colour);
        for (int place = 0; place < CellCount; place++)
        {
            int value = (words[place / perWord] >> (bits * (place % perWord))) & ((1 << bits) - 1);
            entries[EntryAt(place)] = (byte)(colour ? value : Math.Min(value, CellState.Crossed));
        }
    }

    private static (int Bits, int PerWord) Layout(bool colour) => colour ? (3, 10) : (2, 16);

    private static int EntryAt(int place) => place / Side + Side * (place % Side);
}
