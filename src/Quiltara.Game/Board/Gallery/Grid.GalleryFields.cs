namespace Quiltara.Game;

public partial class Grid
{
    private const int GalleryCapacity = 150;

    /// <summary>The kind of a gallery entry.</summary>
    public enum PackType
    {
        REGULAR,
        COLOR,
        ENCYCLOPEDIA,
        EVENT,
        MOSAICEVENT,
    }

    /// <summary>A pack's gallery picture, the atlas (1 to 4) that holds it and the text key of its name.</summary>
    public readonly record struct gallerydata(PackType ptype, string pngname, int renderer, string namestring);

    // State
    public bool InGallery;
    public bool InGallerySingleScene;

    /// <summary>The entry on view, counted from 1.</summary>
    public int InGallerySingleScenePack;

    public float GalleryY;
    public float gallerymaxy;

    // Touch
    public NuiTouchArea GalleryTouch = null!;
    public bool gallerymadepresseddecision;

    /// <summary>The entry under the finger, counted from 1; 0 for none.</summary>
    public int gallerybuttontouchnum;

    public static Vector2 gallerytouchpos;
    public static Vector2 galleryinitialtouchpos;
    public static float galleryyscrollspeed;
    public static bool gallerytouchingscroll;

    // The list
    public NuiContainer GalleryContainer = null!;
    public NuiMultiPicture gallerybackground = null!;
    public NuiPicture gallerybackgroundtop = null!;
    public NuiPicture gallerybackgroundbottom = null!;
    public NuiButton gallerybackbutton = null!;
    public NuiText gallerybackbuttontext = null!;
    public NuiText galleryname = null!;
    public NuiText galleryregularpacks = null!;
    public NuiText gallerycolorpacks = null!;
    public NuiText galleryencyclopediapacks = null!;
    public NuiText galleryeventpacks = null!;
    public NuiText gallerymosaicpacks = null!;
    public readonly NuiPicture[] gallerysceneimages = new NuiPicture[GalleryCapacity];
    public readonly NuiText[] galleryscenenames = new NuiText[GalleryCapacity];

    // The single-picture view
    public NuiPicture gallerysingletitlebackground = null!;
    public NuiButton gallerybackbuttoninsingle = null!;
    public NuiButton gallerystylebutton = null!;
    public NuiText gallerybackbuttoninsingletext = null!;
    public NuiText gallerystylebuttontext = null!;
}
