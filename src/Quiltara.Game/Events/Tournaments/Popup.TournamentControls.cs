/*
 * Keeps the state and controls that the tournament table, its scrolling, its prize and its name
 * keyboard share from frame to frame. SetupTournamentTablePage resets several of the flags and the
 * prize's clock before it lays the page out. UpdateTournamentTablePage then steps the sprint, the
 * scroll and the countdown, draws the rows, and runs the prize last, each step reading what the
 * earlier ones left here. The static fields outlast a single Popup, so a new instance meets their
 * last values.
 */
namespace Quiltara.Game;

public partial class Popup
{
    /// <summary>
    /// Chooses between the running and the finished layout. DrawTournamentEndsIn sets it together
    /// with tournamentshowinggrace, which keeps the finished page from being set up again in each
    /// frame.
    /// </summary>
    public bool tournamentfinished;
    public bool tournamentpopupoffline;

    /// <summary>The finished table has said that its place is the account's that this device signed out of.</summary>
    public bool tournamentpopupotheraccount;
    public bool tournamentshowinggrace;

    /// <summary>The countdown as last drawn.</summary>
    public static int lasttogo = -1;

    /// <summary>
    /// The player's banner slot, not the table row. DrawStandings puts it back to 0 before it looks
    /// for the row, so 0 also stands for a player whose row is out of view.
    /// </summary>
    public int tournamentpanelplayerisusing;

    // Table
    public NuiPicture tournamentbanner = null!;
    public NuiText tournamentbannertext = null!;
    public NuiPicture tournamentgoldsilverbronzeheader = null!;
    public NuiTouchArea tournamenttouch = null!;
    public NuiMultiPicture tournamentgoldsilverbronzehighlightyou = null!;
    public NuiPicture tournamentinfopanel = null!;
    public NuiText tournamentinfopaneltimeremainingtext = null!;
    public NuiText tournamentinfopaneltimetext = null!;
    public NuiButton tournamentinfopanelprofilebutton = null!;
    public NuiText tournamentinfopanelprofilebuttontext = null!;
    public NuiButton tournamentinfopanelinfobutton = null!;
    public NuiText tournamentinfopanelinfobuttontext = null!;
    public NuiButton tournamentsprintinfobutton = null!;
    public NuiPicture tournamenthighlightyou = null!;
    public readonly NuiMultiPicture[] tournamentgoldsilverbronzeavatars = new NuiMultiPicture[3];
    public readonly NuiText[] tournamentgoldsilverbronzenumber = new NuiText[3];
    public readonly NuiText[] tournamentgoldsilverbronzename = new NuiText[3];
    public readonly NuiText[] tournamentgoldsilverbronzescoreword = new NuiText[3];
    public readonly NuiText[] tournamentgoldsilverbronzescorenumber = new NuiText[3];
    /// <summary>
    /// DrawStandings hands these slots out from 0 to the rows in view, without a bounds check. Six
    /// are enough for its ListHeight of 400 while a row is at least 80 high.
    /// </summary>
    public readonly NuiMultiPicture[] tournamentindividualbanners = new NuiMultiPicture[6];
    public readonly NuiMultiPicture[] tournamentindividualbanneravatars = new NuiMultiPicture[6];
    public readonly NuiText[] tournamentindividualbannersnumber = new NuiText[6];
    public readonly NuiText[] tournamentindividualbannersname = new NuiText[6];
    public readonly NuiText[] tournamentindividualbannersscoreword = new NuiText[6];
    public readonly NuiText[] tournamentindividualbannersscorenumber = new NuiText[6];
    public readonly NuiMultiPicture[] tournamentindividualbannersprizes = new NuiMultiPicture[6];
    public readonly NuiText[] tournamentindividualbannersprizesnumber = new NuiText[6];

    // Scrolling
    public static Vector2 tournamenttouchpos;
    public static Vector2 tournamentinitialtouchpos;
    /// <summary>
    /// A negative speed raises tournamentyco, since the distance travelled is subtracted from it.
    /// </summary>
    public static float tournamentyscrollspeed;
    public static bool tournamenttouchingscroll;

    // Message and profile panel
    public NuiPicture tournamentpopuppanel = null!;
    public NuiFlowingText tournamentpopuppaneltext = null!;
    public NuiButton tournamentpopuppanelbutton = null!;
    public NuiText tournamentpopuppanelbuttontext = null!;
    public NuiContainer tournamentpopupprofilecontainer = null!;
    public readonly NuiButton[] tournamentpopuppanelavatars = new NuiButton[7];
    public readonly NuiPicture[] tournamentpopuppanelavatarbackgrounds = new NuiPicture[7];
    public NuiMultiPicture tournamentpopuppanelplayersavatar = null!;
    public NuiPicture tournamentpopuppanelplayersavatarbackground = null!;
    public NuiButton tournamentpopuppanelplayersavatarnamebox = null!;
    /// <summary>
    /// Its text is the name being edited: TypedName reads and writes it here and keeps no copy.
    /// </summary>
    public NuiText tournamentpopuppanelplayersavatarnameboxtext = null!;

    // Name keyboard
    public NuiPicture tournamentpopuppanelkeyboardbackground = null!;
    /// <summary>
    /// The Russian layout takes all 41 keys, 10 + 11 + 11 + 9. The other layouts use 36, and the
    /// last five are hidden.
    /// </summary>
    public readonly NuiButton[] tournamentpopuppanelkeyboardAtoZbuttons = new NuiButton[41];
    public readonly NuiText[] tournamentpopuppanelkeyboardAtoZbuttonstext = new NuiText[41];
    public NuiButton tournamentpopuppanelkeyboardshiftbutton = null!;
    public NuiButton tournamentpopuppanelkeyboarddeletebutton = null!;
    public NuiButton tournamentpopuppanelkeyboardspacebutton = null!;
    public NuiText tournamentpopuppanelkeyboardspacebuttontext = null!;
    public NuiButton tournamentpopuppanelkeyboardreturnbutton = null!;
    public NuiText tournamentpopuppanelkeyboardreturnbuttontext = null!;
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
