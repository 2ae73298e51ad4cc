namespace Quiltara.Game;

// Tints that come and go: flashing clue boxes, refused touches, and the cells that the first-time pack holds back.
public partial class Grid
{
    private static readonly Color HeldBackCell = new(0.8f, 0.8f, 0.8f);

    /// <summary>Starts the flash of a cell or clue box that may not be touched; -1 stands for the missing coordinate.</summary>
    public void setflashincorrectcells(int x, int y)
    {
        if (!NewFTUE.comp.newftuenextbutton.hidden || (x < 0 && y < 0) || x >= puzzlegridsize || y >= puzzlegridsize)
            return;
        if (x < 0 || y < 0)
        {
            flashincorrectcells[ClueBoxIndexOf(x < 0 ? BoardLine.Row(y) : BoardLine.Column(x))] = 1;
            return;
        }
        flashincorrectcells[CellIndex((x, y))] = 1;
        Sfx.instance.Play("InCorrect1");
    }

    /// <summary>Greys the cells that the first-time experience does not allow yet.</summary>
    public void greyoutinactivecells()
    {
        if (FrontEnd.comp.whichpuzzlepack != Packs.FirstTime || doingnewFTUE != 1)
            return;
        var guide = NewFTUE.comp;
        for (var i = 0; i < puzzlegridsize * puzzlegridsize; i++)
        {
            var isHeldBack = guide.usegreyout && !guide.CanSquareBePressed(i % puzzlegridsize, i / puzzlegridsize);
            FrontEnd.comp.puzzleMapIconSprites[i].Tint(isHeldBack ? HeldBackCell : Color.White);
        }
    }

    /// <summary>Steps the flashes of the clue boxes.</summary>
    public void flashanyactiveheadings()
    {
        for (var i = 0; i < puzzlegridsize; i++)
        {
            StepClueBoxFlash(BoardLine.Row(i));
            StepClueBoxFlash(BoardLine.Column(i));
        }
    }

    /// <summary>Steps the red flashes of refused touches, which run at twice the speed.</summary>
    public void flashincorrectlytouchedcells()
    {
        for (var i = 0; i < flashincorrectcells.Length; i++)
        {
            if (flashincorrectcells[i] <= 0)
                continue;
            var phase = CountFlashDown(ref flashincorrectcells[i], 2 * Time.Delta);
            FrontEnd
                .comp.puzzleMapIconSprites[i]
                .Tint(Color.Lerp(i < FirstClueBox ? HeldBackCell : ClueBoxTint, Color.Red, phase));
        }
    }

    private void StopFlashes()
    {
        Array.Clear(flashrowscount);
        Array.Clear(flashcolscount);
        Array.Clear(flashincorrectcells);
    }

    /// <summary>Returns how strongly the flash now shows: up to 7/8 and back to 0 within its second, in sixteen steps.</summary>
    private static float CountFlashDown(ref float secondsLeft, float elapsed)
    {
        secondsLeft = Math.Max(0, secondsLeft - elapsed);
        var step = (int)(16 * secondsLeft) & 15;
        return Math.Min(step, 15 - step) / 8f;
    }

    private ref float FlashTimeOf(BoardLine line) => ref (line.IsRow ? flashrowscount : flashcolscount)[line.Index];

    private ref Color FlashColourOf(BoardLine line) => ref (line.IsRow ? flashrowscolour : flashcolscolour)[line.Index];

    private void FlashClueBox(BoardLine line, Color colour) => (FlashTimeOf(line), FlashColourOf(line)) = (1, colour);

    private void StepClueBoxFlash(BoardLine line)
    {
        if (FlashTimeOf(line) <= 0)
            return;
        var phase = CountFlashDown(ref FlashTimeOf(line), Time.Delta);
        var agrees = AgreesWithClues(line);
        var resting = agrees ? SolvedClueBoxTint : ClueBoxTint;

        // The coach crosses out the rest of a line that is right, and warns of one that only looks right.
        if (agrees && IsCoaching)
        {
            if (EqualsAnswer(line))
                RevealLine(line);
            else
                resting = Color.Red.WithAlpha(ClueBoxTint.A);
        }
        ClueBoxOf(line).Tint(Color.Lerp(resting, FlashColourOf(line), phase));
    }
}
