/*
 * Gives the toolkit tests a ready scene with one picture layer and one text layer, plus short
 * factories for controls on them. The engine starts in a property initialiser, so it is running
 * before the constructor creates scene objects. Tests change controls, call Step or Touch to let a
 * frame pass, then read the result through Drawn or a control's own state. Dispose ends the
 * engine, which fails the test if logged errors were not taken.
 */
namespace Quiltara.Toolkit.Tests;

/// <summary>A headless scene with a camera, input, a small atlas and a font whose glyphs are 10 units wide.</summary>
internal sealed class Stage : IDisposable
{
    /// <summary>
    /// Many expected numbers in the tests follow from these frames, such as the panel's edges at
    /// -100 and 100 when it is centred.
    /// </summary>
    public const string Atlas = """
        {"frames": {
          "Panel.png": {"frame": {"x": 0, "y": 0, "w": 200, "h": 100}},
          "Knob.png": {"frame": {"x": 200, "y": 0, "w": 40, "h": 40}},
          "Missing.png": {"frame": {"x": 248, "y": 120, "w": 8, "h": 8}}},
         "meta": {"size": {"w": 256, "h": 128}, "scale": "1"}}
        """;

    /// <summary>
    /// The density of 2 halves every measure: a glyph advances 10 units, is 8 wide and 12 tall, and
    /// starts 1 right of the pen and 2 below the line's top. A space advances 5.
    /// </summary>
    private const string Font = """
        common lineHeight=40 base=30 scaleW=256 scaleH=128 density=2
        char id=32 xadvance=10
        char id=97 x=10 y=20 width=16 height=24 xoffset=2 yoffset=4 xadvance=20
        char id=1103 x=40 y=20 width=16 height=24 xoffset=2 yoffset=4 xadvance=20
        """;

    public Stage()
    {
        Camera = new SceneObject("camera").AddComponent<Camera>();
        Input = new SceneObject("input").AddComponent<CustomInput>();
        TouchBox.orthoSize = NuiHelper.OrthoSize(Camera);
        Pictures = Renderer(new TextureAtlasAsset { textAsset = Atlas }, Camera);
        Texts = Renderer(new FontSheetAsset { textAsset = Font }, Camera);
    }

    public TestEngine Engine { get; } = new();
    public Camera Camera { get; }
    public CustomInput Input { get; }
    public NuiControlRenderer Pictures { get; }
    public NuiControlRenderer Texts { get; }

    /// <summary>
    /// Adds the distance between the lower corners to the difference in size, and fails on null,
    /// when nothing was drawn.
    /// </summary>
    public static void AssertNear(Rect expected, Rect? actual) =>
        Assert.True(
            actual is { } rect && (expected.Min - rect.Min).Length() + (expected.Size - rect.Size).Length() < 0.01f,
            $"Expected {expected}, got {actual}"
        );

    /// <summary>The bottom-left corner of each quad that the renderer really draws, in draw order.</summary>
    public static Vector3[] Drawn(NuiControlRenderer renderer) =>
        renderer.spriteBatch.Drawer is { Enabled: true, Mesh: { } mesh }
            ? [.. mesh.Positions.Chunk(4).Where(quad => quad[0] != quad[2]).Select(quad => quad[0])]
            : [];

    /// <summary>
    /// The material must be set before the sheet is enabled, and the sheet enabled before the
    /// renderer uses it. The camera may differ from the stage's own, which is passed as the primary
    /// one.
    /// </summary>
    public NuiControlRenderer Renderer(CompoundTexture sheet, Camera camera)
    {
        sheet.material = new Material();
        sheet.OnEnable();
        return NuiControlRenderer.Create("layer", camera, 0, sheet, primaryCamera: Camera);
    }

    public NuiPicture Picture(float x = 0, float y = 0) => NuiPicture.Create("picture", Pictures, x, y, "Panel.png", 1);

    public NuiButton Button(float x = 0, float y = 0) => NuiButton.Create("button", Pictures, x, y, "Panel.png", 1);

    public NuiText Text(string text) => NuiText.Create("text", Texts, 0, 0, text, 1, Color.Black, 1);

    public NuiFlowingText Flowing(string text, float width) =>
        NuiFlowingText.Create("flowing", Texts, 0, 0, width, text, 1, Color.Black, 1);

    public void Step(int frames = 1) => Engine.Step(frames);

    /// <summary>Plays one frame with a finger at a point measured in units from the screen's centre.</summary>
    public void Touch(TouchPhase phase, float x = 0, float y = 0, int finger = 0)
    {
        // Dividing by half the visible size turns units into a range of -1 to 1 from edge to edge,
        // which ToPixels expects.
        Quiltara.Engine.Input.QueueTouch(
            finger,
            phase,
            ControlInfo.ToPixels(new Vector2(x, y) / TouchBox.orthoSize * 2)
        );
        Step();
    }

    /// <summary>
    /// Takes two frames, so that press and release are seen separately.
    /// </summary>
    public void Tap(float x = 0, float y = 0)
    {
        Touch(TouchPhase.Began, x, y);
        Touch(TouchPhase.Ended, x, y);
    }

    public void Dispose() => Engine.Dispose();
}
