namespace Quiltara.Game;

// Keeps touches away from the screen behind the help box.
public partial class Tutorials
{
    public const int TOP_BUTTONS_DISABLED = 0,
        NAV_BUTTONS_DISABLED = 1,
        GRID_DISABLED = 2;

    /// <summary>The groups that the box has disabled.</summary>
    public readonly int[] disabledButtonsArray = new int[50];

    public int disabledButtonsArrayIndex;

    /// <summary>Disables the display, the map's buttons and the board.</summary>
    public void DisableLotsOfButtons()
    {
        disabledButtonsArrayIndex = 0;
        for (var group = TOP_BUTTONS_DISABLED; group <= GRID_DISABLED; group++)
        {
            SetDisabled(group, true);
            disabledButtonsArray[disabledButtonsArrayIndex++] = group;
        }
    }

    /// <summary>Enables what the box disabled.</summary>
    public void restoreDisabledButtons()
    {
        foreach (var group in disabledButtonsArray.AsSpan(0, disabledButtonsArrayIndex))
            SetDisabled(group, false);

        // The back key calls this with no box up too, and must not wake the buttons behind a popup.
        disabledButtonsArrayIndex = 0;
    }

    private static void SetDisabled(int group, bool disabled)
    {
        var grid = Grid.comp;
        switch (group)
        {
            case TOP_BUTTONS_DISABLED:
                SetDisplayDisabled(disabled);
                break;
            case NAV_BUTTONS_DISABLED:
                grid.navButtonsContainer.disabledRecursive = disabled;
                if (!disabled && ConfigHandler.GetInt("ResetAvailable") != 1)
                    grid.resetButton.disabled = grid.resetButton.hiddenRecursive = true;
                break;
            case GRID_DISABLED:
                grid.gridContainer.disabledRecursive = grid.gridtouch.disabledRecursive = disabled;
                break;
        }
    }

    private static void SetDisplayDisabled(bool disabled)
    {
        var (info, grid) = (Info.comp, Grid.comp);
        NuiBaseControl[] controls =
        [
            info.topTouchButtonsContainer,
            info.pauseButton,
            info.salepauseButton,
            info.ReturnToMain,
            grid.gallerystylebutton,
            grid.Coinsbackground,
            grid.Tokensbackground,
            grid.progressbackground,
            info.RevealButton,
            info.XButton,
            info.FullButton,
            .. info.ColourButtons,
            .. info.OfferButtons,
        ];
        foreach (var control in controls)
            control.disabledRecursive = disabled;

        if (disabled)
            info.DisablePowerUps();
        else
            info.SwitchOnHelperButtonsIfAvailable();
    }
}
