/*
 * Holds the renderers that the screens are drawn through, as plain fields without logic. Each
 * starts as null behind a null-forgiving initialiser, so it has to be assigned before Start hands
 * some of them to the screens it builds.
 */
namespace Quiltara.Game;

// What each renderer draws from, and in which order, is set in RenderLayers.
public partial class Example
{
    public NuiControlRenderer backgroundSolidRenderer = null!;
    public NuiControlRenderer gradientBlendRenderer = null!;
    public NuiControlRenderer backgroundBlendRenderer = null!;
    public NuiControlRenderer background2BlendRenderer = null!;
    public NuiControlRenderer galleryBlendRenderer1 = null!;
    public NuiControlRenderer galleryBlendRenderer2 = null!;
    public NuiControlRenderer galleryBlendRenderer3 = null!;
    public NuiControlRenderer galleryBlendRenderer4 = null!;
    public NuiControlRenderer vimomosaicBlendRenderer = null!;
    public NuiControlRenderer vimomosaic2BlendRenderer = null!;
    public NuiControlRenderer vimomosaic3BlendRenderer = null!;
    public NuiControlRenderer vimomosaic4BlendRenderer = null!;
    public NuiControlRenderer vimomosaic2FullCameraBlendRenderer = null!;
    public NuiControlRenderer jigsaw_1BlendRenderer = null!;
    public NuiControlRenderer gridBlendRenderer = null!;
    public NuiControlRenderer gridFontRenderer = null!;
    public NuiControlRenderer alternateBlendRenderer = null!;
    public NuiControlRenderer arcadefrontendBlendRenderer = null!;
    public NuiControlRenderer frontendBlendRenderer = null!;
    public NuiControlRenderer frontend2BlendRenderer = null!;
    public NuiControlRenderer frontend3BlendRenderer = null!;
    public NuiControlRenderer mainSolidRenderer = null!;
    public NuiControlRenderer mainBlendRenderer = null!;
    /// <summary>
    /// Start passes this one to the titles, the grid, the info display and the main menu among
    /// others, and the loop passes it to ScrollAroundGrid on each frame.
    /// </summary>
    public NuiControlRenderer fontRenderer = null!;
    public NuiControlRenderer fadeBlendRenderer = null!;
    public NuiControlRenderer popupBlendRenderer = null!;
    /// <summary>
    /// CreateInfo receives this together with fontRenderer, so the info display needs both to be
    /// set.
    /// </summary>
    public NuiControlRenderer popupFontRenderer = null!;
    public NuiControlRenderer frontendPackPicsBlendRenderer = null!;
    public NuiControlRenderer frontend2PackPicsBlendRenderer = null!;
    public NuiControlRenderer frontend3PackPicsBlendRenderer = null!;
    /// <summary>
    /// Draws the box of the cloud notification, while its text goes through trophyFontRenderer. The
    /// order of these two layers therefore matters to whether the text can be read.
    /// </summary>
    public NuiControlRenderer popupGalleryStyleRenderer = null!;
    public NuiControlRenderer popupTrophyRenderer = null!;
    public NuiControlRenderer trophyFontRenderer = null!;
    public NuiControlRenderer frontend2PackPicsTrophyLayerBlendRenderer = null!;
}
