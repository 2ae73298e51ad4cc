namespace Quiltara.Toolkit;

/// <summary>One drawing layer: one mesh for all its controls, with one atlas or font, seen through one camera.</summary>
public sealed class NuiControlRenderer : NuiComponent
{
    private Material? m_CustomMaterial;
    private TextureAtlas? noAtlas;
    private FontSheet? noFont;

    /// <summary>The atlas or font that the controls are drawn from.</summary>
    public CompoundTexture? compoundTexture { get; private set; }

    /// <summary>The batch that holds the controls' quads.</summary>
    public SpriteBatch spriteBatch { get; private set; } = null!;

    /// <summary>The camera that shows the controls.</summary>
    public NuiCamera renderingCamera { get; private set; } = null!;

    /// <summary>The full-screen camera that defines touch space, where the rendering camera does not.</summary>
    public Camera? primaryCamera { get; private set; }

    /// <summary>The visible width and height in world units, as they were when the renderer was made.</summary>
    public Vector2 orthoSize { get; private set; }

    /// <summary>Half of <see cref="orthoSize"/>.</summary>
    public Vector2 halfOrthoSize => orthoSize / 2;

    /// <summary>The renderer's atlas. Without one, every picture asked for is reported as missing.</summary>
    public TextureAtlas textureAtlas =>
        (compoundTexture as TextureAtlasAsset)?.theTextureAtlas
        ?? (noAtlas ??= new("{}", $"none, on {SceneObject.Name}"));

    /// <summary>The renderer's font. Without one, every glyph asked for is reported as missing.</summary>
    public FontSheet fontSheet =>
        (compoundTexture as FontSheetAsset)?.theFontSheet ?? (noFont ??= new("", $"none, on {SceneObject.Name}"));

    /// <summary>The material that the layer is drawn with.</summary>
    public Material? material
    {
        get => spriteBatch.material;
        set => spriteBatch.material = value;
    }

    /// <summary>Makes a renderer on a new scene object.</summary>
    /// <param name="name">The scene object's name.</param>
    /// <param name="camera">Shows the controls.</param>
    /// <param name="drawOrder">Lower orders draw first, across all cameras.</param>
    /// <param name="compoundTexture">The atlas or font; with none, pictures without a name draw in plain colour.</param>
    /// <param name="clearDepth">Puts the layer over all earlier ones, whatever their depths.</param>
    /// <param name="customMaterial">Drawn with instead of the compound texture's own material.</param>
    /// <param name="primaryCamera">The full-screen camera; touches need it when the camera fills only a part.</param>
    public static NuiControlRenderer Create(
        string name,
        Camera camera,
        int drawOrder,
        CompoundTexture? compoundTexture,
        bool clearDepth = false,
        Material? customMaterial = null,
        Camera? primaryCamera = null
    )
    {
        var renderer = new SceneObject(name).AddComponent<NuiControlRenderer>(created =>
        {
            created.renderingCamera = NuiCamera.Of(camera);
            created.primaryCamera = primaryCamera;
            created.compoundTexture = compoundTexture;
            created.m_CustomMaterial = customMaterial;
        });
        var drawer = renderer.spriteBatch.Drawer;
        (drawer.Camera, drawer.DrawOrder, drawer.ClearDepth) = (camera, drawOrder, clearDepth);
        return renderer;
    }

    protected override void OnCreate()
    {
        // Quads are written in world coordinates, so the mesh must not be moved again.
        Transform.LocalPosition = Transform.LocalEulerAngles = Vector3.Zero;
        Transform.LocalScale = Vector3.One;
        spriteBatch = SceneObject.AddComponent<SpriteBatch>();
        spriteBatch.material = m_CustomMaterial ?? compoundTexture?.material ?? new Material();
        spriteBatch.sortingEnabled = false;
        CalculateOrthoSizes();
    }

    private void CalculateOrthoSizes() => orthoSize = NuiHelper.OrthoSize(this);
}
