namespace Quiltara.Game;

// Scrolling the gallery and picking a picture.
public partial class Grid
{
    /// <summary>A finger that travels further than this is scrolling, not picking.</summary>
    private static float GalleryDragDistance => CustomInput.TapSlop;

    private const float GalleryPressSeconds = 0.05f;

    /// <summary>Decides, once a touch, which picture it picks.</summary>
    public void MakeGalleryPressedDecision()
    {
        if (gallerymadepresseddecision)
            return;
        gallerymadepresseddecision = true;
        gallerybuttontouchnum = 0;
        // Where the finger went down decides, not where it has slid to since.
        if (gallerytouchpos.Y > gallerybackbutton.localPositionY - 70)
            return;

        float reach = 105 / Math.Min(Example.comp.orthosizescalefactor, 1);
        for (var entry = 0; entry < GalleryEntryCount; entry++)
        {
            var distance = Vector2.Abs(gallerysceneimages[entry].localPosition - gallerytouchpos);
            if (!gallerysceneimages[entry].hidden && distance.X < reach && distance.Y < reach)
                gallerybuttontouchnum = entry + 1;
        }
    }

    private void CreateGalleryTouchArea()
    {
        GalleryTouch = NuiTouchArea
            .Create(
                "GalleryTouch",
                Example.comp.mainBlendRenderer,
                Vector2.Zero,
                2 * Example.comp.referenceCamera.HalfExtent
            )
            .Under(GalleryContainer);
        GalleryTouch.OnScroll(
            BeginGalleryTouch,
            DragGallery,
            RestOnGallery,
            EndGalleryTouch,
            aborted: () => gallerytouchingscroll = false
        );
        // The update keeps the gallery between its ends. Under a held press, or behind a picture that is open, the
        // gallery stays.
        GalleryTouch.OnWheel(
            (notches, _) =>
            {
                if (!gallerytouchingscroll && !InGallerySingleScene)
                    (GalleryY, galleryyscrollspeed) = (GalleryY - notches * WheelStep, 0);
            }
        );
    }

    private void BeginGalleryTouch(Vector2 position)
    {
        galleryinitialtouchpos = gallerytouchpos = position;
        galleryyscrollspeed = 0;
        gallerytouchingscroll = true;
        gallerymadepresseddecision = false;
        firsttouchtime = HandTime;
    }

    private void RestOnGallery()
    {
        galleryyscrollspeed = 0;
        if (HandTime - firsttouchtime > GalleryPressSeconds)
            MakeGalleryPressedDecision();
    }

    private void DragGallery(Vector2 position)
    {
        galleryyscrollspeed = position.Y - galleryinitialtouchpos.Y;
        // Kept to the list at each place: a drag pushed past an end and brought back rests where the hand left it.
        GalleryY = Math.Min(Math.Max(GalleryY + galleryyscrollspeed, 100), gallerymaxy);
        galleryinitialtouchpos = position;
        gallerytouchingscroll = true;
        // Only up and down scrolls, but a slide any way is not a tap.
        if (Vector2.Distance(position, gallerytouchpos) > GalleryDragDistance)
            (gallerybuttontouchnum, gallerymadepresseddecision) = (0, true);
    }

    private void EndGalleryTouch(Vector2 thrown)
    {
        galleryyscrollspeed = thrown.Y;
        gallerytouchingscroll = false;
        MakeGalleryPressedDecision();
        if (gallerybuttontouchnum != 0)
            OpenGalleryPicture(gallerybuttontouchnum);
    }
}
