namespace Quiltara.Game;

// The gallery: a list of the finished packs' pictures, and the view of a single one.
public partial class Grid
{
    private const int GalleryColumns = 3;
    private const float GalleryColumnStep = 220;
    private const float GalleryRowStep = 250;
    private const int GalleryWallStyle = 6;

    /// <summary>How many entries were built; nothing beyond them may be touched.</summary>
    public int GalleryEntryCount => gpackorder.Length;

    /// <summary>The pack that a gallery entry, counted from 0, stands for.</summary>
    public int GetPackNumberFromGallerySpriteNumber(int num) => gpackorder[num];

    /// <summary>Whether a gallery entry's pack is finished. A mosaic counts one puzzle early.</summary>
    public bool ForGalleryIsThisPackComplete(int packnum)
    {
        if (packnum < 0 || packnum >= GalleryEntryCount)
            return false;
        int pack = gpackorder[packnum];
        int needed = SizeofPackfromPackNumber(pack) - (Packs.IsMosaic(pack) ? 1 : 0);
        return FrontEnd.comp.CountCompletedIn(pack) >= needed;
    }

    /// <summary>Lays the list out for its scroll position.</summary>
    public void UpdateGalleryCoords()
    {
        float shape = Example.comp.orthosizescalefactor;
        bool tall = shape > 1.00001f;
        float headingRise = (tall ? 148 + 20 * shape : 98) - HUDBoxOffset;
        float nameDrop = tall ? 108 : 110;

        float top = GalleryY;
        float lastRow = 0;
        var entry = 0;
        for (var section = PackType.REGULAR; section <= PackType.MOSAICEVENT; section++)
        {
            float firstRow = top - 50;
            var shown = 0;
            for (; entry < GalleryEntryCount && galleryEntries[entry].ptype == section; entry++)
            {
                bool finished = ForGalleryIsThisPackComplete(entry);
                gallerysceneimages[entry].hidden = galleryscenenames[entry].hidden = !finished;
                if (!finished)
                    continue;
                var (row, column) = Math.DivRem(shown++, GalleryColumns);
                var place = new Vector2((column - 1) * GalleryColumnStep, firstRow - row * GalleryRowStep);
                gallerysceneimages[entry].Scaled(GalleryPictureScale(entry, 0.825f)).localPosition = place;
                galleryscenenames[entry].localPosition = place with { Y = place.Y - nameDrop };
            }

            // An empty section gives its heading's room back, except the first, whose heading always shows.
            bool headed = shown > 0 || section == PackType.REGULAR;
            var heading = galleryHeadings[(int)section];
            (heading.localPositionY, heading.hidden) = (top + headingRise, !headed);
            lastRow = firstRow - shown / GalleryColumns * GalleryRowStep;
            top = lastRow - (shown % GalleryColumns == 0 ? 0 : GalleryRowStep) + (headed ? 0 : 50) - 20;
        }
        gallerymaxy = GalleryY - lastRow;
    }

    /// <summary>Goes back from the single picture to the list, or from the list to the main menu.</summary>
    public void DealWithGalleryBackButton()
    {
        if (InGallerySingleScene)
            ReturnToGalleryList();
        else
            CloseGallery();
    }

    /// <summary>Shows one entry, counted from 1, alone and large, with its name on the title plate.</summary>
    public void ShowOnlyGalleryEntry(int number)
    {
        for (var entry = 0; entry < GalleryEntryCount; entry++)
            gallerysceneimages[entry].hidden = galleryscenenames[entry].hidden = entry != number - 1;
        gallerysceneimages[number - 1].Scaled(GalleryPictureScale(number - 1, 2)).localPosition = new(0, -40);
        var name = galleryscenenames[number - 1].Scaled(0.35f, 0.4f).Tinted(GalleryGreen);
        name.localPosition = new(0, gallerysingletitlebackground.localPositionY + 20);
    }

    // The mosaics' pictures are smaller than the other packs'.
    private float GalleryPictureScale(int entry, float scale) =>
        Packs.IsMosaic(gpackorder[entry]) ? scale * 260 / 180 : scale;

    private void OpenGalleryPicture(int number)
    {
        FrontEnd.comp.VibrateForButtonPress();
        SetSinglePictureView(true);
        background.hidden = false;
        background.textureIndex = GalleryWallStyle;
        SetStandardBackgroundScale();
        InGallerySingleScenePack = number;

        PlayerProgress.coinsshowing = PlayerProgress.Coins;
        Info.comp.UpDateVCText();
        Info.comp.pauseButton.lockedRecursive = false;
        Info.comp.salepauseButton.lockedRecursive = false;
        Popup2.comp.UpdateVisualsOnGallerySinglePack();
    }

    private void ReturnToGalleryList()
    {
        SetSinglePictureView(false);
        for (var entry = 0; entry < GalleryEntryCount; entry++)
            galleryscenenames[entry].Scaled(GalleryNameScale).Tinted(Color.Grey);
        UpdateGalleryCoords();
    }

    private void SetSinglePictureView(bool single)
    {
        InGallerySingleScene = single;
        Popup.comp.ingallerystyletouch.disabled = !single;

        foreach (var heading in galleryHeadings)
            heading.hidden = single;
        gallerybackground.hidden = single;
        gallerybackgroundtop.hiddenRecursive = single;
        gallerybackgroundbottom.hidden = single;
        gallerybackbutton.hiddenRecursive = single;

        pictureframe.hidden = !single;
        backgroundextra.hidden = !single;
        gallerysingletitlebackground.hidden = !single;
        gallerystylebutton.hiddenRecursive = !single;
        gallerybackbuttoninsingle.hiddenRecursive = !single;
    }

    private void CloseGallery()
    {
        GalleryContainer.hiddenRecursive = true;
        FrontEnd.comp.setStartMenuItemsHidden(false, false);
        FrontEnd.comp.SetLogoHidden(false);
        backgroundextra.hidden = pictureframe.hidden = true;
        FrontEnd.comp.SetUpFrontEndBottomButtons();
        InGallery = false;
        SetStandardBackgroundScale();
    }
}
