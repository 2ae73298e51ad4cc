/*
 * Holds the popup's controls as one set of public fields, which the pages share instead of
 * building their own. A page therefore starts from whatever was shown before it: DrawChest, for
 * one, calls TurnOffEverything and then shows what it needs. The null! only quiets the compiler,
 * so a control is null until it has been assigned and must not be used before that.
 */
namespace Quiltara.Game;

public partial class Popup
{
    /// <summary>The height of the first numbered button.</summary>
    public const int POP_UP_BUTTON_Y = 150;

    public Color textCol;

    // Frame
    public NuiContainer popupContainer = null!;
    public NuiPicture specialbackground = null!;
    /// <summary>
    /// DrawChest writes its sentence here, and StartChest hides it again when the chest opens over
    /// a mosaic.
    /// </summary>
    public NuiFlowingText popuptext1 = null!;
    public NuiFlowingText popuptext2 = null!;
    public NuiFlowingText popuptext3 = null!;
    public NuiFlowingText popuptext4 = null!;
    public NuiFlowingText popuptext5 = null!;
    public NuiFlowingText popuptext6 = null!;
    public NuiFlowingText popuptext7 = null!;
    public NuiFlowingText popuptext8 = null!;
    public NuiFlowingText popuptext9 = null!;
    /// <summary>
    /// Going back from the style page shows this and popupbackgroundbottom again together.
    /// </summary>
    public NuiPicture popupbackground = null!;
    public NuiPicture popupbackheader = null!;
    public NuiPicture popupbackgroundbottom = null!;
    public NuiPicture popupbackgroundtopmask = null!;
    public NuiPicture popupbackgroundbottommask = null!;
    public NuiPicture greatbigduck = null!;
    public NuiPicture popupminibackground = null!;
    public NuiMultiPicture popupIllustration = null!;
    public NuiText popupTitle = null!;
    /// <summary>
    /// Hiding this is not enough to keep a popup open, as the back key can reach
    /// processXButtonPress too. For the chests IsClosable refuses as well.
    /// </summary>
    public NuiButton xButton = null!;
    /// <summary>
    /// Apart from MOSAIC_FOR_ADS, a press does nothing unless there is a page below to return to.
    /// </summary>
    public NuiButton backButton = null!;

    // Numbered buttons
    public readonly NuiButton[] popupButton = new NuiButton[10];
    /// <summary>
    /// Indexed like popupButton, from 0 to 9. The readonly fixes the array, not its slots, which
    /// start as null.
    /// </summary>
    public readonly NuiFlowingText[] popupLabel = new NuiFlowingText[10];
    public readonly NuiFlowingText[] popupLabel2 = new NuiFlowingText[10];

    // Help and contact
    public NuiButton popuphelpbutton = null!;
    public NuiText popuphelpbuttontext = null!;
    public NuiButton popupcontactbutton = null!;
    public NuiText popupcontactbuttontext = null!;
    public NuiPicture popuphelpexclamation = null!;
    public int UnreadhelpMessages;
    public float helppolldelay;

    // Pause menu
    public NuiButton popupBackTomap = null!;
    public NuiFlowingText popupBackTomaptext = null!;
    public NuiButton popupBackTohome = null!;
    public NuiFlowingText popupBackTohometext = null!;
    public NuiPicture PauseIconStore = null!;
    public NuiPicture PauseIconProgress = null!;
    public NuiPicture PauseIconSettings = null!;
    public NuiPicture PauseIconMainMenu = null!;
    public NuiPicture PauseIconMap = null!;
    public NuiPicture PauseIconStyle = null!;
    public NuiButton iosAchievement = null!;

    // Rating prompt
    public NuiPicture ratethisappbackground = null!;
    public NuiPicture ratethisappduck = null!;
    public NuiButton thumbsup = null!;
    public NuiButton thumbsdown = null!;

    // Power-up explanations
    public NuiMultiPicture bombandedgespopupicon = null!;
    public NuiPicture bombandedgespopupcircle = null!;
    public NuiText bombandedgespopupcirclenumber = null!;
    public NuiPicture bombandedgespopupremainingbox = null!;
    public NuiText bombandedgespopupremainingnumbertext = null!;
    public NuiText bombandedgespopupremainingremainingtext = null!;
    public NuiButton bombandedgespopupcloseButton = null!;
    public NuiButton bombandedgespopupbutton = null!;
    public NuiPicture bombandedgespopupcoin = null!;
    public NuiText bombandedgespopupbuttontext = null!;

    // The duck that announces a mid-puzzle advert
    public float greatbigduckcontrol;
}
