/*
 * Places the sprites and clue texts of the open puzzle, moves them by an offset and hides the
 * clues again. The pool puzzleMapIconSprites is shared with the map's tiles: cells take the
 * indices from 0, row by row, and clue boxes start at FirstClueBox, columns before rows.
 * setPuzzleModeIconTextures must run first, since setPuzzleSpriteCoords only moves sprites and
 * does not activate them.
 */
namespace Quiltara.Game;

// Lays the open puzzle out with the pool's sprites.
public partial class Grid
{
    private static readonly Color ClueBoxTint = new(1, 1, 1, 0.75f);
    private static readonly Color SolvedClueBoxTint = new(0.75f, 0.75f, 0.75f, 0.75f);

    /// <summary>Draws the open puzzle's cells and clues from scratch, and gets its finished picture ready.</summary>
    public void setPuzzleModeIconTextures(int psize)
    {
        // Sprites are placed by psize, but lines are checked and tinted by puzzlegridsize. The two
        // must agree, or the tints land on the wrong row boxes.
        var board = new BoardGeometry(Math.Min(psize, MaxSide));
        puzzlegridsize = Math.Min(puzzlegridsize, MaxSide);
        Info.comp.bottomhudonoffaim = Info.comp.tophudonoffaim = 1;
        // The pool may still show map tiles or a larger board, which the new cells would not
        // cover.
        foreach (var sprite in FrontEnd.comp.puzzleMapIconSprites)
            sprite.SetActive(false);
        HideColourClues();

        LayOutCells(board);
        for (var i = 0; i < MaxSide; i++)
        {
            LayOutClues(BoardLine.Row(i), board);
            LayOutClues(BoardLine.Column(i), board);
        }
        TweakCluesBasedOnColorSelected(0);

        for (var number = 0; number < 2 * puzzlegridsize; number++)
        {
            var line = LineNumbered(number);
            // Must come before the tint, which reads the solved flag that this call refreshes from
            // the restored cells.
            RecheckLine(line);
            ClueBoxOf(line).Tint(SolvedFlagOf(line) == 1 ? SolvedClueBoxTint : ClueBoxTint);
        }
        PrepareSolvedPicture();
        puzzlecompletecontrol = 0;
    }

    /// <summary>Moves the cells, the clues and the finished picture away from their places by an offset.</summary>
    public void setPuzzleSpriteCoords(int psize, float xoff, float yoff, float orthosizescalefactor)
    {
        // Positions are worked out afresh from the geometry, so repeated calls do not add up their
        // offsets.
        var (board, offset) = (new BoardGeometry(psize), new Vector2(xoff, yoff));
        var sprites = FrontEnd.comp.puzzleMapIconSprites;
        for (var i = 0; i < psize * psize; i++)
            sprites[i].MoveTo(board.Cell(i % psize, i / psize) + offset);
        for (var i = 0; i < psize; i++)
        {
            // With psize 10, column 3 has the box at FirstClueBox + 3 and row 3 the one at
            // FirstClueBox + 13, the order that LayOutCells and ClueBoxIndexOf also use.
            sprites[FirstClueBox + i].MoveTo(board.ColumnBox(i) + offset);
            sprites[FirstClueBox + psize + i].MoveTo(board.RowBox(i) + offset);
            acrosscluetext[i].localPosition = RowCluePosition(i, board) + offset;
            downcluetext[i].localPosition = ColumnCluePosition(i, board) + offset;
        }

        // Only a fifth of the excess over 1 counts: a factor of 1.5 gives 1.1, which raises the
        // picture's y offset by 0.212 * 60 = 12.72.
        var narrowness = orthosizescalefactor > 1 ? (orthosizescalefactor - 1) / 5 + 1 : orthosizescalefactor;
        MoveSolvedPictures(offset + new Vector2(0, (narrowness - 0.888f) * 60));
    }

    /// <summary>Hides the clue boxes and every kind of clue.</summary>
    public void SwitchOffClues(int psize)
    {
        // Pass the size the board was laid out with; a smaller one leaves the last row boxes
        // showing.
        foreach (var box in FrontEnd.comp.puzzleMapIconSprites.AsSpan(FirstClueBox, 2 * psize))
            box.SetActive(false);
        HideColourClues();
        for (var i = 0; i < MaxSide; i++)
        {
            acrosscluetext[i].hiddenRecursive = true;
            downcluetext[i].hiddenRecursive = true;
        }
    }

    private void LayOutCells(BoardGeometry board)
    {
        var (side, scale) = (board.Side, board.Scale);
        for (var i = 0; i < side * side; i++)
        {
            // Cell 13 on a side of 5 is column 3 of row 2, matching CellIndex as long as side
            // equals puzzlegridsize.
            var (y, x) = Math.DivRem(i, side);
            var frame = LookOf(pixelsonoff[i]) + BoardFrames.GuideLinesAt(x, y, side);
            Show(i, frame, new(board.Cell(x, y), 0), new(scale)).Tint(RestingTintOf(i));
        }

        var thickness = BoardGeometry.ClueBoxThickness * scale;
        for (var i = 0; i < side; i++)
        {
            Show(
                FirstClueBox + i,
                BoardFrames.ClueBox,
                new(board.ColumnBox(i), 1),
                new(thickness, BoardGeometry.ClueBoxLength)
            );
            Show(
                FirstClueBox + side + i,
                BoardFrames.ClueBox,
                new(board.RowBox(i), 1),
                new(BoardGeometry.ClueBoxLength, thickness)
            );
        }

        KvSprite Show(int index, int frame, Vector3 position, Vector2 stretch)
        {
            var sprite = FrontEnd.comp.puzzleMapIconSprites[index];
            sprite.SetActive(true);
            sprite.ShowFrame(frame);

            // Exactly one pitch wide, so that the cells neither overlap nor leave seams.
            sprite.Resize(new(BoardGeometry.SmallestCell));
            (sprite.Transform.LocalPosition, sprite.Transform.LocalScale) = (position, new(stretch, scale));
            return sprite;
        }
    }
}
