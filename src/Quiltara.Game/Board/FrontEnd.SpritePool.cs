/*
 * Builds the sprites that the board and the map share, and switches the map's icons, the clue
 * texts and the map's frame on and off. CreatePuzzleMap is the way in: it reads the pictures'
 * places in the atlas into a table, then clones template sprites into fixed arrays through
 * CreatePoolSprite and CreateInactiveSprite. The methods here only activate and deactivate those
 * sprites afterwards, so an index keeps standing for the same sprite object. The hiding methods
 * walk these arrays and also reach into Grid's clue texts, which may not exist yet when they are
 * first called.
 */
namespace Quiltara.Game;

public partial class FrontEnd
{
    public NuiContainer puzzleBackgroundContainer = null!;

    /// <summary>The board's cells and clue boxes, and the map's icons.</summary>
    public readonly KvSprite[] puzzleMapIconSprites = new KvSprite[400];

    /// <summary>Six for each column, then six for each row.</summary>
    public readonly KvSprite[] puzzleColourClueSprites = new KvSprite[180];

    /// <summary>Right, left, bottom, top.</summary>
    public readonly KvSprite[] mapframeparts = new KvSprite[4];

    // The frames that the cell and icon sprites can show.
    public readonly Vector2[] puzzleMapIconSpritesminUV = new Vector2[BoardFrames.Count];
    public readonly Vector2[] puzzleMapIconSpritesmaxUV = new Vector2[BoardFrames.Count];
    public readonly Vector2[] puzzleMapIconSpritesSize = new Vector2[BoardFrames.Count];

    // The solved picture, one sprite for each picture atlas.
    public KvSprite solvedpuzzlepic = null!;
    public KvSprite solvedpuzzlepic2 = null!;
    public KvSprite solvedpuzzlepic3 = null!;
    public KvSprite solvedpuzzlepic4 = null!;

    public KvSprite solvedpuzzlepicborder = null!;
    public KvSprite tutorialhand = null!;
    public KvSprite highlightflashingpuzzlesprite = null!;

    /// <summary>Where the solved mosaic picture is during its drop-in.</summary>
    public Vector3 mosaicdroppingpuzzlecoords;

    /// <summary>Builds the frame table and every sprite that the board and the map share.</summary>
    public void CreatePuzzleMap(NuiRoot root)
    {
        puzzleBackgroundContainer = NuiContainer.Create("puzzleBackgroundContainer").Under(root);
        // Comes before the sprites, because those created without a size of their own, and the
        // clue boxes, are measured from this table; an entry not yet read is a zero size.
        ReadFrameTable();
        CreateColourClueSprites();
        CreateMapFrameBars();
        CreateIconSprites();
        CreateSolvedPictures();

        // The pair (20, 20) is the position; the size comes from the hand's frame. The hand starts
        // both inactive and fully transparent, so activating it alone does not make it visible.
        tutorialhand = CreateInactiveSprite("tutorialhand", new(20, 20), BoardFrames.Hand);
        tutorialhand.Tint(Color.White.WithAlpha(0));
        Tutorials.comp.animatehandcontrol = 0;
        highlightflashingpuzzlesprite = CreateInactiveSprite(
            "highlightflashingpuzzlesprite",
            default,
            BoardFrames.Highlight
        );
        highlightflashingpuzzlesprite.Tint(Color.Black);

        // CreatePoolSprite leaves its sprites active, so the icons have to be switched off once
        // they are built. Passing true also keeps the confetti out of it.
        SetpuzzleMapContainerHiddenRecursive(true);
        puzzleBackgroundContainer.hiddenRecursive = true;
    }

    /// <summary>Hides or shows the map's icons; showing a complete pack fires the confetti.</summary>
    public void SetpuzzleMapContainerHiddenRecursive(bool flag)
    {
        if (!flag)
            Info.comp.ResetConfetti();
        SetpuzzleMapContainerHiddenRecursiveNoConfetti(flag);
    }

    /// <summary>Hides or shows the map's icons. A completed puzzle has none, so that the pack's picture shows through.</summary>
    public void SetpuzzleMapContainerHiddenRecursiveNoConfetti(bool flag)
    {
        var grid = Grid.comp;
        // Hiding sets the count to 0, so no sprite passes the test below and no puzzle's status is
        // asked for. The loop still covers the whole pool, which clears what a larger pack or a
        // board left active: for a pack of 100 puzzles, sprites 100 to 399 go inactive.
        var tiles = flag ? 0 : grid.SizeofPackfromPackNumber(whichpuzzlepack);
        for (var i = 0; i < puzzleMapIconSprites.Length; i++)
            puzzleMapIconSprites[i]
                .SetActive(i < tiles && PlayerProgress.GetStatusOfThisPuzzle(i) != PuzzleStatus.Completed);

        // The pool is built before the board.
        if (grid.acrosscluetext[0] is null)
            return;
        // Showing the icons does not bring the clue texts back while the view is the map or is
        // heading there.
        var hideClues = flag || grid.viewModeAim == Grid.MapView;
        for (var line = 0; line < Grid.MaxSide; line++)
        {
            grid.acrosscluetext[line].hiddenRecursive = hideClues;
            grid.downcluetext[line].hiddenRecursive = hideClues;
        }
    }

    /// <summary>Hides or shows the map's frame; its bars follow two frames later.</summary>
    public void MapFrameHidden(bool status)
    {
        Grid.comp.MapFrame.hidden = status;
        // The delayed action keeps the status of its own call, so the bars follow that value even
        // if the frame has been switched again during the wait.
        StartTask(
            DelayedActions.WaitForFramesThenDoAction(
                2,
                () => Array.ForEach(mapframeparts, bar => bar.SetActive(!status))
            )
        );
    }

    private void ReadFrameTable()
    {
        var renderer = Example.comp.gridBlendRenderer;
        // Sizes are kept in units rather than pixels: with an x2 texture, a picture 66 pixels wide
        // counts as 33 units, so layouts need not know which texture is loaded.
        var pixelsPerUnit = renderer.compoundTexture is { x2: true } ? 2 : 1;
        for (var frame = 0; frame < BoardFrames.Count; frame++)
        {
            // The frame number is the position in BoardFrames.Names, so that list and the
            // constants have to change together. White, for example, is 103 and must meet
            // "whitebox.png" at that position.
            var picture = renderer.textureAtlas.GetSubTexture(BoardFrames.Names[frame]);
            puzzleMapIconSpritesminUV[frame] = picture.uvMin;
            puzzleMapIconSpritesmaxUV[frame] = picture.uvMax;
            puzzleMapIconSpritesSize[frame] = picture.Size / pixelsPerUnit;
        }

        // Stretched into long bars, the white frame must not sample its own rim.
        var rim = new Vector2(1f / 1024, 1f / 512);
        // Has to follow the loop, which would otherwise overwrite the inset. The lower corner
        // moves up and the upper one down, so the sampled area shrinks on all four sides.
        puzzleMapIconSpritesminUV[BoardFrames.White] += rim;
        puzzleMapIconSpritesmaxUV[BoardFrames.White] -= rim;
    }

    /// <summary>
    /// Fills both halves of the array in one pass: index i is a column's slot, and
    /// FirstRowColourClue + i is the same slot of the row with the same number.
    /// </summary>
    private void CreateColourClueSprites()
    {
        const float slotPitch = 24.723751f;
        var icon = puzzleMapIconSpritesSize[BoardFrames.MapIcon];
        for (var i = 0; i < Grid.FirstRowColourClue; i++)
        {
            var (line, slot) = Math.DivRem(i, Grid.ColourCluesPerLine);
            var along = BoardGeometry.SmallestCell * line;
            var above = new Vector3(-149.175f + along, 315.035f - slotPitch * slot, 0);
            var beside = new Vector3(-310 + slotPitch * slot, 154.21f - along, 0);
            puzzleColourClueSprites[i] = CreatePoolSprite(
                $"{slot},{line}",
                above,
                BoardFrames.ClueBox,
                icon * new Vector2(0.8f, 0.6f)
            );
            puzzleColourClueSprites[Grid.FirstRowColourClue + i] = CreatePoolSprite(
                $"{slot},{line}",
                beside,
                BoardFrames.ClueBox,
                icon * new Vector2(0.6f, 0.8f)
            );
        }
    }

    private void CreateMapFrameBars()
    {
        // These sizes replace the white frame's own, stretching it into bars 4 units thick.
        Vector2 upright = new(4, 662.265f),
            level = new(662.265f, 4);
        mapframeparts[0] = CreateInactiveSprite("mapframeright", new(329.65f, 0), BoardFrames.White, upright);
        mapframeparts[1] = CreateInactiveSprite("mapframeleft", new(-329.65f, 0), BoardFrames.White, upright);
        mapframeparts[2] = CreateInactiveSprite("mapframebottom", new(0, -329.65f), BoardFrames.White, level);
        mapframeparts[3] = CreateInactiveSprite("mapframetop", new(0, 332.65f), BoardFrames.White, level);
    }

    private void CreateIconSprites()
    {
        const int widestMap = 20;
        for (var i = 0; i < puzzleMapIconSprites.Length; i++)
        {
            // Sprites run left to right, then down, 20 to a row. Sprite 105 is row 5, column 5, at
            // (-149.175, 154.21), which is also the middle of cell (0, 0) on a board of
            // Grid.MaxSide. Changing the origin or the step moves the map off that shared raster.
            var (row, column) = Math.DivRem(i, widestMap);
            var position = new Vector3(
                -314 + BoardGeometry.SmallestCell * column,
                319.035f - BoardGeometry.SmallestCell * row,
                1
            );
            puzzleMapIconSprites[i] = CreatePoolSprite($"{column},{row}", position, BoardFrames.MapIcon);
        }
    }

    /// <summary>
    /// Creates the border and the four pictures as inactive squares of the board's width, centred
    /// on the origin. The border is cloned from the same template as the first picture.
    /// </summary>
    private void CreateSolvedPictures()
    {
        var templates = SpriteExample.instance;
        solvedpuzzlepicborder = Picture("solvedpuzzlepicborder", templates.TitleSpriteToClone);
        solvedpuzzlepic = Picture("solvedpuzzlepic", templates.TitleSpriteToClone);
        solvedpuzzlepic2 = Picture("solvedpuzzlepic2", templates.Title2SpriteToClone);
        solvedpuzzlepic3 = Picture("solvedpuzzlepic3", templates.Title3SpriteToClone);
        solvedpuzzlepic4 = Picture("solvedpuzzlepic4", templates.Title4SpriteToClone);

        KvSprite Picture(string name, KvSprite template)
        {
            // The clone goes under the parent of the main atlas template, whichever of the four
            // title templates it was cloned from.
            var sprite = template.Clone(name, templates.MainAtlasSpriteToClone.Transform.Parent);
            sprite.MoveTo(Vector2.Zero);
            (sprite.size, sprite.minUV, sprite.maxUV) = (new(BoardGeometry.Width), Vector2.Zero, Vector2.One);
            sprite.SetActive(false);
            return sprite;
        }
    }

    /// <summary>
    /// Clones the main atlas template and returns it active. Without a size, the sprite takes the
    /// one that ReadFrameTable stored for its frame.
    /// </summary>
    private KvSprite CreatePoolSprite(string name, Vector3 position, int frame, Vector2? size = null)
    {
        var sprite = SpriteExample.instance.MainAtlasSpriteToClone.Clone(name);
        sprite.Transform.LocalPosition = position;
        sprite.Resize(size ?? puzzleMapIconSpritesSize[frame]);
        sprite.ShowFrame(frame);
        sprite.SetActive(true);
        return sprite;
    }

    /// <summary>
    /// Goes through CreatePoolSprite and then switches the sprite off, for sprites that wait until
    /// they are needed. The position is flat, and z becomes 0.
    /// </summary>
    private KvSprite CreateInactiveSprite(string name, Vector2 position, int frame, Vector2? size = null)
    {
        var sprite = CreatePoolSprite(name, new(position, 0), frame, size);
        sprite.SetActive(false);
        return sprite;
    }
}
