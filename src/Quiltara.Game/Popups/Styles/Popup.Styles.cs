using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// The style page, the gallery's style panel, and what a choice on either does.
public partial class Popup
{
    /// <summary>Chooses the style at a position, 1 to 6, of the background strip or of the gallery's open tab.</summary>
    public void processstyleButtonPressed(int position)
    {
        PlaySound("select");
        // The page on screen decides, not the view behind it: the settings can open the style page over a picture.
        var (choices, inGallery) = (Popup2.comp, IsGalleryStylePageOn);
        var style = (inGallery ? OpenStyleTab.Pictures : styleBackgroundPicture)[position - 1].textureIndex;
        if (style > MAXGALLERYITEMS || !choices.IsStyleItemOpen(style))
            return;

        if (!inGallery)
        {
            PlayerProgress.Setvisualstyle(style);
            return;
        }
        choices.ingallerystylesetsselected = Popup2.MixedStyle;
        choices.ChoiceOf(gallerytab) = style;
        UpdateGalleryArtItems();
    }

    /// <summary>Chooses the style at a position, 1 to 6, of the header strip.</summary>
    public void processstyleHeaderButtonPressed(int position)
    {
        PlaySound("select");
        var style = styleHeaderPicture[position - 1].textureIndex;
        if (!Popup2.comp.IsStyleItemOpen(style))
            return;

        PlayerProgress.Setheadervisualstyle(style);
        Grid.SetupColourSwatches();
    }

    /// <summary>Dresses the gallery's picture as chosen, and stores the choice for its pack.</summary>
    public void UpdateGalleryArtItems()
    {
        var (choices, grid) = (Popup2.comp, Grid.comp);
        if (choices.ingallerystylesetsselected is not Popup2.MixedStyle and var set)
        {
            choices.ingallerystylebackgroundselected = choices.ingallerystyleheaderselected = set;
            choices.ingallerystyleframeselected = choices.ingallerystyleextraselected = set;
        }
        var background = grid.background.textureIndex = choices.ingallerystylebackgroundselected;
        var header = grid.HudBar.textureIndex = choices.ingallerystyleheaderselected;
        var frame = grid.pictureframe.textureIndex = choices.ingallerystyleframeselected;
        var extra = grid.backgroundextra.textureIndex = choices.ingallerystyleextraselected;
        var matching = header == background && frame == background && extra == background;
        choices.ingallerystylesetsselected = matching ? background : Popup2.MixedStyle;

        var pack = grid.InGallerySingleScenePack;
        PlayerProgress.SetSetNumberForPack(pack, choices.ingallerystylesetsselected);
        PlayerProgress.SetBackgroundNumberForPack(pack, background);
        PlayerProgress.SetHeaderNumberForPack(pack, header);
        PlayerProgress.SetFrameNumberForPack(pack, frame);
        PlayerProgress.SetExtraNumberForPack(pack, extra);
    }

    /// <summary>Whether the gallery's style panel is the page on screen, rather than the board's style page.</summary>
    internal bool IsGalleryStylePageOn => popupID == INGALLERYSTYLE && !ingallerystylepanelback.hidden;

    private void RegisterStylePages()
    {
        Register(SETTINGS_STYLE, page: DrawStylePage);
        Register(INGALLERYSTYLE, start: StartGalleryStylePanel);
    }

    private void DrawStylePage()
    {
        backButton.hidden = false;
        TurnOffEverything();
        SetDisabled(false, styletouch);
        Example.comp.SetupGridCameraForStyle();
        HidePanelForStyles();
        HideGameBehindStyles();
        // Over a gallery picture, the page shows the board's background and header, which are what it chooses, and
        // not the picture in its own decorations.
        if (Grid.comp is { InGallerySingleScene: true } grid)
        {
            Grid.SetupColourSwatches();
            var entry = grid.InGallerySingleScenePack - 1;
            Hide(grid.gallerysceneimages[entry], grid.galleryscenenames[entry], grid.gallerysingletitlebackground);
            Hide(grid.pictureframe, grid.backgroundextra);
        }

        xButton.localPositionY = backButton.localPositionY = 180;
        Show(ingallerystylepanelback.MovedToY(74), ingallerybackgroundpicturescontainer.MovedToY(48));
        Show(ingallerystylepanelback2.MovedToY(-170), ingalleryheaderpicturescontainer.MovedToY(-196));
        ingallerystylepaneltext1.Tinted(DarkGreen).MovedToY(100).text = Text("QZbackgroundMess");
        ingallerystylepaneltext2.Tinted(DarkGreen).MovedToY(-144).text = Text("QZheaderMess");
        Popup2.comp.StopStyleScroll();
        EndPage();
    }

    private void HidePanelForStyles()
    {
        HidePanel();
        Hide(Info.comp.ReturnToMain);
        popupTitle.text = "";
    }

    /// <summary>Leaves only the background and the header, which are what is being chosen.</summary>
    private static void HideGameBehindStyles()
    {
        var (frontEnd, grid, info) = (FrontEnd.comp, Grid.comp, Info.comp);
        frontEnd.SetpuzzleMapContainerHiddenRecursive(true);
        frontEnd.MapFrameHidden(true);
        grid.SwitchOffClues(grid.puzzlegridsize);
        Hide(frontEnd.puzzleBackgroundContainer, grid.PuzzleDuck, info.MapOfferBarBanner);
        Hide(info.RevealButton, info.XButton, info.FullButton, info.HUDtick);
        Hide(info.ColourButtons);
    }

    private void StartGalleryStylePanel()
    {
        var choices = Popup2.comp;
        LockAndReset();
        SetDisabled(false, Grid.comp.gallerybackbuttoninsingle, ingallerystyletouch);
        Hide(xButton);
        HidePanelForStyles();

        var y = -390 - Grid.comp.HUDBoxOffset;
        ingallerystylepaneltext1.text = ingallerystylepaneltext2.text = "";
        Show(ingallerystylepanelback.MovedToY(y), ingallerycontainer.MovedToY(y));
        foreach (var tab in Enum.GetValues<TABHIGHLIGHTED>())
        {
            styleTabs[(int)tab].Strip.localPositionY = y - 28;
            if (choices.ChoiceOf(tab) != Popup2.MixedStyle)
                choices.ScrollOf(tab) = -StyleStrip.Pitch * choices.ChoiceOf(tab);
        }
        choices.SelectStyleTab(
            choices.ingallerystylesetsselected == Popup2.MixedStyle ? TABHIGHLIGHTED.BACKGROUND : TABHIGHLIGHTED.SETS
        );
        BecomeBottomPage();
    }
}
