namespace Quiltara.Game;

// What the player only watches: a puzzle that solves itself, a hand that fills a row, and the overlap explained.
public partial class NewFTUE
{
    private const float AutoFillStepsPerSecond = 50;
    private const int MostAutoFillStepsInAFrame = 20;

    // The looks of the example panel's cells.
    private const int ExampleFull = 1,
        ExampleEmpty = 2;

    /// <summary>How far the example's two rows start from the middle.</summary>
    private const float ExampleRowY = 80;

    private const float ExampleClueRise = 28;

    /// <summary>The order in which the introductory puzzle solves itself; each cell is 10 x its column + its row.</summary>
    // csharpier-ignore
    public readonly int[] revealapenguin =
    [
        28, 38, 48, 58, 68, 78, 37, 39, 67, 69, 7, 17, 27, 77, 87, 97, 47, 57, 49, 59, 40, 50,
        41, 42, 43, 51, 52, 53, 44, 45, 46, 54, 55, 56, 32, 33, 62, 63, 2, 22, 72, 92, 12, 82,
        3, 23, 73, 93, 13, 83, 20, 25, 21, 24, 26, 29, 70, 75, 71, 74, 76, 79, 30, 31, 60, 61,
        34, 35, 36, 64, 65, 66, 19, 18, 17, 16, 15, 89, 88, 87, 86, 85, 4, 6, 94, 96, 11, 81,
    ];

    private void WaitBeforeAutoFill()
    {
        if (Time.Elapsed - controltime < 1.5f)
            return;
        NextStage();

        // The message stays, so it must not pop in again.
        newmessagetime = Time.Elapsed - 5;
    }

    private void AutoFill()
    {
        controlfloat += Time.Elapsed - controltime;
        controltime = Time.Elapsed;
        var due = (int)(controlfloat * AutoFillStepsPerSecond);
        controlfloat -= due / AutoFillStepsPerSecond;

        for (var step = 0; step < Math.Min(due, MostAutoFillStepsInAFrame); step++)
        {
            var (x, y) = Math.DivRem(revealapenguin[newftuesubstage], 10);
            var isFilled = TextDataCreator.comp.getPixelStatusOnAPuzzle(grid.validGrids[0], x, y) % 2 == 1;

            // The last step repeats, and must not draw on the picture that has replaced the cells.
            if (!grid.solvedsequencestarted)
                WriteCell(x + y * Side, isFilled ? CellWrite.UseTool : CellWrite.Cross);
            if (newftuesubstage < revealapenguin.Length - 1)
                newftuesubstage++;
            else
                ShowNextButton();
        }
    }

    /// <summary>Every four seconds the hand glides along a row of five and fills it.</summary>
    private void DemonstrateRow(int row, bool withGap)
    {
        const int Gap = 2;

        controlfloat += Time.Delta;
        if (withGap && controlfloat is > 2.25f and < 2.75f)
            controlfloat += Time.Delta;
        if (controlfloat > 4)
        {
            controlfloat = 0;
            EmptyRow(row);
        }

        // Every cell that the hand has reached, so that a slow frame leaves no hole.
        var reached = Math.Min((int)((controlfloat - 1) * 2), Side);
        for (var x = 0; x < reached; x++)
        {
            var cell = x + row * Side;
            if (!(withGap && x == Gap) && grid.pixelsonoff[cell] == CellState.Empty)
                WriteCell(cell, CellWrite.UseTool);
        }
        newftuehand.localPositionX = ColumnX(0) + 2 * Math.Clamp(controlfloat - 1.5f, 0, 2) * Pitch;
    }

    /// <summary>Lays a block of four at either end of a row of five, then slides the two rows onto each other.</summary>
    private void AnimateExamplePanel()
    {
        controlfloat += 1.5f * Time.Delta;
        if (controlfloat > 9)
        {
            controlfloat = 0;
            ShowNextButton();
        }

        var time = controlfloat;
        var merged = Math.Clamp(time - 5, 0, 1);
        var y = ExampleRowY * (1 - merged);
        var endsAlpha = Math.Min((1 - merged) * 1.5f + 0.25f, 1);
        Hide(newftueexamplepanelor2text, newftueexamplepanelmiddletext);
        Hide(newftueexamplepanelmiddle);
        DrawExampleRow(newftueexamplepaneltop, newftueexamplepaneltoptext, 1, time - 1, y, endsAlpha);
        DrawExampleRow(newftueexamplepanelbottom, newftueexamplepanelbottomtext, 2, time - 3, -y, endsAlpha);

        newftueexamplepanelbottomtext.hidden = time < 3;
        foreach (var element in newftueexamplepanelbottom)
            element.hidden = time < 3;
        newftueexamplepanelortext.hidden = time is <= 2.5f or > 5;
        for (var i = 0; i < newftueexamplepaneltick.Length; i++)
            newftueexamplepaneltick[i].hidden = time <= 6.7f + 0.2f * i;
    }

    private static void DrawExampleRow(
        NuiMultiPicture[] row,
        NuiText clue,
        int first,
        float age,
        float y,
        float endsAlpha
    )
    {
        const int Block = 4;

        clue.localPositionY = y + ExampleClueRise;
        row[0].localPositionY = y;
        for (var cell = 1; cell < row.Length; cell++)
        {
            var place = cell - first + 1;
            row[cell].textureIndex = place is >= 1 and <= Block && age * 5 > place ? ExampleFull : ExampleEmpty;
            row[cell].MovedToY(y).Faded(cell == 1 || cell == row.Length - 1 ? endsAlpha : 1);
        }
    }
}
