/*
 * Checks two board computations: which guide-line picture a cell gets, and the order in which the
 * auto-complete power-up visits the cells.
 */
namespace Quiltara.Game.Tests;

public class BoardTableTests
{
    /// <summary>
    /// The rows fit blocks of five cells on sides 15 and 10, and of four on sides 12, 9 and 8. The
    /// outer edge gets no line, as (14, 14) on side 15 shows.
    /// </summary>
    [Theory]
    [InlineData(15, 0, 0, "")]
    [InlineData(15, 4, 1, "_RightLine")]
    [InlineData(15, 5, 1, "_LeftLine")]
    [InlineData(15, 14, 14, "")]
    [InlineData(10, 4, 4, "_BottomRight")]
    [InlineData(10, 5, 4, "_BottomLeft")]
    [InlineData(12, 3, 8, "_TopRight")]
    [InlineData(8, 4, 4, "_TopLeft")]
    [InlineData(9, 1, 7, "_BottomLine")]
    [InlineData(9, 1, 8, "_TopLine")]
    public void ACellShowsTheGuideLinesOfItsPlace(int side, int x, int y, string lines)
    {
        var variant = BoardFrames.GuideLinesAt(x, y, side);

        // One variant is added to three base frames, so the frames of these cell states must list
        // their variants in the same order.
        Assert.Equal($"Icon_Map_Empty{lines}_new.png", BoardFrames.Names[BoardFrames.Empty + variant]);
        Assert.Equal($"Icon_Map_TX{lines}_new.png", BoardFrames.Names[BoardFrames.HintCrossed + variant]);
        Assert.Equal($"Icon_Map_X{lines}_newRed.png", BoardFrames.Names[BoardFrames.WrongCrossed + variant]);
    }

    [Theory]
    [InlineData(8, 3, 3)]
    [InlineData(15, 7, 7)]
    public void TheAutoCompleteSpiralsOverEveryCellAndEndsInTheMiddle(int side, int lastX, int lastY)
    {
        var cells = PowerUpScripts.AutoComplete(side).SelectMany(step => step.Cells).ToList();

        Assert.Equal(side * side, cells.Distinct().Count());
        // An even side has four middle cells; on side 8 the spiral ends at (3, 3).
        Assert.Equal((lastX, lastY), cells[^1]);
    }
}
