namespace Quiltara.Game;

// The style page: a strip of backgrounds and a strip of headers under one touch area.
public partial class Popup2
{
    /// <summary>The picture of a style strip under the finger.</summary>
    public enum StyleButtonTouched
    {
        NONE,
        BUTTON1,
        BUTTON2,
        BUTTON3,
        BUTTON4,
        BUTTON5,
        BUTTON6,
    }

    // The range of every strip's scroll.
    public static float stylegalleryrightstop = -230;
    public static float stylegalleryleftstop = -1700;

    /// <summary>The latest position of the touch.</summary>
    public Vector2 styleinitialtouchpos;

    /// <summary>Where it began.</summary>
    public Vector2 styleoriginaltouchpos;

    public float stylefirsttouchtime;
    public float stylebackgroundxscroll = stylegalleryrightstop;
    public float styleheaderxscroll = stylegalleryrightstop;
    public float stylebackgroundxscrollspeed;
    public float styleheaderxscrollspeed;
    public bool styletouchingbackgroundscroll;
    public bool styletouchingheaderscroll;
    public bool stylebackgroundmadepresseddecision;
    public bool styleheadermadepresseddecision;
    public StyleButtonTouched stylebackgroundbuttontouchnum;
    public StyleButtonTouched styleheaderbuttontouchnum;

    /// <summary>An event's style is listed once the event has been released.</summary>
    public bool IsStyleItemVisible(int itemnumber) =>
        itemnumber < StyleStrip.StandardStyles + EventPass.comp.HowManyEventPacksVisible();

    /// <summary>An event's style can be chosen once its decorations are won.</summary>
    public bool IsStyleItemOpen(int itemnumber) =>
        itemnumber < StyleStrip.StandardStyles
        || PlayerProgress.GetIsThisEventsDecorationsUnlocked(itemnumber - StyleStrip.StandardStyles) == 1;

    /// <summary>Settles, once a touch, which background is under the finger.</summary>
    public void StyleBackgroundMakePressedDecision()
    {
        if (!stylebackgroundmadepresseddecision)
            stylebackgroundbuttontouchnum = BackgroundStrip.Press(styleinitialtouchpos.X);
        stylebackgroundmadepresseddecision = true;
    }

    /// <summary>Settles, once a touch, which header is under the finger.</summary>
    public void StyleHeaderMakePressedDecision()
    {
        if (!styleheadermadepresseddecision)
            styleheaderbuttontouchnum = HeaderStrip.Press(styleinitialtouchpos.X);
        styleheadermadepresseddecision = true;
    }

    /// <summary>Lays both strips out with their ticks and locks, and then holds them between their stops.</summary>
    public void StopStyleScroll()
    {
        PlayerProgress.PositionStyleTick();
        BackgroundStrip.LayOut(stylebackgroundxscroll, popup.stylelock);
        HeaderStrip.LayOut(styleheaderxscroll, popup.stylelock2);
        HoldBetweenStops(ref stylebackgroundxscroll);
        HoldBetweenStops(ref styleheaderxscroll);
    }

    private static StyleStrip BackgroundStrip => new(popup.styleBackgroundPicture);

    private static StyleStrip HeaderStrip => new(popup.styleHeaderPicture);

    /// <summary>The gallery shows one picture, and its style panel is closed.</summary>
    private static bool IsGalleryPictureBare => Grid.comp.InGallerySingleScene && popup.ingallerystylepanelback.hidden;

    private static bool IsOnBackgroundStrip(Vector2 point) => point.Y is > -30 and < 85;

    private static bool IsOnHeaderStrip(Vector2 point) => point.Y is > -275 and < -160;

    private static void HoldBetweenStops(ref float scroll)
    {
        stylegalleryleftstop = -920 - StyleStrip.Pitch * EventPass.comp.HowManyEventPacksVisible();
        scroll = Math.Clamp(scroll, stylegalleryleftstop, stylegalleryrightstop);
    }

    private void CreateStyleTouchArea(NuiRoot root)
    {
        var area = popup.styletouch = AddTouchArea(root, "styletouch", 0, 0, 800, 600).Disabled();
        area.onTouchBegan += (_, touch) => BeginStyleTouch(PointOf(touch));
        area.onTouchMoved += (_, touch) => ForEachPlace(touch, MoveStyleTouch);
        area.onTouchNotMoved += (_, _) => HoldStyleTouch();
        area.onTouchEnded += (_, touch) => EndStyleTouch(ThrowOf(touch).X);
        area.onTouchAborted += (_, _) => ReleaseStyleStrips();
        area.OnWheel(TurnStyleStrips);
    }

    // The wheel moves the strip under the pointer, or the backgrounds' when it is over neither, by a style a notch.
    private void TurnStyleStrips(float notches, Vector2 pointer)
    {
        if (IsGalleryPictureBare || styletouchingbackgroundscroll || styletouchingheaderscroll)
            return;
        var step = notches * StyleStrip.Pitch;
        if (IsOnHeaderStrip(pointer))
            (styleheaderxscroll, styleheaderxscrollspeed) = (styleheaderxscroll + step, 0);
        else
            (stylebackgroundxscroll, stylebackgroundxscrollspeed) = (stylebackgroundxscroll + step, 0);
        StopStyleScroll();
    }

    private void StepStyleStrips()
    {
        if (!styletouchingbackgroundscroll)
            StyleStrip.Coast(ref stylebackgroundxscroll, ref stylebackgroundxscrollspeed);
        if (!styletouchingheaderscroll)
            StyleStrip.Coast(ref styleheaderxscroll, ref styleheaderxscrollspeed);
        StopStyleScroll();
    }

    private void BeginStyleTouch(Vector2 point)
    {
        FrontEnd.comp.ZeroIdleTime();
        styleinitialtouchpos = styleoriginaltouchpos = point;
        if (IsGalleryPictureBare)
            return;

        // The strip is chosen once, where the touch begins: a finger that drifts off its band keeps dragging it, and a
        // slide onto the other strip leaves that one alone.
        styletouchingbackgroundscroll = IsOnBackgroundStrip(point);
        styletouchingheaderscroll = IsOnHeaderStrip(point);
        DragStyleStrips(0);
        stylebackgroundmadepresseddecision = styleheadermadepresseddecision = false;
        stylefirsttouchtime = HandTime;
    }

    private void MoveStyleTouch(Vector2 point)
    {
        FrontEnd.comp.ZeroIdleTime();
        if (IsGalleryPictureBare)
            return;

        DragStyleStrips(point.X - styleinitialtouchpos.X);
        styleinitialtouchpos = point;
        if (StyleStrip.IsDrag(styleoriginaltouchpos, point))
        {
            BackgroundStrip.Unpress();
            HeaderStrip.Unpress();
            stylebackgroundbuttontouchnum = styleheaderbuttontouchnum = StyleButtonTouched.NONE;
            stylebackgroundmadepresseddecision = styleheadermadepresseddecision = true;
        }
        StopStyleScroll();
    }

    private void DragStyleStrips(float step)
    {
        if (styletouchingbackgroundscroll)
            stylebackgroundxscroll += stylebackgroundxscrollspeed = step;
        if (styletouchingheaderscroll)
            styleheaderxscroll += styleheaderxscrollspeed = step;
    }

    private void HoldStyleTouch()
    {
        FrontEnd.comp.ZeroIdleTime();
        if (IsGalleryPictureBare)
            return;

        stylebackgroundxscrollspeed = styleheaderxscrollspeed = 0;
        if (StyleStrip.IsHeld(stylefirsttouchtime))
            DecideOnHeldStrips();
    }

    private void DecideOnHeldStrips()
    {
        if (styletouchingbackgroundscroll)
            StyleBackgroundMakePressedDecision();
        if (styletouchingheaderscroll)
            StyleHeaderMakePressedDecision();
    }

    private void EndStyleTouch(float thrown)
    {
        if (styletouchingbackgroundscroll)
            stylebackgroundxscrollspeed = thrown;
        if (styletouchingheaderscroll)
            styleheaderxscrollspeed = thrown;
        DecideOnHeldStrips();
        if (styletouchingbackgroundscroll && stylebackgroundbuttontouchnum != StyleButtonTouched.NONE)
        {
            PressFeedback();
            popup.processstyleButtonPressed((int)stylebackgroundbuttontouchnum);
        }
        if (styletouchingheaderscroll && styleheaderbuttontouchnum != StyleButtonTouched.NONE)
        {
            PressFeedback();
            popup.processstyleHeaderButtonPressed((int)styleheaderbuttontouchnum);
        }
        ReleaseStyleStrips();
    }

    private void ReleaseStyleStrips()
    {
        FrontEnd.comp.ZeroIdleTime();
        styletouchingbackgroundscroll = styletouchingheaderscroll = false;
        BackgroundStrip.Unpress();
        HeaderStrip.Unpress();
    }
}
