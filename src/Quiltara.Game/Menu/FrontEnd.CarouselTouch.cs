using static Quiltara.Game.FrontEnd.FrontendButtonTouched;

namespace Quiltara.Game;

// Dragging the carousel, its glide, and which picture a touch presses.
public partial class FrontEnd
{
    /// <summary>A finger that strays further than this is scrolling, not pressing.</summary>
    private static float PressSlack => CustomInput.TapSlop;

    /// <summary>Seconds that a finger rests on a picture before it looks pressed.</summary>
    private const float PressDelay = 0.05f;

    private const float DotSpacing = 31.74603f;

    public NuiTouchArea frontendtouch = null!;

    /// <summary>Where the touch is now, in UI units.</summary>
    public Vector2 initialtouchpos;

    /// <summary>Where the touch began.</summary>
    public Vector2 originaltouchpos;

    /// <summary>The carousel's offset: 0 at the first picture, negative further on.</summary>
    public float xscroll;

    /// <summary>The glide, in units a frame: the hand's own speed as it let go.</summary>
    public float xscrollspeed;

    /// <summary>Where each stream was left, as minus its <see cref="xscroll"/>.</summary>
    public float standardxscroll,
        encyclopediaxscroll,
        eventxscroll;

    /// <summary>Minus the scroll to come back to.</summary>
    public float returnxco;

    public float firsttouchtime;
    public bool touchingscroll;
    public bool madepresseddecision;
    public FrontendButtonTouched buttontouchnum;

    private int pressedRow;

    /// <summary>Decides, once for each touch, which picture it presses.</summary>
    public void MakePressedDecision()
    {
        if (madepresseddecision)
            return;
        madepresseddecision = true;
        buttontouchnum = NONE;
        returnxco = -xscroll;

        for (var row = 0; row <= ColourEditionRow; row++)
        {
            var picture = PictureInRow(row);
            if (picture.hidden || Math.Abs(initialtouchpos.X - picture.localPositionX) >= RowSpacing / 2)
                continue;
            picture.colour = gy;
            pressedRow = row;
            buttontouchnum = row == ColourEditionRow ? QZCLBUTTON : ButtonOf(PackInRow(row));
            returnxco = row * RowSpacing;
        }
    }

    /// <summary>Takes the pressed tint off every picture.</summary>
    public void AllFrontEndMainButtonsToWhite()
    {
        for (var row = 0; row <= ColourEditionRow; row++)
            PictureInRow(row).colour = Color.White;
    }

    /// <summary>Puts every picture back at the carousel's height.</summary>
    public void FixFrontEndYPos()
    {
        for (var row = 0; row <= ColourEditionRow; row++)
            PictureInRow(row).localPositionY = CarouselRow.RestingY;
    }

    private void RestoreScrolls()
    {
        var hasPlayed = PlayerProgress.HasPlayerBeatenFirstPuzzle();
        standardxscroll = hasPlayed ? PlayerProgress.mapxscroll : 0;
        encyclopediaxscroll = hasPlayed ? PlayerProgress.mapencyclopediaxscroll : 0;
        eventxscroll = hasPlayed ? PlayerProgress.mapeventxscroll : 0;
        returnxco = xscroll = streamselected switch
        {
            StreamType.ENCYCLOPEDIA => encyclopediaxscroll,
            StreamType.EVENT => eventxscroll,
            _ => standardxscroll,
        };
    }

    private void CreateCarouselTouch()
    {
        // From above the pictures down to the foot of their name plates, which look like part of the button.
        const float Top = CarouselRow.RestingY + 200;
        const float Bottom = CarouselRow.RestingY + CarouselRow.NamePlateY - CarouselRow.NamePlateHalfHeight;
        frontendtouch = NuiTouchArea
            .Create("frontendtouch", Example.comp.mainBlendRenderer, 0, (Top + Bottom) / 2, 800, Top - Bottom)
            .Under(mainmenuContainer);
        frontendtouch.onTouchBegan += (_, touch) => OnCarouselTouched(touch);
        frontendtouch.onTouchMoved += (_, touch) => ForEachPlace(touch, OnCarouselDragged);
        frontendtouch.onTouchNotMoved += (_, _) => OnCarouselHeld();
        frontendtouch.onTouchEnded += (_, touch) => OnCarouselReleased(ThrowOf(touch));
        frontendtouch.onTouchAborted += (_, _) => LetGoOfCarousel();
        frontendtouch.OnWheel((notches, _) => TurnCarousel(notches));
    }

    // A notch moves on by one pack from the one nearest the middle; the update keeps the carousel within its rows. A
    // touchpad turns the wheel by fractions of a notch, which add up to a pack.
    private void TurnCarousel(float notches)
    {
        if (touchingscroll)
            return;
        var packs = carouselNotches.Take(notches);
        if (packs != 0)
            (xscroll, xscrollspeed) = ((MathF.Round(xscroll / RowSpacing) + packs) * RowSpacing, 0);
    }

    /// <summary>What the wheel has turned by that has not yet come to a whole pack.</summary>
    private readonly WheelSteps carouselNotches = new();

    private void OnCarouselTouched(CustomTouch touch)
    {
        PressFeedback();
        xscrollspeed = 0;
        touchingscroll = true;
        originaltouchpos = initialtouchpos = PointOf(touch);
        firsttouchtime = HandTime;
        madepresseddecision = false;
    }

    private void OnCarouselDragged(Vector2 position)
    {
        ZeroIdleTime();
        touchingscroll = true;
        xscrollspeed = position.X - initialtouchpos.X;
        // Kept to its rows at each place, so that a drag pushed past an end and brought back rests where the hand left it.
        xscroll = Math.Clamp(xscroll + xscrollspeed, -LastCarouselRow * RowSpacing, 0);
        initialtouchpos = position;

        // Only sideways scrolls, but a slide any way is not a tap.
        if (Vector2.Distance(originaltouchpos, position) <= PressSlack)
            return;
        AllFrontEndMainButtonsToWhite();
        buttontouchnum = NONE;
        madepresseddecision = true;
    }

    private void OnCarouselHeld()
    {
        ZeroIdleTime();
        xscrollspeed = 0;
        if (HandTime - firsttouchtime > PressDelay)
            MakePressedDecision();
    }

    private void OnCarouselReleased(Vector2 thrown)
    {
        xscrollspeed = thrown.X;
        // A quick tap has not been decided yet.
        MakePressedDecision();
        LetGoOfCarousel();
        if (buttontouchnum == NONE)
            return;

        VibrateForButtonPress();
        if (buttontouchnum is < FARMPUZZLE or > LABORATORYBUTTON)
            xscroll = -pressedRow * RowSpacing;
        if (buttontouchnum == QZCLBUTTON)
            QZCLButtonPressed();
        else
            PressPack(PackInRow(pressedRow));
    }

    private void LetGoOfCarousel()
    {
        ZeroIdleTime();
        touchingscroll = false;
        AllFrontEndMainButtonsToWhite();
    }

    private static FrontendButtonTouched ButtonOf(int pack) =>
        pack switch
        {
            Packs.FirstTime => TUTORIALPUZZLE,
            Packs.Arcade => GACHAPUZZLE,
            < Packs.Arcade => MAINPUZZLE + pack,
            <= Packs.OnTheBeach => HOMESWEETHOMEPUZZLE + (pack - Packs.HomeSweetHome),
            <= Packs.Royalty => NEWYORKPUZZLE + (pack - Packs.NewYork),
            <= Packs.LastStandard => CANDYSTOREPUZZLE + (pack - Packs.CandyStore),
            <= Packs.LastVolume => ENCYCLOPEDIA1 + (pack - Packs.FirstVolume),
            _ => EVENTPACK1 + (pack - Packs.FirstEvent),
        };

    private int LastCarouselRow => streamselected == StreamType.STANDARD ? ColourEditionRow : RowsInStream() - 1;

    private void UpdateCarousel()
    {
        if (LockedPopup.hidden)
            StepPictureAnimation();
        UpdateFrontEndAnimatedButtons((int)packpicanimcount);

        if (!touchingscroll)
            ScrollGlide.Step(ref xscroll, ref xscrollspeed);
        xscroll = Math.Clamp(xscroll, -LastCarouselRow * RowSpacing, 0);
        // A drag, its glide or a stream's button leaves the carousel where the menu and the next launch come back to.
        // Every frame would be too often to save; the settings are saved on leaving, and whenever they change.
        if (!touchingscroll)
        {
            returnxco = -xscroll;
            PlayerProgress.RememberMapxscroll((int)returnxco);
        }

        for (var row = 0; row <= ColourEditionRow; row++)
            PictureInRow(row).localPositionX = xscroll + row * RowSpacing;
        NavigationPane.localPositionX = 0;
        for (var row = 0; row < CarouselRows; row++)
            navigationbars[row].localPositionX = DotX(row);
    }

    /// <summary>The dots slide with the scroll, so that the middle picture's dot lies under the marker.</summary>
    private float DotX(int row) => (xscroll / RowSpacing + row - 0.05f) * DotSpacing;
}
