namespace Quiltara.Game;

/// <summary>
/// What the main scene draws, from back to front: each renderer's camera, atlas and material, where depth is cleared,
/// and where the stand-alone sprites come in.
/// </summary>
/// <remarks>
/// The layers between two clears share one depth buffer. Within such a group a nearer quad hides whatever is drawn
/// behind it later, over its whole rectangle, transparent or not. That is how a mask clips a list's texts and how a
/// panel hides the texts under it; it is also why pictures come before the decorations that lie on them.
/// </remarks>
public sealed class RenderLayers
{
    /// <summary>The splash's draw order: above the game's layers and the local services' screens, from 1000 up.</summary>
    public const int Splash = 2000;

    // The board's camera shows the pack map with its frame, from y = -331.65 to 334.65, at about one unit to a unit.
    private const float GridCameraSize = 333.25f;
    private const float GridCameraY = 1.5f;

    private readonly Camera main = NewCamera("Main Camera");
    private readonly Camera grid = NewCamera("Grid Camera");
    private readonly Camera fade = NewCamera("Fade Camera");
    private readonly Camera popup = NewCamera("Popup Camera");
    private readonly Camera top = NewCamera("Top Camera");
    private readonly Transform spriteLayer = new SceneObject("Sprites").Transform;

    private int drawOrder;
    private bool clearDepth;

    private RenderLayers()
    {
        Camera.Main = main;
        grid.OrthographicSize = GridCameraSize;
        grid.Transform.LocalPosition = new(0, GridCameraY, 0);
        grid.Viewport = new(0, Example.GridBandBottom, 1, Example.GridBandHeight);
    }

    /// <summary>Creates the cameras, the renderers and the sprite templates, and hands them to their owners.</summary>
    public static void Build(Example game, SpriteExample sprites) => new RenderLayers().Stack(game, sprites);

    private void Stack(Example game, SpriteExample sprites)
    {
        (game.referenceCamera, game.GridCamera, game.fcam, game.pcam, game.tcam) = (main, grid, fade, popup, top);
        sprites.fontSheetAsset = FontSheetAsset.Load("main");

        // The backdrop, and the plate under the pack map.
        game.backgroundSolidRenderer = Pictures("backgroundSolid", main, "backgrounds", Shader.Solid);
        game.gradientBlendRenderer = Pictures("gradientBlend", main, "logo");
        game.mainSolidRenderer = Pictures("mainSolid", main, "main", Shader.Solid);

        // The board and the pack map: the pack's picture, the cells or tiles on it, then the clues.
        ClearDepth();
        game.vimomosaicBlendRenderer = Pictures("vimomosaicBlend", grid, "scenes1");
        game.vimomosaic2BlendRenderer = Pictures("vimomosaic2Blend", grid, "scenes2");
        game.vimomosaic3BlendRenderer = Pictures("vimomosaic3Blend", grid, "scenes3");
        game.vimomosaic4BlendRenderer = Pictures("vimomosaic4Blend", grid, "scenes4");
        game.gridBlendRenderer = Pictures("gridBlend", grid, "grid");
        sprites.MainAtlasSpriteToClone = Sprites("MainAtlasSprite", grid, "grid");
        sprites.spriteToClone = Sprites("Sprite", grid, "grid");
        sprites.FullPictureSpriteToClone = Sprites("FullPictureSprite", grid, "scenes1");
        game.gridFontRenderer = Texts("gridFont", grid, "board");

        // The gallery's pictures lie deeper than the backdrop, so they need this clear.
        ClearDepth();
        game.galleryBlendRenderer1 = Pictures("galleryBlend1", main, "scenes1");
        game.galleryBlendRenderer2 = Pictures("galleryBlend2", main, "scenes2");
        game.galleryBlendRenderer3 = Pictures("galleryBlend3", main, "scenes3");
        game.galleryBlendRenderer4 = Pictures("galleryBlend4", main, "scenes4");
        game.vimomosaic2FullCameraBlendRenderer = Pictures("vimomosaic2FullCameraBlend", main, "scenes2");
        game.jigsaw_1BlendRenderer = Pictures("jigsaw_1Blend", main, "main");
        game.backgroundBlendRenderer = Pictures("backgroundBlend", main, "frames");
        game.background2BlendRenderer = Pictures("background2Blend", main, "decorations");

        // The menu, the arcade and the buttons around the board. The arcade's header (depth 14) hides the sets that
        // scroll under it (15), with their prices and titles; the cards (10) are pushed in between the two.
        ClearDepth();
        game.alternateBlendRenderer = Pictures("alternateBlend", main, "logo");
        game.arcadefrontendBlendRenderer = Pictures("arcadefrontendBlend", main, "arcade");
        game.frontend3BlendRenderer = Pictures("frontend3Blend", main, "menu3");
        game.frontend2BlendRenderer = Pictures("frontend2Blend", main, "menu2");
        game.frontendBlendRenderer = Pictures("frontendBlend", main, "menu1");
        game.mainBlendRenderer = Pictures("mainBlend", main, "main");
        game.fontRenderer = Texts("font", main, "main");
        sprites.GachaSpriteToClone = Sprites("GachaSprite", main, "scenes1", depthOffset: 4.5f);

        ClearDepth();
        game.fadeBlendRenderer = Plain("fadeBlend", fade);

        // The top bar and the popups, whose masks clip the pack pictures and the texts too. A puzzle's picture (depth 0)
        // is pushed in between the title box that holds it (6) and the popups that may open over it (5).
        ClearDepth();
        game.popupBlendRenderer = Pictures("popupBlend", popup, "popups");
        game.frontend3PackPicsBlendRenderer = Pictures("frontend3PackPicsBlend", popup, "menu3");
        game.frontend2PackPicsBlendRenderer = Pictures("frontend2PackPicsBlend", popup, "menu2");
        game.frontendPackPicsBlendRenderer = Pictures("frontendPackPicsBlend", popup, "menu1");
        sprites.TitleSpriteToClone = Sprites("TitleSprite", popup, "scenes1", depthOffset: 5.5f);
        sprites.Title2SpriteToClone = Sprites("Title2Sprite", popup, "scenes2", depthOffset: 5.5f);
        sprites.Title3SpriteToClone = Sprites("Title3Sprite", popup, "scenes3", depthOffset: 5.5f);
        sprites.Title4SpriteToClone = Sprites("Title4Sprite", popup, "scenes4", depthOffset: 5.5f);
        game.popupFontRenderer = Texts("popupFont", popup, "main");

        // What must show over the popups' masks: the close and back buttons, the style strips, the gallery's bars.
        ClearDepth();
        game.popupGalleryStyleRenderer = Pictures("popupGalleryStyle", top, "styles");

        // Panels over a popup, with the titles and captions that they can hide.
        ClearDepth();
        game.popupTrophyRenderer = Pictures("popupTrophy", top, "trophies");
        game.trophyFontRenderer = Texts("trophyFont", top, "main");
        game.frontend2PackPicsTrophyLayerBlendRenderer = Pictures("frontend2PackPicsTrophyLayerBlend", top, "menu2");
    }

    private static Camera NewCamera(string name) => new SceneObject(name).AddComponent<Camera>();

    private void ClearDepth() => clearDepth = true;

    private NuiControlRenderer Pictures(string name, Camera camera, string atlasName, Shader shader = Shader.Blend)
    {
        var atlas = TextureAtlasAsset.Load(atlasName);
        return Renderer(name, camera, atlas, shader == Shader.Blend ? null : new Material(atlas.texture, shader));
    }

    private NuiControlRenderer Texts(string name, Camera camera, string fontName) =>
        Renderer(name, camera, FontSheetAsset.Load(fontName));

    private NuiControlRenderer Plain(string name, Camera camera) => Renderer(name, camera, sheet: null);

    private NuiControlRenderer Renderer(string name, Camera camera, CompoundTexture? sheet, Material? material = null)
    {
        var renderer = NuiControlRenderer.Create(
            name + "Renderer",
            camera,
            ++drawOrder,
            sheet,
            clearDepth,
            material,
            main
        );
        clearDepth = false;
        return renderer;
    }

    // A template is active, so that its clones are, and has no size, so that it draws nothing itself.
    private KvSprite Sprites(string name, Camera camera, string atlasName, float depthOffset = 0)
    {
        var template = KvSprite.Create(
            name + "ToClone",
            spriteLayer,
            camera,
            ++drawOrder,
            TextureAtlasAsset.Load(atlasName).material
        );
        template.size = Vector2.Zero;
        template.Drawer.DepthOffset = depthOffset;
        return template;
    }
}
