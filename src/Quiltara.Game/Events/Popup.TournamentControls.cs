/*
 * Holds what the tournament page has to remember between ticks. While controltournamentprizereward
 * is not 0, MayLeaveEventPage keeps the page open. The static fields, such as the scroll state and
 * the balances, are shared by all Popup objects and keep their values when a page closes; lasttogo
 * starts at -1, which differs from any countdown of 0 or more.
 */
namespace Quiltara.Game;

public partial class Popup
{
    public bool tournamentfinished;
    public bool tournamentpopupoffline;
    public bool tournamentshowinggrace;

    /// <summary>The countdown as last drawn.</summary>
    public static int lasttogo = -1;

    public int tournamentpanelplayerisusing;

    // Table

    // Scrolling
    public static Vector2 tournamenttouchpos;
    public static Vector2 tournamentinitialtouchpos;
    public static float tournamentyscrollspeed;
    public static bool tournamenttouchingscroll;

    // Message and profile panel

    // Name keyboard
    public bool keyboardshiftpressed;

    // Prize
    public float controltournamentprizereward;
    public bool giventournamentprize;
    public int tournamentcoinsprize;
    public int tournamenttokensprize;
    public int tournamentframesprize;
    public int tournamentbombsprize;
    public int tournamentcoachesprize;
    public int tournamentplayertokenreward;

    // Balances for the prize's analytics event.
    public static int tournamenttokensbeforeprize;
    public static int tournamenttokensafterprize;
    public static int tournamentcoinsbeforeprize;
    public static int tournamentcoinsafterprize;
}
