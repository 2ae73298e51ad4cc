namespace Quiltara.Game;

public partial class Popup
{
    // Scrolling and touch
    public Vector2 eventpanelinitialtouchpos;
    public Vector2 eventpaneloriginaltouchpos;
    public float eventpanelxscroll;
    public float eventpanelxscrollspeed;
    public float eventpanelfirsttouchtime;
    public float eventpanelrewardsforcescrollcontrol;
    public float eventpanelrewardsforcescrollstartx;
    public float eventpanelrewardsforcescrollfinishx;
    public bool eventpaneltouchingscroll;
    public bool eventpanelmadepresseddecision;

    /// <summary>Under the finger: 1 to 4 premium, 5 to 8 regular, 100 the bonus prize, 0 nothing.</summary>
    public int eventrewardbuttontouchnum;

    // Four columns of cards, reused along the strip

    // The level that each column shows.
    public readonly int[] whichcardisthisgraphic = new int[4];
    public readonly int[] eventpanelrewardcardpremiumcardused = new int[4];
    public readonly int[] eventpanelrewardcardregularcardused = new int[4];

    // By level: the swing of its claim button.
    public readonly float[] eventpanelregularclaimcontrol = new float[25];
    public readonly float[] eventpanelpremiumclaimcontrol = new float[25];

    public bool needtochangepremiumanimatediconhidden;
    public bool needtochangeregularanimatediconhidden;
    public bool needtochangeregulardecorationshidden;
    public bool premiumanimatedpackhidden;
    public bool regularanimatedpackhidden;
    public bool regulardecorationshidden;

    // Bonus prize
    public float eventpanelpremiumprizeclaimcontrol;

    // A card's explanation
    public bool touchingexplainx;

    // The reward overlay
    public EventPass.PAWARDS eventpanelrewardtype;
    public int eventpanelrewardamount;

    /// <summary>The unlock group of a puzzles reward.</summary>
    public int eventpanelrewarddata2;

    // The clocks of the overlay and of its collection; 0 when idle, and 0.01 starts one.
    public float eventpanelrewardcontrol;
    public float eventpanelrewardcollectcontrol;

    public float eventpanelrewardcollectcontrollastframe;
    public float treasurezoomoutcount;
    public float treasurezoomoutflyoff;
    public static float treasureanimcount;
    public static float treasurerewardanimcount;
}
