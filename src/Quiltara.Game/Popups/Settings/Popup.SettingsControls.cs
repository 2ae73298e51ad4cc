/*
 * Holds the controls of the settings page as fields of Popup: option buttons, the two control
 * modes with their demonstration boards, and the two volume sliders. The builders behind
 * Popup2.CreateSettingsPages fill them, so they are null, and the volume entries empty, until that
 * has run. Drawing a page then shows, moves and recaptions these same objects instead of making
 * new ones.
 */
namespace Quiltara.Game;

public partial class Popup
{
    /// <summary>A volume slider of the settings page.</summary>
    public struct volumeControls
    {
        public NuiSlider slider;
        public NuiPicture backBar;
        public NuiPicture frontBar;
        public NuiPicture slideBar;
        public NuiText title;

        /// <summary>Shows a volume, 0 to 1, on the bar and the knob.</summary>
        public readonly void ShowLevel(float level)
        {
            // The level itself is the bar's horizontal scale: 0.5 draws half its width, and 0
            // draws none of it.
            slideBar.Scaled(level, 1.05f);
            slider.currentValue = level;
        }
    }

    // Buttons
    public NuiButton creditsButton = null!;
    public NuiButton infoButton = null!;
    public NuiButton vibrationButton = null!;
    public NuiButton playingtipsButton = null!;
    public NuiButton targetedadsButton = null!;
    public NuiButton cloudsaveButton = null!;
    public NuiButton noadsButton = null!;
    public NuiPicture cloudsavePicture = null!;
    public NuiText noadsText = null!;
    public NuiPicture noadsButtonPicture = null!;

    /// <summary>The caption of the no-adverts button.</summary>
    public static string adsstring = "";

    // Control modes and their demonstrations
    public NuiText ControlsHeading = null!;
    public NuiButton ControlsDefaultButton = null!;
    public NuiFlowingText ControlsDefaultButtonText = null!;
    /// <summary>
    /// Filled row by row by AddDemonstration, so index 5 is row 1, column 2.
    /// </summary>
    public readonly NuiMultiPicture[] ControlDefaultSquare = new NuiMultiPicture[9];
    public NuiMultiPicture ControlDefaultHand = null!;
    public NuiButton ControlsAlternateButton = null!;
    public NuiFlowingText ControlsAlternateButtonText = null!;
    public readonly NuiMultiPicture[] ControlAlternateSquare = new NuiMultiPicture[9];
    public NuiMultiPicture ControlAlternateHand = null!;
    public float defaultanimcontrol;
    public float alternateanimcontrol;
    public int defsq1;
    public int defsq2;
    public int defsq3;

    // Volumes
    public NuiContainer volumeContainer = null!;

    /// <summary>Music, then sound effects.</summary>
    public readonly volumeControls[] volume = new volumeControls[2];
}
