namespace Quiltara.Game;

// Keeps touches from the screens behind a popup.
public partial class Popup
{
    // The groups of buttons that a popup disables
    public const int TOP_BUTTONS_DISABLED = 0;
    public const int NAV_BUTTONS_DISABLED = 1;
    public const int GRID_DISABLED = 2;
    public const int NAMEMODE_DISABLED = 3;

    public readonly int[] disabledButtonsArray = new int[50];
    public int disabledButtonsArrayIndex;

    /// <summary>
    /// While a popup waits to show or shows, only its own controls take touches (and the first-time duck's, which is
    /// drawn over the completion popup and closes it), and while a help box does, only the box's. This is the one gate for every screen: the lists below only change how the screen behind looks, and a
    /// screen's own lock, such as the arcade's, is left to the screen.
    /// </summary>
    public static bool Covers(NuiBaseControl control)
    {
        // While the cloud is asked whether another device has taken what a page offers, nothing is pressed: no other
        // taking begins, and the page that is to pay or sell stays.
        if (OnceOnly.IsChecking)
            return true;
        var popup = comp;
        if (popup.doingPopup || popupQueue[0] != popupid.NONE)
            return !popup.Owns(control) && !NewFTUE.comp.IsOverThePopup(control);
        var help = Tutorials.comp;
        return help.HoldsTheScreen && !ModalInput.IsWithin(control, help.tutorialContainer);
    }

    // The style pages' touch areas lie beside the frame, and the gallery's style panel keeps the picture's back button.
    private bool Owns(NuiBaseControl control) =>
        ModalInput.IsWithin(control, popupContainer)
        || control == styletouch
        || (
            popupID == popupid.INGALLERYSTYLE
            && (control == ingallerystyletouch || control == Grid.comp.gallerybackbuttoninsingle)
        );

    /// <summary>Disables the heads-up display, the board and the map, and records that it did.</summary>
    public void DisableLotsOfButtons()
    {
        var (info, grid) = (Info.comp, Grid.comp);
        SetHudDisabled(true);
        SetDisabled(true, info.HelperButtonBomb, info.HelperButtonEdges);
        SetDisabled(true, info.HelperButtonCoach, info.HelperButtonAutoComplete);
        SetDisabled(true, grid.navButtonsContainer, grid.gridContainer, grid.gridtouch);

        disabledButtonsArrayIndex = 0;
        for (var group = TOP_BUTTONS_DISABLED; group <= NAMEMODE_DISABLED; group++)
            disabledButtonsArray[disabledButtonsArrayIndex++] = group;
    }

    /// <summary>Enables the recorded groups again. The power-ups are left to the heads-up display's own rules.</summary>
    public void restoreDisabledButtons()
    {
        var grid = Grid.comp;
        foreach (var group in disabledButtonsArray.AsSpan(0, disabledButtonsArrayIndex))
        {
            switch (group)
            {
                case TOP_BUTTONS_DISABLED:
                    SetHudDisabled(false);
                    break;
                case NAV_BUTTONS_DISABLED:
                    SetDisabled(false, grid.navButtonsContainer);
                    if (ConfigHandler.GetInt("ResetAvailable") != 1)
                        Hide(grid.resetButton.Disabled());
                    break;
                case GRID_DISABLED:
                    SetDisabled(false, grid.gridContainer, grid.gridtouch);
                    break;
            }
        }
    }

    private static void SetHudDisabled(bool disabled)
    {
        var (info, grid) = (Info.comp, Grid.comp);
        if (grid.InGallery)
            SetDisabled(disabled, grid.gallerybackbutton, grid.gallerybackbuttoninsingle);
        SetDisabled(disabled, info.topTouchButtonsContainer, info.pauseButton, info.salepauseButton);
        SetDisabled(disabled, grid.Coinsbackground, grid.Tokensbackground, grid.progressbackground);
        SetDisabled(disabled, grid.gallerystylebutton, info.TrolleyButton, info.ReturnToMain);
        SetDisabled(disabled, info.OfferBarPiggyBankButton, info.OfferBarEventButton, info.OfferBarMosaicEventButton);
        SetDisabled(disabled, info.OfferBarTournamentButton, info.OfferBarSurveyTokensButton);
        SetDisabled(disabled, info.FreeTokensButton, info.BuyPackIAPButton, info.MapOfferBarEndlessTreasureButton);
        SetDisabled(disabled, info.MapOfferBarcoinsButton, info.MapOfferBartokensButton);
        SetDisabled(disabled, info.RevealButton, info.XButton, info.FullButton);
        SetDisabled(disabled, info.ColourButtons);
    }
}
