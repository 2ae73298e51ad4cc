namespace Quiltara.Services;

/// <summary>The cloth of a labelled button.</summary>
public enum ButtonStyle
{
    /// <summary>Teal, 440 x 92.</summary>
    Primary,

    /// <summary>Sand, 440 x 92.</summary>
    Secondary,

    /// <summary>Teal, 250 x 84: two fit side by side.</summary>
    SmallPrimary,

    /// <summary>Sand, 250 x 84.</summary>
    SmallSecondary,
}

/// <summary>
/// A layer over the game, drawn from the atlas "services" and the main font. Positions are UI units from the middle of
/// the screen. Later pictures lie over earlier ones, and texts over all pictures.
/// </summary>
public sealed class ServiceCanvas
{
    public const float BodyScale = 0.38f;
    public const float BodyWidth = 510;

    public static readonly Color Ink = Color.FromHex(0x2B2D42);
    public static readonly Color Cream = Color.FromHex(0xFFF8EC);
    public static readonly Color Teal = Color.FromHex(0x21796F);

    private const float CapitalsMiddle = 50;
    private const float ButtonLip = 3;
    private const float LineSpacing = 0.92f;

    private readonly Transform owner;

    /// <summary>Takes four draw orders from <paramref name="drawOrder"/> up, and lives as long as its owner.</summary>
    public ServiceCanvas(Transform owner, int drawOrder)
    {
        (this.owner, DrawOrder) = (owner, drawOrder);
        Root = NuiRoot.Create(owner.SceneObject.Name, owner);
        Camera = NewCamera();
        Pictures = NewRenderer(Camera, 0, TextureAtlasAsset.Load("services"));
        Font = NewRenderer(Camera, 2, FontSheetAsset.Load("main"));
    }

    public static Vector2 ScreenSize => new Vector2(Screen.Aspect, 1) * 2 * Screen.OrthographicSize;

    public int DrawOrder { get; }

    public NuiRoot Root { get; }

    public Camera Camera { get; }

    public NuiControlRenderer Pictures { get; }

    public NuiControlRenderer Font { get; }

    /// <summary>Adds a picture of the atlas.</summary>
    public NuiPicture Picture(string name, float x, float y) =>
        NuiPicture.Create(name, Pictures, x, y, name, 0).Under(Root);

    /// <summary>Adds a picture of one of the game's atlases, over all of the canvas's own.</summary>
    public NuiPicture PictureOf(string atlas, string name, float x, float y) =>
        NuiPicture.Create(name, NewRenderer(Camera, 1, TextureAtlasAsset.Load(atlas)), x, y, name, 0).Under(Root);

    /// <summary>Adds a rectangle of plain colour.</summary>
    public NuiPicture Block(float x, float y, Vector2 size, Color colour)
    {
        var block = NuiPicture.Create("Block", Pictures, new(x, y), "White.png", 0, new(0.4f), new(0.6f));
        block.size = size;
        return block.Under(Root).Tinted(colour);
    }

    /// <summary>Adds one line, centred on its position and made smaller if it would be too wide.</summary>
    public NuiText Line(
        string text,
        float x,
        float y,
        float scale = BodyScale,
        Color? colour = null,
        float maxWidth = BodyWidth
    )
    {
        var line = NuiText.Create("Line", Font, x, 0, "", scale, colour ?? Ink, 0).Under(Root);
        Fit(line, text, y, scale, maxWidth);
        return line;
    }

    /// <summary>Gives a <see cref="Line"/> other words.</summary>
    public void Fit(NuiText line, string text, float y, float scale, float maxWidth)
    {
        scale = Math.Min(scale, maxWidth / NuiText.TextWidth(text, Font.fontSheet, 1, 0));
        (line.text, line.localPositionY) = (text, y + CapitalsMiddle * scale);
        line.Scaled(scale);
    }

    /// <summary>Adds a centred, wrapping text that hangs from <paramref name="top"/>.</summary>
    public NuiFlowingText Body(string text, float top, float scale = BodyScale, float width = BodyWidth, float x = 0) =>
        Paragraph(Font, text, new(x, top), scale, width);

    /// <summary>How tall a wrapping text is.</summary>
    public float HeightOf(NuiFlowingText text) =>
        text.CreateMultilineText(text.text).AsSpan().Count('\n')
        * (text.scale.Y * Font.fontSheet.common.lineHeight * text.lineSpacingScale);

    /// <summary>Adds a button with a label, which is its child.</summary>
    public NuiButton Button(
        string id,
        string label,
        float x,
        float y,
        Action clicked,
        ButtonStyle style = ButtonStyle.Primary
    )
    {
        var button = PictureButton(id, $"Button {style}", x, y, clicked);
        var colour = style is ButtonStyle.Primary or ButtonStyle.SmallPrimary ? Cream : Ink;
        Line(label, 0, ButtonLip, 0.42f, colour, button.size.X - 50).Under(button);
        return button;
    }

    /// <summary>Adds a button from the pictures "NAME Up.png" and "NAME Down.png".</summary>
    public NuiButton PictureButton(string id, string name, float x, float y, Action clicked) =>
        NuiButton
            .Create(id, Pictures, x, y, $"{name} Up.png", $"{name} Down.png", 0)
            .Under(Root)
            .OnClick(() => ServiceScreen.PlaySound("select"))
            .OnClick(clicked);

    internal NuiFlowingText Paragraph(NuiControlRenderer font, string text, Vector2 top, float scale, float width) =>
        NuiFlowingText.Create("Body", font, top, width, text, scale, Ink, 0).Under(Root).LineSpacing(LineSpacing);

    internal Camera NewCamera() => new SceneObject("Camera", owner).AddComponent<Camera>();

    internal NuiControlRenderer NewRenderer(Camera camera, int layer, CompoundTexture texture)
    {
        var renderer = NuiControlRenderer.Create("Renderer", camera, DrawOrder + layer, texture, clearDepth: true);
        renderer.Transform.SetParent(owner);
        return renderer;
    }
}
