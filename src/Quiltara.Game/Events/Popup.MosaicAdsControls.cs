namespace Quiltara.Game;

public partial class Popup
{
    // Scrolling and touch
    public Vector2 mosaicadsinitialtouchpos;
    public Vector2 mosaicadsoriginaltouchpos;
    public float mosaicadsyscroll;
    public float mosaicadsyscrollspeed;
    public float mosaicadsyscrollintroaim;
    public float mosaicadsfirsttouchtime;
    public bool mosaicadstouchingscroll;
    public bool mosaicadsmadepresseddecision;

    /// <summary>The advert button under the finger, counted from 1; 0 for none.</summary>
    public int mosaicadsbuttontouchnum;

    // Animation clocks
    public float mosaicadsintrocontrol;
    public float mosaicadscontrolticker;
    public float mosaicadspuzzlerewardboxwiggle;
    public float mosaicadsclaimwiggle;
    public float mosaicadsflashrechargemessage;
    public readonly float[] mosaicadsbuttonswiggle = new float[20];

    /// <summary>The nothing-to-watch message.</summary>
    public float mosiacadsnopthingcontrol;
}
