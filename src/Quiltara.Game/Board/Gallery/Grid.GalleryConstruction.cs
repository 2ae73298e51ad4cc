/*
 * Builds the gallery's touch area, bars, buttons, section headings and one picture with a name for
 * each listed pack. CreateGallery runs the steps in order, since everything hangs under
 * GalleryContainer and the list's back button is placed from the top bar. CreateGalleryEntries
 * fixes which packs are listed and fills arrays that share one index, which the layout and touch
 * code then use. Pictures and headings are created at the origin and get their real places from
 * UpdateGalleryCoords.
 */
namespace Quiltara.Game;

// Builds the gallery's list and its single-picture view.
public partial class Grid
{
    /// <summary>
    /// Also used by ReturnToGalleryList, which puts the names back to this scale after
    /// ShowOnlyGalleryEntry has enlarged one.
    /// </summary>
    private const float GalleryNameScale = 0.25f;

    private static readonly Color GalleryGreen = Palette.DeepTeal;

    /// <summary>The packs that every gallery lists: the regular ones, After Dark, the colour packs, the volumes.</summary>
    private static readonly PackInfo[] FixedGalleryPacks =
    [
        .. PackTable.Standard.Where(pack => pack.Kind is PackKind.Main or PackKind.Seasonal or PackKind.TenByTen),
        PackTable.Get(Packs.AfterDark),
        PackTable.Get(Packs.NewYork),
        PackTable.Get(Packs.Paris),
        .. PackTable.Volumes,
    ];

    /// <summary>The gallery's fixed entries; the visible events and mosaics follow them.</summary>
    public static readonly gallerydata[] gdata = [.. FixedGalleryPacks.Select(DescribeForGallery)];

    /// <summary>The pack of each entry that was built, from the events and mosaics visible at start-up.</summary>
    public int[] gpackorder = [];

    /// <summary>
    /// Entry i describes pack gpackorder[i] and belongs to gallerysceneimages[i] and
    /// galleryscenenames[i]. UpdateGalleryCoords reads its type to divide the list into sections.
    /// </summary>
    private gallerydata[] galleryEntries = [];

    /// <summary>The section headings, by <see cref="PackType"/>.</summary>
    private NuiText[] galleryHeadings = [];

    /// <summary>
    /// Runs while the class's static fields are being initialised, because gdata is built with it.
    /// It must therefore stay static, and FixedGalleryPacks must stay declared above gdata, as
    /// static initialisers run in the order of the text.
    /// </summary>
    private static gallerydata DescribeForGallery(PackInfo pack)
    {
        // Kinds without a case of their own, such as Main, Seasonal and TenByTen, fall into the
        // regular section.
        var type = pack.Kind switch
        {
            PackKind.Colour => PackType.COLOR,
            PackKind.Encyclopedia => PackType.ENCYCLOPEDIA,
            PackKind.Event => PackType.EVENT,
            PackKind.Mosaic => PackType.MOSAICEVENT,
            _ => PackType.REGULAR,
        };
        // The comparison relies on the order of PackType: EVENT and MOSAICEVENT come last and
        // build their text key from the pack's word, so a word "Abc" gives "QZAbcMess". The types
        // before them use the pack's own key.
        return new(
            type,
            pack.MapPicture,
            pack.PictureSet,
            type >= PackType.EVENT ? $"QZ{pack.Word}Mess" : pack.NameKey
        );
    }

    private void CreateGallery(NuiRoot root)
    {
        InGallery = false;
        // The scroll position is the height from which the list is laid out downwards. At 300 the
        // first row of pictures lies at 250 and the second at 0.
        GalleryY = 300;
        GalleryContainer = NuiContainer.Create("GalleryContainer").Under(root);
        CreateGalleryTouchArea();
        CreateGalleryBars();
        CreateGalleryButtons();

        // The order must be that of PackType, because UpdateGalleryCoords picks a heading by the
        // section's number: index 3 has to be the events' heading. Each heading is also kept in
        // its own field.
        galleryHeadings =
        [
            galleryregularpacks = GalleryHeading("galleryregularpacks", "QZRegularPacksMess"),
            gallerycolorpacks = GalleryHeading("gallerycolorpacks", "QZColorPacksMess"),
            galleryencyclopediapacks = GalleryHeading("galleryencyclopediapacks", "QZEncyclopediaPacksMess"),
            galleryeventpacks = GalleryHeading("galleryeventpacks", "QZEventPacksMess"),
            gallerymosaicpacks = GalleryHeading("gallerymosaicpacks", "QZMosaicPacksMess"),
        ];
        CreateGalleryEntries();
    }

    private void CreateGalleryBars()
    {
        var game = Example.comp;
        // The narrowest screens are tested first, so a ratio below 0.47 wins over IsWideScreen.
        // The top bar's height also decides where the list's back button goes: 650, 560 and 530
        // put it at 500, 410 and 380.
        var (backdropY, topY, bottomY) =
            game.realAspectRatio < 0.47f ? (150, 650, -700)
            : IsWideScreen ? (0, 560, -610)
            : (0, 530, -610);

        gallerybackground = NuiMultiPicture
            .Create(
                "gallerybackground",
                game.backgroundSolidRenderer,
                0,
                backdropY,
                ["Background Gallery White.png"],
                14
            )
            .Under(GalleryContainer)
            .Scaled(IsWideScreen ? 2.25f : 2);
        gallerybackgroundtop = NuiPicture
            .Create("gallerybackgroundtop", game.popupGalleryStyleRenderer, 0, topY, "Gallery Home Top iPhoneX.png", 14)
            .Under(GalleryContainer)
            .Scaled(IsWideScreen ? 0.5625f : 0.5f);
        gallerybackgroundbottom = NuiPicture
            .Create(
                "gallerybackgroundbottom",
                game.popupGalleryStyleRenderer,
                0,
                bottomY,
                "Gallery Home Bottom iPhoneX small.png",
                14
            )
            .Under(GalleryContainer)
            .Scaled(IsWideScreen ? 0.5625f : 1);
        string title = TextHandler.GetString("QZTheGalleryMess");
        // As a child of the top bar, the title disappears with it when SetSinglePictureView hides
        // that bar recursively.
        galleryname = NuiText
            .Create("galleryname", game.trophyFontRenderer, 0, IsWideScreen ? -200 : -174, title, 0.4f, Color.White, 14)
            .Under(gallerybackgroundtop);
    }

    private void CreateGalleryButtons()
    {
        var game = Example.comp;
        gallerystylebutton = GalleryButton("gallerystylebutton", game.popupBlendRenderer, 119, "HUD Icon Style.png", 14)
            .OnClick(() => Popup.comp.QueueAPopup(Popup.popupid.INGALLERYSTYLE, false));
        gallerystylebuttontext = GalleryCaption(gallerystylebutton, game.popupFontRenderer, "visualstyleMess");

        // The popup's handler is attached before the gallery's own. It is bound to Popup.comp
        // here, so that object must already exist, whereas the style button's lambda looks it up
        // at the click.
        gallerybackbuttoninsingle = GalleryButton(
                "gallerybackbuttoninsingle",
                game.popupBlendRenderer,
                -238,
                "HUD Icon Back.png",
                14
            )
            .OnClick(Popup.comp.processXButtonPress)
            .OnClick(DealWithGalleryBackButton);
        gallerybackbuttoninsingletext = GalleryCaption(gallerybackbuttoninsingle, game.popupFontRenderer, "backMess");

        // Shares its handler with the single view's back button. DealWithGalleryBackButton tells
        // the two cases apart by InGallerySingleScene, not by the button pressed.
        gallerybackbutton = GalleryButton("gallerybackbutton", game.popupTrophyRenderer, -238, "HUD Icon Back.png", 13)
            .Scaled(0.5f)
            .OnClick(DealWithGalleryBackButton);
        // Replaces the height of 510 that GalleryButton gives, and so needs CreateGalleryBars to
        // have run. MakeGalleryPressedDecision ignores touches that began higher than 70 below
        // this point, so moving the button also moves the edge of the area where pictures can be
        // picked.
        gallerybackbutton.localPositionY = gallerybackgroundtop.localPositionY - 150;
        gallerybackbuttontext = GalleryCaption(gallerybackbutton, game.trophyFontRenderer, "backMess");
    }

    /// <summary>
    /// Gives the gallery's buttons their common height, parent, pressed colour and press feedback;
    /// callers chain their own click handlers after it.
    /// </summary>
    private NuiButton GalleryButton(string id, NuiControlRenderer renderer, float x, string picture, float depth) =>
        NuiButton
            .Create(id, renderer, x, 510, picture, depth)
            .Under(GalleryContainer)
            .DownColour(Color.Grey)
            .OnClick(PressFeedback);

    /// <summary>
    /// Takes its id and depth from the button and becomes its child, so hiding the button
    /// recursively hides the caption too.
    /// </summary>
    private static NuiText GalleryCaption(NuiButton button, NuiControlRenderer font, string key) =>
        NuiText
            .Create(button.id + "text", font, 0, -35, TextHandler.GetString(key), 0.35f, Color.White, button.depth)
            .Under(button);

    /// <summary>
    /// Starts at height 0; UpdateGalleryCoords moves it with the scroll and hides it where its
    /// section is empty, except for the regular packs.
    /// </summary>
    private NuiText GalleryHeading(string id, string key) =>
        NuiText
            .Create(id, Example.comp.popupFontRenderer, 0, 0, TextHandler.GetString(key), 0.35f, GalleryGreen, 15)
            .Under(GalleryContainer);

    private void CreateGalleryEntries()
    {
        var game = Example.comp;
        // Packs must stay grouped by section, in the order of PackType. UpdateGalleryCoords goes
        // through the entries once, and an entry whose section has already passed would stop it
        // there, leaving that entry and those after it without a place. With no visible events or
        // mosaics, Take adds nothing.
        PackInfo[] packs =
        [
            .. FixedGalleryPacks,
            .. PackTable.Events.Take(EventPass.comp.HowManyEventPacksVisible()),
            .. PackTable.Mosaics.Take(MosaicEventPass.comp.HowManyMosaicEventPacksVisible()),
        ];
        gpackorder = [.. packs.Select(pack => pack.Number)];
        // Needs the new order, so it follows the assignment of gpackorder.
        PlayerProgress.KeepDecorationsWithTheirPacks(gpackorder);
        galleryEntries = [.. packs.Select(DescribeForGallery)];

        NuiControlRenderer[] renderers =
        [
            game.galleryBlendRenderer1,
            game.galleryBlendRenderer2,
            game.galleryBlendRenderer3,
            game.galleryBlendRenderer4,
        ];
        // The picture and name arrays have GalleryCapacity places, 150, so a longer list would
        // throw here. Places after the last entry stay null, which is why loops over them stop at
        // GalleryEntryCount.
        foreach (var (i, entry) in galleryEntries.Index())
        {
            // Atlases are counted from 1 in the entry and from 0 in the array: 1 picks
            // galleryBlendRenderer1, and a number outside 1 to 4 throws.
            gallerysceneimages[i] = NuiPicture
                .Create($"gallerysceneimages{i}", renderers[entry.renderer - 1], 0, 0, entry.pngname, 40)
                .Under(GalleryContainer);
            string name = TextHandler.GetString(entry.namestring);
            galleryscenenames[i] = NuiText
                .Create(
                    $"galleryscenenames{i}",
                    game.popupFontRenderer,
                    0,
                    -108,
                    name,
                    GalleryNameScale,
                    Color.Grey,
                    15
                )
                .Under(GalleryContainer);
        }
    }
}
