/*
 * Builds the controls through which a player picks picture decorations, and stores them in fields
 * of popup, where the touch and layout code reads them. CreateStylePanels runs the whole job:
 * panel backs first, then strips, ticks, locks and fronts, then the tabs and the gallery's touch
 * area. The order matters, because later steps use earlier controls as parents or take them as
 * arguments. Positions given to strip pictures and locks here are only starting values, since
 * StyleStrip.LayOut moves them with the scroll.
 */
namespace Quiltara.Game;

// The two style panels, the five strips that they share, and the tabs of the gallery's panel.
public partial class Popup2
{
    /// <summary>
    /// Only the gallery's touch area hangs on root; the panels, strips and tab row go under
    /// popup.popupContainer, and the ticks, locks and fronts under a panel or a strip.
    /// </summary>
    private void CreateStylePanels(NuiRoot root)
    {
        const string Back = "Style Select Panel Back.png";
        var upper = popup.ingallerystylepanelback = AddStylePicture(
            popup.popupContainer,
            "ingallerystylepanelback",
            0,
            -560,
            Back
        );
        var lower = popup.ingallerystylepanelback2 = AddStylePicture(
            popup.popupContainer,
            "ingallerystylepanelback2",
            0,
            -560,
            Back
        );

        // Invisible but in front: they clip the strips, which are built after them, at the panels' ends.
        popup.stylepanelleftmask = Mask("stylepanelleftmask", -410);
        popup.stylepanelrightmask = Mask("stylepanelrightmask", 410);

        // Must come before CreateStyleTabs, which hands each tab the container that is stored
        // here.
        CreateStyleStrips();
        popup.styletick = AddStylePicture(upper, "styletick", 0, 0, "Style Item Tick.png");
        // Lock i belongs to picture i of a strip: LayOut gives both the same x and indexes the
        // locks by picture, so there must be at least as many locks as pictures. The first array
        // serves the background strip and the gallery's open strip, the second the header strip.
        // The loop counts by the first, so the second may not be shorter.
        for (var i = 0; i < popup.stylelock.Length; i++)
        {
            popup.stylelock[i] = AddStylePicture(upper, $"stylelock{i}", StripSlotX(i), -30, "Lock_n.png");
            popup.stylelock2[i] = AddStylePicture(lower, $"stylelock2{i}", StripSlotX(i), -30, "Lock_n.png");
        }

        const string Front = "Style Select Panel Front.png";
        popup.ingallerystylepanelfront = AddStylePicture(upper, "ingallerystylepanelfront", 0, 0, Front);
        popup.ingallerystylepanelfront2 = AddStylePicture(lower, "ingallerystylepanelfront2", 0, 0, Front);
        popup.ingallerystylepaneltext1 = AddText(upper, "ingallerystylepaneltext1", 0, 0, "", 0.5f, 4, TopTextLayer);
        popup.ingallerystylepaneltext2 = AddText(upper, "ingallerystylepaneltext2", 0, 0, "", 0.5f, 4, TopTextLayer);

        CreateStyleTabs();
        CreateGalleryTouchArea(root);

        NuiPicture Mask(string id, float x) =>
            AddPicture(upper, id, x, -100, "Transparent Square.png", 4, StyleLayer).Scaled(50, 200);
    }

    /// <summary>
    /// Slot 0 is at -230, slot 1 at -100 and slot 5 at 420. This is the layout for a scroll of
    /// -230, the right stop at which the style page's strips start.
    /// </summary>
    private static float StripSlotX(int slot) => StyleStrip.Pitch * slot - 230;

    private static NuiPicture AddStylePicture(
        NuiBaseControl parent,
        string id,
        float x,
        float y,
        string picture,
        float depth = UsualDepth
    ) => AddPicture(parent, id, x, y, picture, depth, StyleLayer).Scaled(0.5f);

    /// <summary>
    /// Each tile array has to be in style order, because LayOut uses the style's number as the
    /// frame: the standard styles come first, then one for each event.
    /// </summary>
    private static void CreateStyleStrips()
    {
        popup.ingallerysetspicturescontainer = Add(
            "sets",
            "styleSetsPicture",
            popup.styleSetsPicture,
            EventPass.gallerystyleitemset
        );
        // The id is built from "little", so it does not match the field's name as the other
        // strips' ids do.
        popup.ingallerybackgroundpicturescontainer = Add(
            "little",
            "stylepicture",
            popup.styleBackgroundPicture,
            EventPass.gallerystyleitembackgrounds
        );
        popup.ingalleryheaderpicturescontainer = Add(
            "header",
            "styleHeaderpicture",
            popup.styleHeaderPicture,
            EventPass.gallerystyleitemheader
        );
        // A child of the header strip, so it belongs to that container and not to a panel as
        // styletick does. SelectStyleTab hides it after switching the strips.
        popup.styleheadertick = AddStylePicture(
            popup.ingalleryheaderpicturescontainer,
            "styleheadertick",
            0,
            50,
            "Style Item Tick.png"
        );
        popup.ingalleryframepicturescontainer = Add(
            "frame",
            "styleFramePicture",
            popup.styleFramePicture,
            EventPass.gallerystyleitemframe
        );
        popup.ingalleryextrapicturescontainer = Add(
            "extra",
            "styleExtraPicture",
            popup.styleExtraPicture,
            EventPass.gallerystyleitemextra
        );

        static NuiContainer Add(string name, string id, NuiMultiPicture[] pictures, string[] tiles)
        {
            var strip = AddContainer(popup.popupContainer, $"ingallery{name}picturescontainer");
            // The arrays already exist and are only filled here; their length decides how many
            // pictures a strip has.
            for (var i = 0; i < pictures.Length; i++)
                pictures[i] = AddFrames(strip, id + i, StripSlotX(i), 0, tiles, on: StyleLayer).Scaled(0.5f);
            return strip;
        }
    }

    private void CreateStyleTabs()
    {
        // The row has to be stored before the first AddStyleTab, which reads it as the parent. The
        // order of the calls below is the order of the tabs from left to right.
        var row = popup.ingallerycontainer = AddContainer(popup.popupContainer, "ingallerycontainer");
        (popup.ingallerysetsbuttonoff, popup.ingallerysetsbuttonon, popup.ingallerysetstext) = AddStyleTab(
            "sets",
            "QZsetsMess",
            ingallerySetsTabSelected,
            popup.ingallerysetspicturescontainer,
            popup.styleSetsPicture
        );
        (popup.ingalleryheaderbuttonoff, popup.ingalleryheaderbuttonon, popup.ingalleryheadertext) = AddStyleTab(
            "header",
            "QZheaderMess",
            ingalleryHeaderTabSelected,
            popup.ingalleryheaderpicturescontainer,
            popup.styleHeaderPicture
        );
        (popup.ingallerybackgroundbuttonoff, popup.ingallerybackgroundbuttonon, popup.ingallerybackgroundtext) =
            AddStyleTab(
                "background",
                "QZbackgroundMess",
                ingalleryBackgroundTabSelected,
                popup.ingallerybackgroundpicturescontainer,
                popup.styleBackgroundPicture
            );
        (popup.ingalleryframebuttonoff, popup.ingalleryframebuttonon, popup.ingalleryframetext) = AddStyleTab(
            "frame",
            "QZpictureframeMess",
            ingalleryFrameTabSelected,
            popup.ingalleryframepicturescontainer,
            popup.styleFramePicture
        );
        (popup.ingalleryextrabuttonoff, popup.ingalleryextrabuttonon, popup.ingalleryextratext) = AddStyleTab(
            "extra",
            "QZextraMess",
            ingalleryExtraTabSelected,
            popup.ingalleryextrapicturescontainer,
            popup.styleExtraPicture
        );
        // Only the width varies by language, for instance 0.225 in Portuguese against the usual
        // 0.25; the height stays at the 0.275 that AddStyleTab gives each caption.
        popup.ingallerybackgroundtext.Scaled(ByLanguage(0.25f, de: 0.24f, pt: 0.225f), 0.275f);
        popup.ingalleryextratext.Scaled(ByLanguage(0.275f, ru: 0.25f), 0.275f);

        popup.ingallerystyleclosebutton = AddButton(
                row,
                "ingallerystyleclosebutton",
                300,
                80,
                "Style Select Button Close.png",
                4,
                StyleLayer
            )
            .Scaled(0.5f)
            .DownColour(Color.Grey)
            .OnPopupClick(popup.processXButtonPress);
        // Starts at the x of the third tab, background (-268 + 120 * 2 = -28). SelectStyleTab then
        // moves it to the open tab's x.
        popup.ingallerytab = AddStylePicture(row, "ingallerytab", -28, 49, "Style Select Tab Arrow.png", 4);
    }

    /// <summary>Adds the next tab of the row. Its caption stays while its two buttons take turns.</summary>
    private static (NuiButton Off, NuiButton On, NuiText Caption) AddStyleTab(
        string name,
        string key,
        Action click,
        NuiContainer strip,
        NuiMultiPicture[] pictures
    )
    {
        const string Unlit = "Style Select Tab Button Off.png";
        const string Lit = "Style Select Tab Button On.png";
        // The count of tabs so far gives the place, so the five tabs land at -268, -148, -28, 92
        // and 212. This relies on the list being empty before the first tab.
        var (row, x) = (popup.ingallerycontainer, -268 + 120 * popup.styleTabs.Count);
        var off = AddButton(row, $"ingallery{name}buttonoff", x, 80, Unlit, 4, StyleLayer, pressed: Lit)
            .Scaled(0.5f)
            .DownColour(Color.Grey)
            .OnPopupClick(click);
        // Lies exactly over the unlit button and gets no click action, so pressing the tab that is
        // already open selects nothing.
        var on = AddButton(row, $"ingallery{name}buttonon", x, 80, Lit, 4, StyleLayer).Scaled(0.5f);
        popup.styleTabs.Add(new(off, on, strip, pictures));
        // The caption is a child of the unlit button, yet it outlasts it because SelectStyleTab
        // sets that button's hidden and not its hiddenRecursive.
        return (off, on, AddText(off, $"ingallery{name}text", 0, 14, Text(key), 0.275f, 4, TopTextLayer));
    }
}
