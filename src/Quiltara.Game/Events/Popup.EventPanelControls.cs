/*
 * Holds the event panel's controls, clocks and texts, shared by the code that builds them and the
 * page ticks that move them. The null! initialisers only satisfy the compiler: a control stays
 * null until its builder, such as CreateStarsWonPanel or CreatePremiumPanel, has run, so no page
 * may be drawn before that. Static fields have one copy for all Popup objects and outlast any of
 * them, while instance fields belong to a single popup.
 */
namespace Quiltara.Game;

public partial class Popup
{
    // Frame and page buttons
    public NuiMultiPicture eventpanelbackground = null!;
    public NuiPicture eventpanelleftmask = null!;
    public NuiPicture eventpanelrightmask = null!;
    public NuiPicture eventpanelpremiumbackground = null!;
    public NuiMultiPicture eventpanelanimatedpack = null!;
    public NuiMultiPicture eventpaneltitlebar = null!;
    public NuiText eventpaneltitlebartext = null!;
    public NuiPicture eventpaneltimebar = null!;
    public NuiText eventpaneltimebartext = null!;
    public NuiPicture eventpaneldivider1 = null!;
    public NuiPicture eventpaneldivider2 = null!;
    public NuiPicture eventpaneldivider3 = null!;
    public NuiPicture eventpaneldivider4 = null!;
    public NuiButton eventpaneltasksbutton = null!;
    public NuiText eventpaneltasksbuttontext = null!;
    public NuiButton eventpanelrewardsbutton = null!;
    public NuiText eventpanelrewardsbuttontext = null!;
    /// <summary>
    /// DealWithUnlockPremiumButton sets the visibility of this button again on each tick of the
    /// intro and rewards pages, so a change made elsewhere lasts only until the next tick.
    /// </summary>
    public NuiButton eventpanelpremiumbutton = null!;
    public NuiMultiPicture eventpanelpremiumbuttonanimation = null!;
    public NuiText eventpanelpremiumbuttontext = null!;
    public NuiButton eventpanelinfobutton = null!;
    public NuiButton eventpanelplaynowbutton = null!;
    public NuiText eventpanelplaynowbuttontext = null!;
    public NuiButton eventpanelplaynowexclamationbutton = null!;
    public NuiPicture eventpanelpremiumbackgroundleftmask = null!;
    public NuiPicture eventpanelpremiumbackgroundrightmask = null!;
    /// <summary>
    /// Doubles as a test of the screen's shape: RegisterEventPage suppresses banners when this is
    /// exactly 0, so it needs its value before a page starts.
    /// </summary>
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
    public NuiPicture eventpanelprogresstonextlevelbar = null!;
    public NuiPicture eventpanelprogresstonextlevelbarfill = null!;
    public NuiPicture eventpanelprogresstonextlevelLeftStar = null!;
    public NuiPicture eventpanelprogresstonextlevelRightDiamond = null!;
    public NuiText eventpanelprogresstonextlevelXofXtext = null!;
    public NuiMultiPicture eventpanelprogresstonextlevelRightDiamondNumber = null!;
    public float animateeventincreaselevel;

    /// <summary>The fill that the bar animates from.</summary>
    public static float oldbarscale;

    public static float countdowntodisplayminimum;
    public static float bouncenextlevel;
    public static float bouncexofxtext;
    public static bool displayminimum;

    // Tasks
    public readonly NuiMultiPicture[] eventpaneltaskbackground = new NuiMultiPicture[3];
    /// <summary>
    /// One index means the same task in all of these arrays. StepEventTasksPage takes its count
    /// from eventpaneltaskbackground and passes 0, 1 and 2 to UpdateAndAnimateATask, so the lengths
    /// have to change together.
    /// </summary>
    public readonly NuiText[] eventpaneltaskheadingtext = new NuiText[3];
    public readonly NuiPicture[] eventpaneltaskprogressbar = new NuiPicture[3];
    public readonly NuiPicture[] eventpaneltaskprogressbarfill = new NuiPicture[3];
    public readonly NuiText[] eventpaneltaskXofXtext = new NuiText[3];
    public readonly NuiMultiPicture[] eventpaneltaskprogressbarWhatsRequiredIcon = new NuiMultiPicture[3];
    public readonly NuiPicture[] eventpaneltaskprogressbarPointsStar = new NuiPicture[3];
    public readonly NuiMultiPicture[] eventpaneltaskprogressbarPointsStarNumber = new NuiMultiPicture[3];

    // Stars just won
    public NuiPicture eventpanelsmallbackground = null!;
    /// <summary>
    /// Its hidden flag is state as well as looks: MayLeaveEventPage banks the stars only if this is
    /// still shown, so code that hides the panel has to bank them itself.
    /// </summary>
    public NuiPicture eventpanelsmall = null!;
    public NuiPicture eventpanelsmallstarpanel = null!;
    public NuiMultiPicture eventpanelsmallstarpanelnumber = null!;
    public NuiFlowingText eventpanelsmalltext = null!;
    public NuiButton eventpanelsmallcontinuebutton = null!;
    public NuiText eventpanelsmallcontinuebuttontext = null!;

    /// <summary>The panel's clock; 0 when idle, and 0.01 starts it.</summary>
    public static float eventsmallpanelcontrol;

    // How to play
    public NuiPicture eventpanelplaydescriptionbox = null!;
    public NuiFlowingText eventpanelplaydescriptiontext = null!;
    public NuiButton eventpanelplaydescriptionxbutton = null!;

    // Premium purchase
    public NuiMultiPicture eventpanelpremiumiappopuppanel = null!;
    public NuiText eventpanelpremiumiappopuptitle = null!;
    public NuiFlowingText eventpanelpremiumiappopupbodytext = null!;
    public NuiButton eventpanelpremiumiappopupxbutton = null!;
    public NuiButton eventpanelpremiumiappopupbuybutton = null!;
    /// <summary>
    /// Blank until the products are known. DealWithUnlockPremiumButton then writes the price once,
    /// and isPremiumPriceShown keeps it from asking again.
    /// </summary>
    public NuiText eventpanelpremiumiappopupbuybuttontext = null!;
    public NuiPicture eventpanelpremiumiappopuppanel2 = null!;
    public NuiPicture eventpanelpremiumiappopuppanel2duck = null!;
    public NuiText eventpanelpremiumiappopuppanel2text1 = null!;
    public NuiFlowingText eventpanelpremiumiappopuppanel2text2 = null!;

    /// <summary>The panel's clock; 0 when closed, and 0.01 opens it.</summary>
    public float eventpanelpremiumiappopupcontrol;

    /// <summary>
    /// True while a purchase is under way: DealWithUnlockPremiumButton then runs
    /// PurchasingPremiumFlow on each tick, and MayLeaveEventPage refuses to close the page.
    /// ResetEventControls clears it, since a value left over would hold the next page open too.
    /// </summary>
    public bool eventpanelpremiumpurchasingIAPcontrol;
}
