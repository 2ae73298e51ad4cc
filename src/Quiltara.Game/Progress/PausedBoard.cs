using static Quiltara.Game.CellState;

namespace Quiltara.Game;

/// <summary>The preference keys of one packed board: the stem, a letter for each integer, then the puzzle.</summary>
/// <param name="Puzzle">Null for the arcade, which has a single board.</param>
internal readonly record struct BoardKeys(string Stem, int? Puzzle, bool IsColour)
{
    public int Count => BoardCodec.WordCount(IsColour);

    public bool Exist => Preferences.HasKey(this[0]);

    public string this[int word] => $"{Stem}{(char)('A' + word)}{Puzzle}";

    public void Delete()
    {
        for (int word = 0; word < Count; word++)
            Preferences.DeleteKey(this[word]);
    }
}

/// <summary>The cells of an unfinished puzzle as they were when the player last left them.</summary>
internal sealed class PausedBoard(BoardKeys keys)
{
    // On a colour board an entry is 0 empty, 1 to 6 filled in that colour, or this.
    private const int CrossedCode = 7;

    private readonly byte[] entries = new byte[BoardCodec.CellCount];

    public void Clear() => Array.Clear(entries);

    public void CopyFrom(ReadOnlySpan<int> cells, ReadOnlySpan<int> colours)
    {
        for (int i = 0; i < entries.Length; i++)
        {
            entries[i] = (byte)(
                !keys.IsColour || cells[i] == Empty ? cells[i]
                : cells[i] == Filled ? colours[i] + 1
                : CrossedCode
            );
        }
    }

    public void CopyTo(Span<int> cells, Span<int> colours)
    {
        for (int i = 0; i < entries.Length; i++)
        {
            if (!keys.IsColour)
            {
                cells[i] = entries[i];
                continue;
            }
            (cells[i], colours[i]) = entries[i] switch
            {
                Empty => (Empty, NoColour),
                CrossedCode => (Crossed, NoColour),
                var code => (Filled, code - 1),
            };
        }
    }

    public void Save()
    {
        Span<int> words = stackalloc int[keys.Count];
        BoardCodec.Pack(entries, words, keys.IsColour);
        for (int i = 0; i < words.Length; i++)
            Preferences.SetInt(keys[i], words[i]);
    }

    public void Load()
    {
        Span<int> words = stackalloc int[keys.Count];
        for (int i = 0; i < words.Length; i++)
            words[i] = Preferences.GetInt(keys[i]);
        BoardCodec.Unpack(words, entries, keys.IsColour);
    }
}
