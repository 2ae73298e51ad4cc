using static Quiltara.Game.Popup;

namespace Quiltara.Game;

// The gallery's style panel. While it is closed, its touch area turns to the next or the previous picture; while the
// board's style page is open over the picture, the touches are that page's alone.
public partial class Popup2
{
    /// <summary>In place of a set's number: the picture's four decorations are not of one set.</summary>
    public const int MixedStyle = 255;

    private const float PictureFlipX = 200;

    // The choices for the picture on view.
    public int ingallerystylesetsselected;
    public int ingallerystyleheaderselected;
    public int ingallerystylebackgroundselected;
    public int ingallerystyleframeselected;
    public int ingallerystyleextraselected;

    /// <summary>The latest position of the touch.</summary>
    public Vector2 ingallerystyleinitialtouchpos;

    /// <summary>Where it began.</summary>
    public Vector2 ingallerystyleoriginaltouchpos;

    public float ingallerystylefirsttouchtime;
    public bool ingallerystyletouchingscroll;
    public bool ingallerystylebackgroundmadepresseddecision;
    public StyleButtonTouched ingallerystylebuttontouchnum;

    // By tab.
    private readonly float[] ingallerystylexscroll = new float[5];
    private readonly float[] ingallerystylexscrollspeed = new float[5];

    private static StyleStrip OpenStrip => new(popup.OpenStyleTab.Pictures);

    private ref float OpenStripSpeed => ref ingallerystylexscrollspeed[(int)popup.gallerytab];

    /// <summary>The style chosen on a tab.</summary>
    public ref int ChoiceOf(TABHIGHLIGHTED tab) =>
        ref tab == TABHIGHLIGHTED.SETS
            ? ref ingallerystylesetsselected
            : ref tab == TABHIGHLIGHTED.HEADER
                ? ref ingallerystyleheaderselected
                : ref tab == TABHIGHLIGHTED.BACKGROUND
                    ? ref ingallerystylebackgroundselected
                    : ref tab == TABHIGHLIGHTED.FRAME
                        ? ref ingallerystyleframeselected
                        : ref ingallerystyleextraselected;

    /// <summary>How far a tab's strip is scrolled.</summary>
    public ref float ScrollOf(TABHIGHLIGHTED tab) => ref ingallerystylexscroll[(int)tab];

    /// <summary>One frame of the strip on display.</summary>
    public void CheckInGalleryStyleTouchActions()
    {
        if (!Grid.comp.InGallerySingleScene || !popup.IsGalleryStylePageOn)
            return;

        if (!ingallerystyletouchingscroll)
            StyleStrip.Coast(ref ScrollOf(popup.gallerytab), ref OpenStripSpeed);
        ingalleryStopStyleScroll();
    }

    /// <summary>Lays the strip on display out with its tick and locks, and then holds it between its stops.</summary>
    public void ingalleryStopStyleScroll()
    {
        PlayerProgress.PositionInGalleryStyleTick();
        OpenStrip.LayOut(ScrollOf(popup.gallerytab), popup.stylelock);
        HoldBetweenStops(ref ScrollOf(popup.gallerytab));
    }

    /// <summary>Settles, once a touch, which style is under the finger.</summary>
    public void ingalleryStyleMakePressedDecision()
    {
        if (!ingallerystylebackgroundmadepresseddecision)
            ingallerystylebuttontouchnum = OpenStrip.Press(ingallerystyleinitialtouchpos.X);
        ingallerystylebackgroundmadepresseddecision = true;
    }

    public void ingallerySetsTabSelected() => SelectStyleTab(TABHIGHLIGHTED.SETS);

    public void ingalleryHeaderTabSelected() => SelectStyleTab(TABHIGHLIGHTED.HEADER);

    public void ingalleryBackgroundTabSelected() => SelectStyleTab(TABHIGHLIGHTED.BACKGROUND);

    public void ingalleryFrameTabSelected() => SelectStyleTab(TABHIGHLIGHTED.FRAME);

    public void ingalleryExtraTabSelected() => SelectStyleTab(TABHIGHLIGHTED.EXTRA);

    /// <summary>Lights a tab and shows its strip, where it was left.</summary>
    public void SelectStyleTab(TABHIGHLIGHTED chosen)
    {
        popup.gallerytab = chosen;
        foreach (var tab in popup.styleTabs)
        {
            var open = tab == popup.OpenStyleTab;
            (tab.On.hidden, tab.Off.hidden, tab.Strip.hiddenRecursive) = (!open, open, !open);
        }
        popup.ingallerytab.localPositionX = popup.OpenStyleTab.On.localPositionX;
        popup.styleheadertick.hidden = true;
        HoldBetweenStops(ref ScrollOf(chosen));
        ingalleryStopStyleScroll();
    }

    /// <summary>Shows the gallery's current picture alone, in the decorations stored for it.</summary>
    public void UpdateVisualsOnGallerySinglePack()
    {
        var pack = Grid.comp.InGallerySingleScenePack;
        ingallerystylesetsselected = PlayerProgress.GetSetNumberForPack(pack);
        ingallerystylebackgroundselected = PlayerProgress.GetBackgroundNumberForPack(pack);
        ingallerystyleheaderselected = PlayerProgress.GetHeaderNumberForPack(pack);
        ingallerystyleframeselected = PlayerProgress.GetFrameNumberForPack(pack);
        ingallerystyleextraselected = PlayerProgress.GetExtraNumberForPack(pack);
        popup.UpdateGalleryArtItems();
        Grid.comp.ShowOnlyGalleryEntry(pack);
    }

    private void CreateGalleryTouchArea(NuiRoot root)
    {
        var area = popup.ingallerystyletouch = AddTouchArea(root, "ingallerystyletouch", 0, -100, 800, 1000).Disabled();
        area.onTouchBegan += (_, touch) => BeginGalleryTouch(PointOf(touch));
        area.onTouchMoved += (_, touch) => ForEachPlace(touch, MoveGalleryTouch);
        area.onTouchNotMoved += (_, _) => HoldGalleryTouch();
        area.onTouchEnded += (_, touch) => EndGalleryTouch(ThrowOf(touch).X);
        area.onTouchAborted += (_, _) => ReleaseGalleryStrip();
        area.OnWheel(
            (notches, _) =>
            {
                if (!popup.IsGalleryStylePageOn || ingallerystyletouchingscroll)
                    return;
                (ScrollOf(popup.gallerytab), OpenStripSpeed) = (
                    ScrollOf(popup.gallerytab) + notches * StyleStrip.Pitch,
                    0
                );
                ingalleryStopStyleScroll();
            }
        );
    }

    private void BeginGalleryTouch(Vector2 point)
    {
        FrontEnd.comp.ZeroIdleTime();
        ingallerystyleinitialtouchpos = ingallerystyleoriginaltouchpos = point;
        if (!popup.IsGalleryStylePageOn)
            return;

        // The strip is chosen once, where the touch begins: a finger that drifts off its band keeps dragging it.
        ingallerystyletouchingscroll = point.Y - popup.ingallerystylepanelback.localPositionY is > -100 and < 10;
        DragGalleryStrip(0);
        ingallerystylebackgroundmadepresseddecision = false;
        ingallerystylefirsttouchtime = HandTime;
    }

    private void MoveGalleryTouch(Vector2 point)
    {
        FrontEnd.comp.ZeroIdleTime();
        if (!popup.IsGalleryStylePageOn)
            return;

        DragGalleryStrip(point.X - ingallerystyleinitialtouchpos.X);
        ingallerystyleinitialtouchpos = point;
        if (StyleStrip.IsDrag(ingallerystyleoriginaltouchpos, point))
        {
            OpenStrip.Unpress();
            ingallerystylebuttontouchnum = StyleButtonTouched.NONE;
            ingallerystylebackgroundmadepresseddecision = true;
        }
        ingalleryStopStyleScroll();
    }

    private void DragGalleryStrip(float step)
    {
        if (ingallerystyletouchingscroll)
            ScrollOf(popup.gallerytab) += OpenStripSpeed = step;
    }

    private void HoldGalleryTouch()
    {
        FrontEnd.comp.ZeroIdleTime();
        if (!popup.IsGalleryStylePageOn)
            return;

        OpenStripSpeed = 0;
        if (ingallerystyletouchingscroll && StyleStrip.IsHeld(ingallerystylefirsttouchtime))
            ingalleryStyleMakePressedDecision();
    }

    private void EndGalleryTouch(float thrown)
    {
        if (ingallerystyletouchingscroll)
            OpenStripSpeed = thrown;
        if (IsGalleryPictureBare)
        {
            FlipGalleryPicture(ingallerystyleoriginaltouchpos);
        }
        else if (popup.IsGalleryStylePageOn && ingallerystyletouchingscroll)
        {
            ingalleryStyleMakePressedDecision();
            if (ingallerystylebuttontouchnum != StyleButtonTouched.NONE)
            {
                PressFeedback();
                popup.processstyleButtonPressed((int)ingallerystylebuttontouchnum);
            }
        }
        ReleaseGalleryStrip();
    }

    private void ReleaseGalleryStrip()
    {
        FrontEnd.comp.ZeroIdleTime();
        ingallerystyletouchingscroll = false;
        OpenStrip.Unpress();
    }

    private void FlipGalleryPicture(Vector2 touch)
    {
        // A touch on another popup, or on the top bar, is not meant for the picture.
        var grid = Grid.comp;
        if (
            popup.doingPopup
            || touch.Y > grid.gallerybackbutton.localPositionY - 70
            || Math.Abs(touch.X) <= PictureFlipX
        )
            return;

        var step = Math.Sign(touch.X);
        for (
            var number = grid.InGallerySingleScenePack + step;
            number >= 1 && number <= grid.GalleryEntryCount;
            number += step
        )
        {
            if (!grid.ForGalleryIsThisPackComplete(number - 1))
                continue;

            grid.gallerybuttontouchnum = grid.InGallerySingleScenePack = number;
            UpdateVisualsOnGallerySinglePack();
            return;
        }
    }
}
