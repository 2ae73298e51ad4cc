namespace Quiltara.Game;

// Touches on the pack map: dragging a zoomed map, and picking a puzzle.
public partial class Grid
{
    private const float xmini = 33.15f,
        ymini = 33.15f;

    /// <summary>A touch that has travelled this far, whether or not the map scrolled with it, is no tap.</summary>
    private static float MapTapSlop => CustomInput.TapSlop;

    /// <summary>The farthest that the finger has been from where it went down, along either axis.</summary>
    private float mapTouchTravel;

    /// <summary>The click that closes the title box must not pick the tile beneath it.</summary>
    private const float SecondsDeafAfterTitleBox = 0.25f;

    // The title box's heading types.
    private const int HeadingLocked = 0,
        HeadingNew = 1,
        HeadingReplay = 2,
        HeadingResume = 3,
        HeadingEventLocked = 4;

    private bool IsMapTouch =>
        viewMode == MapView && modeWhenBegun == MapView && !IsTouchOnTitleBox && !Tutorials.comp.doingTutorial;

    private static bool IsTouchOnTitleBox
    {
        get
        {
            var box = Titles.comp.titleboxContainer;
            return !box.hidden && box.localPosition - touchpos is { X: > -260 and < 240, Y: > -266 and < 100 };
        }
    }

    /// <summary>A touch in the units of <see cref="touchpos"/>: those of the screen, from about the board's middle.</summary>
    private Vector2 TouchPositionOf(CustomTouch touch) => TouchPositionOf(touch.position);

    private Vector2 TouchPositionOf(Vector2 position)
    {
        var halfScreen = Example.comp.referenceCamera.HalfExtent;
        return position * halfScreen + new Vector2(0, GridBoxOffset - 0.02f * halfScreen.Y);
    }

    // The map follows the finger place by place: after a stall one frame brings a drag that met the map's edge and
    // came back, and the sum of its moves would leave the map where the hand did not.
    private void DragZoomedMap(CustomTouch touch)
    {
        var isWideMap = FrontEnd.comp.whichpuzzlepack is Packs.Main or Packs.AfterDark;
        if (!IsMapTouch || !isWideMap || mapzoomMode != 1)
            return;
        if (touch.path.Length <= 1)
        {
            DragZoomedMapTo(TouchPositionOf(touch));
            return;
        }
        foreach (var place in touch.path.Span)
            DragZoomedMapTo(TouchPositionOf(place));
    }

    private void DragZoomedMapTo(Vector2 position)
    {
        if (touchpos.Y is <= -300 or >= 370)
            return;
        mapzoomModeXoffsetAim = Math.Clamp(mapzoomModeXoffsetAim + position.X - touchpos.X, xmini * -20 * 1.5f + 16, 8);
        mapzoomModeYoffsetAim = Math.Clamp(mapzoomModeYoffsetAim + position.Y - touchpos.Y, 0, ymini * 20 * 1.5f - 18);
        touchpos = position;
        mapzoomModeTimer = 5;
    }

    // A map too small to scroll, or not yet zoomed, does not follow the finger: so the finger's own travel counts.
    // The furthest that the finger has been along its whole path: after a stall one frame brings a slide that went
    // out and came back, and its last place alone would make it a tap.
    private void NoteMapTouchTravel(CustomTouch touch)
    {
        var travel = Vector2.Abs(TouchPositionOf(touch) - initialtouchpos);
        mapTouchTravel = Math.Max(mapTouchTravel, Math.Max(Math.Max(travel.X, travel.Y), touch.strayed));
    }

    private void TapMap(CustomTouch touch)
    {
        var scrolled = Vector2.Abs(touchpos - initialtouchpos);
        // By the hand's times: a tap made a moment after the box closed is heard, however late a stall brings both.
        var boxJustClosed = touch.seconds - Titles.comp.titleboxdismissedtime is >= 0 and < SecondsDeafAfterTitleBox;
        if (
            FrontEnd.comp.gachaButtonPressed == 1
            || boxJustClosed
            || !IsMapTouch
            || Math.Max(Math.Max(scrolled.X, scrolled.Y), mapTouchTravel) >= MapTapSlop
        )
            return;
        Sfx.instance.Play("selectletter");

        // A refused tile must not move the map position, by which the solved puzzle is later recorded.
        if (MapTileUnder(touch) is not var (column, row) || !MayPickTile(column + WidthOfPack() * row))
            return;
        var moved = gridX != GRIDTILESIZE * column || gridY != GRIDTILESIZE * row;
        (gridX, gridY, doingTutorial) = (GRIDTILESIZE * column, GRIDTILESIZE * row, 0);

        if (FrontEnd.comp.whichpuzzlepack == Packs.Main && !PlayerProgress.HasPlayerBeatenFirstPuzzle())
        {
            doingTutorial = 1;
            ChangeTutorialState(1);
            tutorialStateChange = true;
            mapzoomMode = 1;
        }
        else if (moved || mapzoomMode != 1)
            PickTile();
    }

    // The gaps between icons belong to the nearest tile.
    private (int Column, int Row)? MapTileUnder(CustomTouch touch)
    {
        if (!Example.comp.GridCamera.Viewport.Contains((touch.position + Vector2.One) / 2))
            return null;
        var (icons, width) = (FrontEnd.comp.puzzleMapIconSprites, WidthOfPack());
        var first = icons[0].Transform.Position.AsVector2();
        var step = icons[width + 1].Transform.Position.AsVector2() - first;
        var tile = (BoardPointUnder(touch) - first) / step + new Vector2(0.5f);
        return tile.X >= 0 && tile.X < width && tile.Y >= 0 && tile.Y < width ? ((int)tile.X, (int)tile.Y) : null;
    }

    // The first-time pack holds one puzzle more than its map has tiles, so its count soon runs one ahead.
    private bool MayPickTile(int puzzle)
    {
        if (doingnewFTUE != 1)
            return true;
        var completed = PlayerProgress.GetNumberOfNewFTUESectionsCompleted();
        return puzzle <= (completed > 1 ? completed - 1 : completed);
    }

    private void PickTile()
    {
        (mapzoomModeAim, mapzoomModeTimer) = (1, 2);
        updateValidGrids();
        SetMapModeIconTextures();
        Titles.comp.updateGridTitles();

        var tokens = TextDataCreator.comp.getTokenCost(OpenPuzzle);
        tokenTipLabel.text = Amounts.Tokens(tokens);
        Tutorials.lessonTimer[(int)Tutorials.tutorialid.MAP_VIEW_NAVIGATION] = -30;

        var (heading, price) = PlayerProgress.GetStatusOfThisPuzzle(OpenPuzzle) switch
        {
            _ when PlayerProgress.IsThisPuzzleLocked(OpenPuzzle) => (
                IsRunningEventPack ? HeadingEventLocked : HeadingLocked,
                tokens
            ),
            PuzzleStatus.Completed => (HeadingReplay, PlayerProgress.getcostpertimedchallenge(false)),
            PuzzleStatus.NotStarted => (HeadingNew, 0),
            _ => (HeadingResume, 0),
        };
        if (doingnewFTUE != 1)
            FrontEnd.comp.VibrateForButtonPress();

        // The box slides in on the side away from the finger.
        var inCoins = heading == HeadingReplay && price > HighestReplayPriceInTokens;
        Titles.comp.SwitchOnTitleBox(
            heading,
            TextDataCreator.comp.getDefaultNumPieces(OpenPuzzle),
            price,
            inCoins ? 1 : 0,
            touchpos.X > 0 ? -60 : 60,
            touchpos.Y < 0 ? 120 : -190
        );
    }
}
