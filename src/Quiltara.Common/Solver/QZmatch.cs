namespace Quiltara.Common;

/// <summary>A run: a longest stretch of filled cells of one colour, and the clues that it may belong to.</summary>
public sealed class QZmatch(int st, int c = 0)
{
    public int start = st;

    /// <summary>The length in cells.</summary>
    public int number;

    public int color = c;

    /// <summary>The value of the assigned clue; 0 until there is one.</summary>
    public int value;

    /// <summary>The index of the assigned clue, or -1.</summary>
    public int matched = -1;

    /// <summary>Whether the run cannot grow to the left.</summary>
    public bool terminated_start;

    /// <summary>Whether the run cannot grow to the right.</summary>
    public bool terminated_end;

    /// <summary>Whether the run is assigned and as long as its clue.</summary>
    public bool strike;

    /// <summary>The indices of the clues that the run may belong to, ascending.</summary>
    public List<int> possibilities = [];

    /// <summary>The cell after the run.</summary>
    internal int End => start + number;

    internal bool IsAssigned => matched != -1;

    /// <summary>The one clue that is left for the run, or -1.</summary>
    internal int OnlyClue => possibilities.Count == 1 ? possibilities[0] : -1;
}
