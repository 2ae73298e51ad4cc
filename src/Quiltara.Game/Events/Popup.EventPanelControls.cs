namespace Quiltara.Game;

public partial class Popup
{
    // Frame and page buttons
    public float eventpanelyoffset;
    public float packpicanimcount;
    public float premiumbuttonanimcount;

    // Countdown texts
    public string eventendsinstring = "";
    public string collectrewardswithinstring = "";
    public string newtaskinstring = "";
    public string eventinbonustimestring = "";
    public string eventhasenededstring = "";
    public string timetocompletestring = "";

    // Progress to the next level
    public float animateeventincreaselevel;

    /// <summary>The fill that the bar animates from.</summary>
    public static float oldbarscale;

    public static float countdowntodisplayminimum;
    public static float bouncenextlevel;
    public static float bouncexofxtext;
    public static bool displayminimum;

    // Tasks

    // Stars just won

    /// <summary>The panel's clock; 0 when idle, and 0.01 starts it.</summary>
    public static float eventsmallpanelcontrol;

    // How to play

    // Premium purchase

    /// <summary>The panel's clock; 0 when closed, and 0.01 opens it.</summary>
    public float eventpanelpremiumiappopupcontrol;

    public bool eventpanelpremiumpurchasingIAPcontrol;
}
