namespace Quiltara.Toolkit;

/// <summary>Holds the templates from which the screens clone their stand-alone sprites. The scene fills them in.</summary>
public sealed class SpriteExample : Component
{
    /// <summary>For the map's and the board's pictures. Its parent is the layer that all clones go under.</summary>
    public KvSprite MainAtlasSpriteToClone = null!;

    // One for each atlas of puzzle pictures.
    public KvSprite TitleSpriteToClone = null!;
    public KvSprite Title2SpriteToClone = null!;
    public KvSprite Title3SpriteToClone = null!;
    public KvSprite Title4SpriteToClone = null!;

    /// <summary>For the arcade's cards.</summary>
    public KvSprite GachaSpriteToClone = null!;

    public KvSprite? spriteToClone;
    public KvSprite? FullPictureSpriteToClone;
    public FontSheetAsset? fontSheetAsset;

    /// <summary>The scene's one instance; null while there is none.</summary>
    public static SpriteExample instance { get; private set; } = null!;

    /// <summary>Does nothing: each sprite's owner sets its texture coordinates.</summary>
    public void SetUVs(int count) { }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }
}
