/*
 * Declares the controls of the display and the state of the confetti. The control fields are null
 * until CreateInfo has run, although their types do not admit it, so code that can run earlier
 * needs a test such as HasCounters. The arrays exist from construction, but the control arrays
 * hold null elements until their builders fill them.
 */
namespace Quiltara.Game;

public partial class Info
{
    /// <summary>
    /// Sizes both swatch arrays and bounds the loop that fills them.
    /// </summary>
    private const int ColourTools = 6;
    /// <summary>
    /// Sizes all six confetti arrays, so one index is valid in each of them.
    /// </summary>
    private const int ConfettiPieces = 50;

    // Top bar
    public NuiContainer topTouchButtonsContainer = null!;
    /// <summary>
    /// Shows PlayerProgress.coinsshowing, which trails the real balance while AnimateVCText counts
    /// up.
    /// </summary>
    public NuiText vcText = null!;

    /// <summary>The last coin reward, beside the count.</summary>
    public NuiText vcText2 = null!;

    /// <summary>
    /// Shows the balance, a reward being counted up, or the balance with the wait for the next
    /// token.
    /// </summary>
    public NuiText tokensText = null!;
    /// <summary>
    /// Doubles as the sign that the counters exist; see HasCounters.
    /// </summary>
    public NuiText progressText = null!;
    public NuiButton pauseButton = null!;
    public NuiButton salepauseButton = null!;
    public NuiText pauseButtontext = null!;
    public NuiText salepauseButtontext = null!;
    public NuiFlowingText salepauseButtonsaleText = null!;

    // Tools
    public NuiButton RevealButton = null!;
    public NuiText RevealCoinText = null!;
    public NuiButton XButton = null!;
    public NuiButton FullButton = null!;
    /// <summary>
    /// The index is the slot passed to ColourButtonPressedAction.
    /// </summary>
    public readonly NuiButton[] ColourButtons = new NuiButton[ColourTools];
    public NuiButton AnchorButton = null!;
    /// <summary>
    /// Shown in place of AnchorButton while anchoronoff is true; PinAnchor changes them together.
    /// </summary>
    public NuiButton AnchorButtonPinned = null!;
    public NuiPicture FullButtonFront = null!;
    public readonly NuiPicture[] ColourButtonsFront = new NuiPicture[ColourTools];
    public NuiPicture AnchorButtonPinnedTick = null!;
    public NuiPicture HUDtick = null!;

    // Power-ups
    public NuiButton HelperButtonBomb = null!;
    public NuiButton HelperButtonEdges = null!;
    public NuiButton HelperButtonCoach = null!;
    /// <summary>
    /// Needs IsAutoCompletePowerUpAvailable as well as enough solved puzzles before it is enabled.
    /// </summary>
    public NuiButton HelperButtonAutoComplete = null!;
    public NuiPicture HelperButtonBombPulse = null!;
    public NuiPicture HelperButtonEdgesPulse = null!;
    public NuiPicture HelperButtonCoachPulse = null!;
    public NuiPicture HelperButtonAutoCompletePulse = null!;
    public NuiPicture HelperButtonBombNumberBox = null!;
    public NuiPicture HelperButtonEdgesNumberBox = null!;
    public NuiPicture HelperButtonCoachNumberBox = null!;
    public NuiText HelperButtonBombNumber = null!;
    public NuiText HelperButtonEdgesNumber = null!;
    public NuiText HelperButtonCoachNumber = null!;

    // Offer bar
    public NuiPicture MapOfferBarBanner = null!;
    /// <summary>
    /// Child of MapOfferBarBanner, like the boy and the offer buttons, so its position is relative
    /// to the banner.
    /// </summary>
    public NuiPicture MapOfferBarGirl = null!;
    public NuiPicture MapOfferBarBoy = null!;
    public NuiButton TrolleyButton = null!;
    public NuiButton OfferBarPiggyBankButton = null!;
    public NuiButton OfferBarEventButton = null!;
    public NuiButton OfferBarMosaicEventButton = null!;
    public NuiButton OfferBarSurveyTokensButton = null!;
    public NuiButton FreeTokensButton = null!;
    public NuiButton BuyPackIAPButton = null!;
    public NuiFlowingText OfferBarPiggyBankButtonText = null!;
    public NuiFlowingText OfferBarEventButtonText = null!;
    public NuiFlowingText OfferBarMosaicEventButtonText = null!;
    public NuiFlowingText FreeTokensButtonText = null!;
    public NuiButton MapOfferBarcoinsButton = null!;
    public NuiButton MapOfferBartokensButton = null!;
    public NuiButton MapOfferBarEndlessTreasureButton = null!;
    public NuiPicture MapOfferBarcoinsTag = null!;
    public NuiPicture MapOfferBartokensTag = null!;
    public NuiText MapOfferBarcoinsTagtext = null!;
    public NuiText MapOfferBartokensTagtext = null!;
    public NuiText MapOfferBarcoinstimetext = null!;
    public NuiText MapOfferBartokenstimetext = null!;
    public NuiText MapOfferBarEndlessTreasuretimetext = null!;

    // The offer bar's tournament button
    public NuiButton OfferBarTournamentButton = null!;
    public NuiFlowingText OfferBarTournamentButtonText = null!;
    public NuiPicture OfferBarTournamentGarlandNotification = null!;
    public NuiPicture OfferBarTournamentHand = null!;
    public NuiText OfferBarTournamentGarlandNotificationText = null!;
    public NuiText OfferBarTournamentButtonAwardText = null!;
    /// <summary>
    /// Parent of the award text, so moving the shadow moves both.
    /// </summary>
    public NuiText OfferBarTournamentButtonAwardTextShadow = null!;

    /// <summary>Age of the points-won animation; any value above 0 starts it.</summary>
    public float OfferBarTournamentButtonAwardTextAnimCount;

    // A complete pack
    public NuiButton ReturnToMain = null!;
    /// <summary>
    /// Hangs from ReturnToMain and carries ReturnToMainText2.
    /// </summary>
    public NuiPicture SectionComplete = null!;
    public NuiText ReturnToMainText = null!;
    public NuiText ReturnToMainText2 = null!;
    public readonly NuiPicture[] confetti = new NuiPicture[ConfettiPieces];
    /// <summary>
    /// True while a piece is in flight; FlyConfetti skips the others.
    /// </summary>
    public readonly bool[] confettion = new bool[ConfettiPieces];
    /// <summary>
    /// The centre line of a piece's path; the sway of up to 40 either way is added only when it is
    /// drawn.
    /// </summary>
    public readonly float[] confettix = new float[ConfettiPieces];
    public readonly float[] confettiy = new float[ConfettiPieces];
    /// <summary>
    /// In units per second, whereas confettiyspeed is multiplied by 3.5 and added at each call.
    /// </summary>
    public readonly float[] confettixspeed = new float[ConfettiPieces];
    public readonly float[] confettiyspeed = new float[ConfettiPieces];
}
