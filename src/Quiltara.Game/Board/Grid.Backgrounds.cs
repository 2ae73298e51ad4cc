namespace Quiltara.Game;

// The full-screen scene behind the menu, the map and the board, and the style's decorations on it.
public partial class Grid
{
    private static bool IsWideScreen => Example.comp.orthosizescalefactor < 0.85f;

    /// <summary>Builds the scene backgrounds and the gallery.</summary>
    public void Createbackground(NuiRoot root)
    {
        var game = Example.comp;
        AllowDailyVIPPick = false;
        VIPDailyFreePuzzleNumber = -1;
        (encyclopediabackgroundindex, eventstreambackgroundindex, mosaiceventstreambackgroundindex) = (35, 36, 37);

        background = NuiMultiPicture
            .Create("background", game.backgroundSolidRenderer, 0, 0, EventPass.bacpicslist, 15)
            .Under(root);
        backgroundgradient = NuiPicture
            .Create(
                "backgroundgradient",
                game.gradientBlendRenderer,
                0,
                -300,
                "Background TitleScreen Gradient.png",
                15
            )
            .Under(root)
            .Scaled(65, 1.4f);

        CreateGallery(root);

        pictureframe = NuiMultiPicture
            .Create("pictureframe", game.backgroundBlendRenderer, 0, -40, EventPass.framepics, 15)
            .Under(root)
            .Scaled(2)
            .Hidden();
        backgroundextra = NuiMultiPicture
            .Create("backgroundextra", game.background2BlendRenderer, 0, 0, EventPass.extrapics, 15)
            .Under(root)
            .Hidden();
        SetStandardBackgroundScale();
        HudBar = NuiMultiPicture
            .Create("HudBar", game.background2BlendRenderer, 0, -32, EventPass.headerslist, 11)
            .Under(root);
        HudBar.textureIndex = 1;

        // Made after the frame, which its rounded corners must not cut into.
        gallerysingletitlebackground = NuiPicture
            .Create(
                "gallerysingletitlebackground",
                game.backgroundBlendRenderer,
                0,
                -300,
                "Gallery Image Title.png",
                10
            )
            .Under(GalleryContainer)
            .Scaled(0.5f);
        GalleryContainer.hiddenRecursive = true;
    }

    /// <summary>Scales the background for the screen, and has its decoration follow it.</summary>
    public void SetStandardBackgroundScale()
    {
        // Outside the gallery the background drifts, and needs the margin.
        background.Scaled(
            InGallery ? 2
            : IsWideScreen ? 2.35f
            : 2.5f
        );
        backgroundextra.scale = background.scale;

        // The streams' backgrounds have no decoration of their own.
        if (background.textureIndex < backgroundextra.FrameCount)
            backgroundextra.textureIndex = background.textureIndex;
    }
}
