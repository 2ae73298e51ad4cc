namespace Quiltara.Game;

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
    public float stylebackgroundxscroll;
    public float styleheaderxscroll;
    public float stylebackgroundxscrollspeed;
    public float styleheaderxscrollspeed;
    public bool styletouchingbackgroundscroll;
    public bool styletouchingheaderscroll;
    public bool stylebackgroundmadepresseddecision;
    public bool styleheadermadepresseddecision;
    public StyleButtonTouched stylebackgroundbuttontouchnum;
    public StyleButtonTouched styleheaderbuttontouchnum;

    // TODO(settings): an event's style is open once its decorations are won.
    public bool IsStyleItemOpen(int itemnumber) => true;

    // TODO(settings): find the background under the finger.
    public void StyleBackgroundMakePressedDecision() { }

    // TODO(settings): find the header under the finger.
    public void StyleHeaderMakePressedDecision() { }

    // TODO(settings): clamp both strips.
    public void StopStyleScroll() { }
}
