/*
 * Builds a fixed scene whose colours can be found on screen and whose events can be read in the
 * log. Build makes the camera first, because both renderers take it, then a picture layer and a
 * font layer, and places the controls on them. Clicks and slider moves pass through Report.
 */
namespace Quiltara.TestScene;

/// <summary>One of each kind of control, in flat colours that a test can find. What happens goes to the log.</summary>
internal static class ToolkitScene
{
    /// <summary>A sheet of two texels, white above transparent, so a picture drawn upside down would vanish.</summary>
    private const string Atlas = """
        { "frames": {
            "Box": { "frame": { "x": 0, "y": 0, "w": 1, "h": 1 }, "size": { "w": 100, "h": 100 } },
            "Clear": { "frame": { "x": 0, "y": 1, "w": 1, "h": 1 }, "size": { "w": 100, "h": 100 } } },
          "meta": { "size": { "w": 1, "h": 2 }, "filter": "nearest" } }
        """;

    public static void Build()
    {
        Screen.Background = Color.White;
        var camera = new SceneObject("camera").AddComponent<Camera>();
        camera.SceneObject.AddComponent<CustomInput>();
        // The camera gives half its extent, while touches are measured against the whole.
        TouchBox.orthoSize = 2 * camera.HalfExtent;

        var sheet = new TextureAtlasAsset
        {
            material = new Material(Texture.FromPixels(1, 2, [255, 255, 255, 255, 0, 0, 0, 0])),
            textAsset = Atlas,
        };
        // A sheet built in code is enabled by hand, once its material and text are set and before
        // a renderer takes it.
        sheet.OnEnable();
        var pictures = NuiControlRenderer.Create("pictures", camera, 0, sheet);
        var font = NuiControlRenderer.Create("font", camera, 1, FontSheetAsset.Load("main"), clearDepth: true);

        var scale = 30 / (font.fontSheet.common.lineHeight * NuiText.globalScale);
        NuiFlowingText.Create(
            "latin",
            font,
            -160,
            470,
            260,
            "Patchwork déjà vu: größer, più, año, coração, and more.",
            scale,
            Color.Black,
            0
        );
        NuiFlowingText.Create(
            "cyrillic",
            font,
            160,
            470,
            260,
            "Съешь же ещё этих мягких французских булок.",
            scale,
            Color.Black,
            0
        );

        NuiButton
            .Create("button", pictures, -160, 160, "Box", 0)
            .UpColour(Color.Red)
            .OnClick(() => Preferences.SetInt("clicks", Report("click", Preferences.GetInt("clicks") + 1)));
        NuiPicture.Create("glass", pictures, 160, 160, "Box", 0).Tinted(Color.Black.WithAlpha(0.5f));

        // The list is 300 tall; the mask, nearer and created first, hides everything above y = -200.
        NuiPicture.Create("mask", pictures, 0, -140, "Clear", 0).Scaled(4, 1.2f);
        // Scaled to 200 by 300 around y = -300, the list spans -450 to -150, so its top 50 units
        // fall behind the mask, which spans -200 to -80.
        var list = NuiPicture.Create("list", pictures, 0, -300, "Box", 5).Scaled(2, 3).Tinted(Color.Blue);

        var slider = NuiSlider.Create("slider", pictures, Vector2.Zero, Orientation.Horizontal, 500, "Box", 0);
        slider.upColour = slider.downColour = Color.Green;
        // A value of 0.75 is logged as 75 and puts the list at x = 25.
        slider.onValueChanged += moved =>
            list.localPositionX = Report("slider", (int)MathF.Round(moved.currentValue * 100)) - 50;
    }

    /// <summary>
    /// Hands the value back so that a handler can log it and use it in one expression.
    /// </summary>
    private static int Report(string what, int value)
    {
        Log.Info($"{what} {value}.");
        return value;
    }
}
