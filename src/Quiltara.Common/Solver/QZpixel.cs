namespace Quiltara.Common;

#pragma warning disable CS8981 // An established name, though all in lower case.
/// <summary>What is known about a cell.</summary>
public enum pixelstate
{
    blank,
    crossed,
    filled,
    colored,
}
#pragma warning restore CS8981

/// <summary>A clue of a colour line: the length of a run and its colour slot.</summary>
public record struct rcVal(int value, int color);

/// <summary>One cell of a line. The solver changes it in place and marks it as altered.</summary>
public sealed class QZpixel(pixelstate ps = pixelstate.blank)
{
    public pixelstate state = ps;

    /// <summary>The colour slot; it means something only while the cell is filled.</summary>
    public byte color;

    public bool altered;
    public pixelstate solution;
    public int GX;
    public int GY;

    private bool hasSolution;

    /// <summary>Whether the last step changed the cell.</summary>
    public bool Altered => altered;

    /// <summary>Whether the cell is crossed. Assigning any value crosses it.</summary>
    public bool Crossed
    {
        get => state == pixelstate.crossed;
        set => Change(pixelstate.crossed, 0);
    }

    /// <summary>Whether the cell is filled. Assigning any value fills it.</summary>
    public bool Filled
    {
        get => state == pixelstate.filled;
        set => Change(pixelstate.filled, color);
    }

    /// <summary>Whether the cell is blank. Assigning any value blanks it.</summary>
    public bool Blank
    {
        get => state == pixelstate.blank;
        set => Change(pixelstate.blank, 0);
    }

    /// <summary>The colour slot. Assigning it fills the cell.</summary>
    public int Color
    {
        get => color;
        set => Change(pixelstate.filled, (byte)value);
    }

    /// <summary>Forgets that the cell was changed.</summary>
    public void ClearAltered() => altered = false;

    /// <summary>A debugging aid: from now on a change that contradicts this state is logged.</summary>
    public void SetSolution(pixelstate ps, int x, int y) => (solution, GX, GY, hasSolution) = (ps, x, y, true);

    private void Change(pixelstate newState, byte newColor)
    {
        var isWrong =
            (newState, solution) is (pixelstate.crossed, pixelstate.filled) or (pixelstate.filled, pixelstate.blank);
        if (hasSolution && isWrong)
            Log.Info("**** PIXEL ERROR\n");
        (state, color, altered) = (newState, newColor, true);
    }
}
