namespace Quiltara.Game;

// Where the arrow and the hand go. Places on the board are measured from its clues.
public partial class NewFTUE
{
    /// <summary>How much lower the screen's origin lies than that of the clues.</summary>
    private static float ClueOffset => grid.GridBoxOffset - 56;

    /// <summary>How far the arrow has drawn back from what it points at.</summary>
    private static float Bob => (MathF.Sin(8 * Time.Elapsed) + 1) * 16;

    private static float Pitch => ColumnX(1) - ColumnX(0);

    private static Vector2 AtCentreCell => new(ColumnX(2) + Bob + Pitch / 6, RowY(2) - Bob - Pitch * 2 / 3);

    private static Vector2 CirclingBottomLeft =>
        new(
            ColumnX(0) + Pitch / 2 + 40 * MathF.Sin(6 * Time.Elapsed),
            RowY(4) + 40 * MathF.Cos(6 * Time.Elapsed) - ClueOffset
        );

    private static Vector2 SwayingUnderOverlap =>
        new(ColumnX(2) + Pitch * MathF.Sin(6 * Time.Elapsed), RowY(3) - 40 - ClueOffset);

    private static Vector2 AlongFootOfFirstColumn =>
        new(ColumnX(0) + Pitch / 2, RowY(7) + Pitch - Pitch * MathF.Sin(3 * Time.Elapsed) - ClueOffset);

    private static Vector2 AlongHeadOfFirstColumn =>
        new(ColumnX(0) + Pitch / 2, RowY(3) + Pitch / 2 - Pitch * MathF.Sin(3 * Time.Elapsed) / 1.5f - ClueOffset);

    /// <summary>Out and back along the top row, then along the fourth.</summary>
    private Vector2 SweepingFinishedRows
    {
        get
        {
            var sweep = (ColumnX(7) - ColumnX(0)) * MathF.Sin(2 * controlfloat);
            return new(ColumnX(0) + MathF.Abs(sweep), RowY(sweep < 0 ? 3 : 0) - Pitch - ClueOffset);
        }
    }

    /// <summary>Down the rows' clues and back, then along those of the columns.</summary>
    private Vector2 SweepingClues
    {
        get
        {
            var sweep = (ColumnX(9) - ColumnX(0)) * MathF.Sin(2 * controlfloat);
            return sweep < 0
                ? new(ColumnX(0) - sweep + Pitch / 2, grid.downcluetext[0].localPositionY - ClueOffset - 40)
                : new(grid.acrosscluetext[0].localPositionX - Pitch, RowY(0) - Pitch - sweep - ClueOffset - 60);
        }
    }

    private static float ColumnX(int column) => grid.downcluetext[column].localPositionX;

    private static float RowY(int row) => grid.acrosscluetext[row].localPositionY;

    /// <summary>Shows the arrow, turned round to point up and to the left.</summary>
    private NuiPicture ShowArrow(float size = 1)
    {
        Show(newftuearrow);
        return newftuearrow.Scaled(-size);
    }

    private static Vector2 Beside(Vector2 button) => button + new Vector2(50 + Bob, -50 - Bob);

    // The tools stand at the foot of the screen, which the arrow must not bob out of.
    private void PointAtTool(NuiButton tool)
    {
        var (place, foot) = (Beside(tool.localPosition), -Example.comp.referenceCamera.OrthographicSize);
        ShowArrow().MovedTo(place.X, Math.Max(place.Y, foot + 36));
    }

    private void PointAtMapTile(float x, float y)
    {
        var (box, play) = (Titles.comp.titleboxContainer, Titles.comp.titleboxtickButton);
        newftuearrow.localPosition = box.hidden
            ? new(x + Bob, y - Bob)
            : Beside(box.localPosition + play.localPosition);
    }
}
