namespace Quiltara.Game;

// Cursor mode: the finger steers a rectangle from anywhere on the board, and the tool buttons mark what is in it.
public partial class Grid
{
    private const float SecondsToAnchor = 0.5f;
    private const float QuickTapSeconds = 0.1f;

    /// <summary>A hold time from which the touch will never anchor.</summary>
    private const float NeverAnchors = -99999;

    /// <summary>
    /// How long the finger has been down, by the hand's own times: a hold that a stall swallowed, press and release
    /// and all, still lasted as long as the hand held it.
    /// </summary>
    private double cursorHeldSeconds;

    // Bright enough for crosses to show through, and far enough from the coach's blue hints.
    private static readonly Color FreeCursorTint = Color.FromHex(0x7FD674);
    private static readonly Color AnchoredCursorTint = Color.FromHex(0x6CD4C6);

    /// <summary>Both introductions teach direct touch, and hide the tools that the cursor needs.</summary>
    public bool IsCursorMode => controlmode == 1 && doingTutorial == 0 && doingnewFTUE == 0;

    private bool IsCursorAnchored => controlmode1subcontrol == 1;

    /// <summary>Moves the cursor's tint to where the rectangle now is.</summary>
    public void ControlMode1DrawCursor()
    {
        TintRectangle(oldcursorX, oldcursorY, oldcursorX2, oldcursorY2, selected: false);
        TintRectangle(cursorX, cursorY, cursorX2, cursorY2, selected: true);
        (oldcursorX, oldcursorY, oldcursorX2, oldcursorY2) = (cursorX, cursorY, cursorX2, cursorY2);
        oldcontrolmode1subcontrol = controlmode1subcontrol;
    }

    /// <summary>Takes the cursor's tint off the board.</summary>
    public void ControlMode0RemoveCursor()
    {
        for (var i = 0; i < puzzlegridsize * puzzlegridsize; i++)
            FrontEnd.comp.puzzleMapIconSprites[i].Tint(RestingTintOf(i));
    }

    private void TintRectangle(int x1, int y1, int x2, int y2, bool selected)
    {
        for (var y = Math.Min(y1, y2); y <= Math.Max(y1, y2); y++)
        {
            for (var x = Math.Min(x1, x2); x <= Math.Max(x1, x2); x++)
            {
                var index = CellIndex((x, y));
                FrontEnd.comp.puzzleMapIconSprites[index].Tint(selected ? CursorTintOf(index) : RestingTintOf(index));
            }
        }
    }

    private Color CursorTintOf(int index)
    {
        var (tint, strength) = IsCursorAnchored ? (AnchoredCursorTint, 0.7f) : (FreeCursorTint, 0.5f);
        return HasColour(index) ? Color.Lerp(RestingTintOf(index), tint, strength) : tint;
    }

    private void ResetCursor()
    {
        controlmode1subcontrol = cursorX = cursorY = cursorX2 = cursorY2 = 0;
        oldcontrolmode1subcontrol = oldcursorX = oldcursorY = oldcursorX2 = oldcursorY2 = 0;
    }

    private void HoldCursor()
    {
        if (holdtouchcount > NeverAnchors / 2)
            holdtouchcount = (float)cursorHeldSeconds;
        if (IsCursorAnchored || holdtouchcount <= SecondsToAnchor)
            return;
        ismoving = 1;
        SetCursorAnchored(true);
    }

    private void DragCursor(int x, int y)
    {
        var (dx, dy) = (x - initialbestx, y - initialbesty);
        (initialbestx, initialbesty) = (x, y);
        if (!IsCursorAnchored && (dx, dy) != (0, 0))
            (holdtouchcount, ismoving) = (NeverAnchors, 1);
        HoldCursor();

        if (IsCursorAnchored)
            (cursorX2, cursorY2) = (OnBoard(cursorX2 + dx), OnBoard(cursorY2 + dy));
        else
            PlaceCursor(OnBoard(cursorX + dx), OnBoard(cursorY + dy));

        int OnBoard(int index) => Math.Clamp(index, 0, puzzlegridsize - 1);
    }

    private void LetGoOfCursor()
    {
        // The release may come in the first frame after a stall that the whole hold lay in.
        if (ismoving == 0)
            HoldCursor();
        var wasTap = IsCursorAnchored ? holdtouchcount < QuickTapSeconds : ismoving == 0;
        if (!wasTap)
            return;
        if (IsCursorAnchored)
            SetCursorAnchored(false);
        PlaceCursor(initialbestx, initialbesty);
    }

    private void PlaceCursor(int x, int y) => (cursorX, cursorY, cursorX2, cursorY2) = (x, y, x, y);

    private void SetCursorAnchored(bool anchored)
    {
        controlmode1subcontrol = anchored ? 1 : 0;
        Info.comp.anchoronoff = anchored;
        Info.comp.AnchorButton.hidden = anchored;
        Info.comp.AnchorButtonPinned.hiddenRecursive = !anchored;
    }
}
