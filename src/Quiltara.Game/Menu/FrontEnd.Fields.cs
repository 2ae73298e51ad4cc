namespace Quiltara.Game;

public partial class FrontEnd
{
    private const int CarouselRows = 82;

    public Color lightcyan = new(0.7882353f, 0.8862745f, 0.9254902f, 1);

    /// <summary>Tint of a pressed picture.</summary>
    public Color gy = new(0.6901961f, 0.6901961f, 0.6901961f, 1);

    // Scrolling and touch
    public Vector2 initialtouchpos;
    public Vector2 originaltouchpos;
    public float xscroll;
    public float standardxscroll;
    public float encyclopediaxscroll;
    public float eventxscroll;
    public float xscrollspeed;
    public float firsttouchtime;

    /// <summary>The scroll to come back to.</summary>
    public float returnxco;

    public bool touchingscroll;
    public bool madepresseddecision;
    public FrontendButtonTouched buttontouchnum;

    // Pack pictures and their decorations: entry i is carousel row i + 1
    public float packpicanimcount;
    public readonly float[] NewPictureXco = new float[CarouselRows];

    // Row 0, the tutorial
    public float tutorialPictureXco;

    // The pictures after the regular rows
    public float afterdarkPictureXco = 31200;
    public float newyorkPictureXco = 31600;
    public float parisPictureXco = 32000;
    public float gachaPictureXco = 32400;
    public float QZCLPictureXco = 32800;

    // Navigation dots

    // Locked-pack popup

    /// <summary>Front-end time stamp at which the next volumes open; 0 for none.</summary>
    public int comingsoonwhenint;

    // First-run prompt
    public bool earlytutorialtexton;
}
