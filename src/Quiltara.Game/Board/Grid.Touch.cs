namespace Quiltara.Game;

// Touches on the board. The same touch area serves the map, whose touches are handed on.
public partial class Grid
{
    // The values of initialmovedir.
    private const int DragUndecided = 0,
        DragAlongColumn = 1,
        DragAlongRow = 2;

    /// <summary>Only a touch that began on a cell has a line to paint or a cursor to steer.</summary>
    private bool touchBeganOnCell;

    /// <summary>The point of the board camera's world that is drawn under a touch.</summary>
    private static Vector2 BoardPointUnder(CustomTouch touch) => BoardPointUnder(touch.position);

    private static Vector2 BoardPointUnder(Vector2 position) =>
        Example.comp.GridCamera.ScreenToWorld((position + Vector2.One) / 2 * Screen.Size);

    // A held finger has no events: it has been down until now. One that moved or lifted, until its last event.
    private void NoteCursorHold(CustomTouch touch, bool still) =>
        cursorHeldSeconds = still
            ? Math.Max(touch.HeldSeconds, Time.RealElapsed - touch.pressSeconds)
            : touch.HeldSeconds;

    private void OnGridTouchBegan(NuiTouchArea sender, CustomTouch touch)
    {
        Main.RunFast();
        FrontEnd.comp.ZeroIdleTime();
        PlayerProgress.suppressbanners = 0;
        TimeDoingNothing = 0;
        initialtouchpos = touchpos = TouchPositionOf(touch);
        mapTouchTravel = 0;
        modeWhenBegun = viewMode;
        firsttouchtime = HandTime;
        touchBeganOnCell = false;
        if (viewMode != BoardView)
            return;

        initialmovedir = DragUndecided;
        var point = BoardPointUnder(touch);
        var (x, y) = new BoardGeometry(puzzlegridsize).LinesAt(point);
        if (doingTutorial != 1 || Titles.comp.TutorialAllowTouchInGrid(x, y))
        {
            if (!NewFTUE.comp.CanSquareBePressed(x, y))
            {
                setflashincorrectcells(x, y);
                return;
            }
            if (x >= 0 && y >= 0)
            {
                BeginOnCell(x, y);
                return;
            }
        }

        if (x < 0 && y >= 0 && BoardGeometry.IsAmongRowBoxes(point))
            TapClueBox(BoardLine.Row(y), x, y);
        else if (y < 0 && x >= 0 && BoardGeometry.IsAmongColumnBoxes(point))
            TapClueBox(BoardLine.Column(x), x, y);
    }

    private void OnGridTouchHeld(NuiTouchArea sender, CustomTouch touch)
    {
        FrontEnd.comp.ZeroIdleTime();
        if (viewMode != BoardView || !touchBeganOnCell || !IsCursorMode)
            return;
        NoteCursorHold(touch, still: true);
        HoldCursor();
    }

    private void OnGridTouchMoved(NuiTouchArea sender, CustomTouch touch)
    {
        FrontEnd.comp.ZeroIdleTime();
        if (viewMode != BoardView)
        {
            NoteMapTouchTravel(touch);
            DragZoomedMap(touch);
            return;
        }

        // Every place that the finger passed is a move of its own: after a stall one frame brings them all, and the
        // stroke's line is the one that its first moves chose. A cursor's hold lasts until the finger reached each
        // place, not until the last: a slide that leaves its first cell at once holds nothing.
        NoteCursorHold(touch, still: false);
        if (touch.path.Length <= 1)
        {
            MoveOnBoard(BoardPointUnder(touch));
            return;
        }
        var places = touch.path.Span;
        var times = touch.pathSeconds.Span;
        for (var i = 0; i < places.Length; i++)
        {
            if (i < times.Length)
                cursorHeldSeconds = times[i] - touch.pressSeconds;
            MoveOnBoard(BoardPointUnder(places[i]));
        }
    }

    private void MoveOnBoard(Vector2 point)
    {
        // Once a tool's drag keeps to its line, a finger that runs past the board has reached the line's end.
        var geometry = new BoardGeometry(puzzlegridsize);
        var (x, y) =
            IsCursorMode ? geometry.LinesAt(point)
            : initialmovedir != DragUndecided || IsFlickPastTheEdge(geometry.LinesAt(point))
                ? geometry.NearestLinesAt(point)
            : geometry.LinesAt(point);
        if (!touchBeganOnCell || x < 0 || y < 0)
            return;
        if (IsCursorMode)
            DragCursor(x, y);
        else
            DragTool(x, y);
    }

    // A flick's first move may already lie past the board, in line with its first cell, and so choose its line.
    private bool IsFlickPastTheEdge((int X, int Y) lines) =>
        (lines.X < 0) != (lines.Y < 0) && (lines.X == initialbestx || lines.Y == initialbesty);

    private void OnGridTouchEnded(NuiTouchArea sender, CustomTouch touch)
    {
        FrontEnd.comp.ZeroIdleTime();
        if (viewMode != BoardView)
        {
            NoteMapTouchTravel(touch);
            TapMap(touch);
            return;
        }
        Main.RunSlow();
        NoteCursorHold(touch, still: false);
        if (touchBeganOnCell && IsCursorMode)
            LetGoOfCursor();
    }

    // A finger that slides out of the touch area has still drawn its line that far, and then lets go.
    private void OnGridTouchAborted(NuiTouchArea sender, CustomTouch touch)
    {
        if (viewMode != BoardView)
            return;
        OnGridTouchMoved(sender, touch);
        OnGridTouchEnded(sender, touch);
    }

    private void BeginOnCell(int x, int y)
    {
        touchBeganOnCell = true;
        Sfx.instance.PlayWithPitchAndVolume("selectletter", 1, 1);
        lasttouchedx = initialbestx = x;
        lasttouchedy = initialbesty = y;
        if (IsCursorMode)
        {
            (holdtouchcount, ismoving) = (0, 0);
            return;
        }

        // The other tool's mark stays, and the drag goes on doing what the last one did.
        var state = pixelsonoff[CellIndex((x, y))];
        if (state != CellState.Empty && state != ToolMark)
            return;
        initialpixelonoff = state == CellState.Empty ? CellWrite.UseTool : CellWrite.Erase;
        FrontEnd.comp.VibrateForSingleSquare();
        WriteCell((x, y), initialpixelonoff);
    }

    private void DragTool(int x, int y)
    {
        if (initialmovedir == DragUndecided && (x == initialbestx) != (y == initialbesty))
            initialmovedir = x == initialbestx ? DragAlongColumn : DragAlongRow;

        // A finger that runs on past the winning cell must not spoil the picture.
        if (initialmovedir == DragUndecided || solvedsequencestarted)
            return;

        var target = initialmovedir == DragAlongRow ? (X: x, Y: initialbesty) : (X: initialbestx, Y: y);
        if (doingTutorial != 1 && (x, y) != (lasttouchedx, lasttouchedy))
        {
            CatchUpWithDrag(target);
            (lasttouchedx, lasttouchedy) = (x, y);
        }
        if (!TutorialsAllow(target.X, target.Y) || !DragChanges(target))
            return;
        FrontEnd.comp.VibrateForSingleSquare();
        WriteCell(target, initialpixelonoff);
    }

    private void CatchUpWithDrag((int X, int Y) target)
    {
        var last = initialmovedir == DragAlongRow ? target with { X = lasttouchedx } : target with { Y = lasttouchedy };
        if (Math.Abs(target.X - last.X) + Math.Abs(target.Y - last.Y) > 1)
            FillInMissedSquares(
                Math.Min(last.X, target.X),
                Math.Max(last.X, target.X),
                Math.Min(last.Y, target.Y),
                Math.Max(last.Y, target.Y)
            );

        var pitch = (Math.Abs(target.X - initialbestx) + Math.Abs(target.Y - initialbesty)) / 100f + 1;
        Sfx.instance.PlayWithPitchAndVolume("selectletter", pitch, pitch / 20 + 0.05f);
    }

    private void TapClueBox(BoardLine line, int x, int y)
    {
        if (doingTutorial == 1 && !Titles.comp.TutorialAllowTouchInClue(x, y))
            return;
        if (doingTutorial != 0 && line.IsRow)
        {
            RevealWithFlash(line, Color.Blue);
            Sfx.instance.Play("select");
        }
        else if (EqualsAnswer(line))
        {
            RevealWithFlash(line, Color.Green);
            FrontEnd.comp.VibrateForSingleSquare();
        }
        else
            SellLineReveal(line);
    }

    private void SellLineReveal(BoardLine line)
    {
        // The first tap explains the price instead of charging it.
        if (PlayerProgress.getShowHintPopup() == 0)
        {
            Sfx.instance.Play("select");
            Popup.comp.QueueAPopup(Popup.popupid.PLACE_A_PIECE, true);
            PlayerProgress.setShowHintPopup();
            return;
        }

        var price = PlayerProgress.getcostperreveal();
        if (PlayerProgress.Coins < price)
        {
            Popup.comp.QueueAPopup(Popup.popupid.NOT_ENOUGH_COINS, true);
            return;
        }
        PlayerProgress.SpendCoins(price);
        Quests.comp.EventHappened(Quests.questType.USEAHINT);
        RevealWithFlash(line, Color.Blue);
        Sfx.instance.Play("select");

        // The coins go to storage with the next save, and so must the line that they bought.
        if (!solvedsequencestarted)
            PlayerProgress.UpDateSaveForThisPuzzle(OpenPuzzle);
    }

    private void RevealWithFlash(BoardLine line, Color flash)
    {
        FlashClueBox(line, flash);
        RevealLine(line);
    }
}
