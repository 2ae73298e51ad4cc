namespace Quiltara.Game;

public partial class FrontEnd
{
    // The frames that the cell and icon sprites can show.
    public readonly Vector2[] puzzleMapIconSpritesminUV = new Vector2[124];
    public readonly Vector2[] puzzleMapIconSpritesmaxUV = new Vector2[124];
    public readonly Vector2[] puzzleMapIconSpritesSize = new Vector2[124];

    // The solved picture, one sprite for each picture atlas.

    /// <summary>Where the solved mosaic picture is during its drop-in.</summary>
    public Vector3 mosaicdroppingpuzzlecoords;

    // TODO(map): hide or show the map's sprites, with confetti for a complete pack.
    public void SetpuzzleMapContainerHiddenRecursive(bool flag) { }

    // TODO(map): the same without confetti.
    public void SetpuzzleMapContainerHiddenRecursiveNoConfetti(bool flag) { }

    // TODO(map): hide or show the map's frame.
    public void MapFrameHidden(bool status) { }
}
