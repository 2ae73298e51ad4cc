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
    public readonly Vector2[] puzzleMapIconSpritesminUV = new Vector2[124];
    public readonly Vector2[] puzzleMapIconSpritesmaxUV = new Vector2[124];
    public readonly Vector2[] puzzleMapIconSpritesSize = new Vector2[124];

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

    // TODO(map): build the pool.
    public void CreatePuzzleMap(NuiRoot root) { }

    // TODO(map): hide or show the map's sprites, with confetti for a complete pack.
    public void SetpuzzleMapContainerHiddenRecursive(bool flag) { }

    // TODO(map): the same without confetti.
    public void SetpuzzleMapContainerHiddenRecursiveNoConfetti(bool flag) { }

    // TODO(map): hide or show the map's frame.
    public void MapFrameHidden(bool status) { }
}
