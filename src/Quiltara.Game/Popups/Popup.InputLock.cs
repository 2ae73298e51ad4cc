namespace Quiltara.Game;

public partial class Popup
{
    // The groups of buttons that a popup disables
    public const int TOP_BUTTONS_DISABLED = 0;
    public const int NAV_BUTTONS_DISABLED = 1;
    public const int GRID_DISABLED = 2;
    public const int NAMEMODE_DISABLED = 3;

    public readonly int[] disabledButtonsArray = new int[50];
    public int disabledButtonsArrayIndex;

    // TODO(popups): disable what lies behind the popup.
    public void DisableLotsOfButtons() { }

    // TODO(popups): enable it again.
    public void restoreDisabledButtons() { }
}
