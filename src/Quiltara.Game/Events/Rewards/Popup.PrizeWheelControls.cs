/*
 * Holds the prize wheel's controls and the state that StepPrizeWheel carries from frame to frame.
 */
namespace Quiltara.Game;

public partial class Popup
{
    public NuiPicture prizewheelbackground = null!;
    public NuiButton prizewheelbutton = null!;
    public NuiFlowingText prizewheelbuttontext = null!;
    public NuiPicture prizewheelarrow = null!;
    public NuiContainer prizewheelspinContainer = null!;
    public readonly NuiPicture[] prizewheelpegs = new NuiPicture[12];
    public readonly NuiMultiPicture[] prizewheelsegments = new NuiMultiPicture[12];
    public NuiMultiPicture prizewheelhighlightsegment = null!;
    public readonly NuiMultiPicture[] prizewheelicons = new NuiMultiPicture[12];
    public readonly NuiText[] prizewheeliconstext = new NuiText[12];
    public int IsPrizeWheelPremium;
    public bool iswheelwaitingfortap;
    /// <summary>
    /// Once the tap has come, true runs SpinWheel and false runs SettleWheel.
    /// </summary>
    public bool iswheelspinningorstopping;
    public float prizewheelspeed;
    public float prizewheelspeedrampuptime;
    /// <summary>
    /// A multiple of SlotDegrees, fixed when the speed falls below zero; it also decides the
    /// winning slot.
    /// </summary>
    public float wheelstopaimangle;
    public float wheellastclickangle;
}
