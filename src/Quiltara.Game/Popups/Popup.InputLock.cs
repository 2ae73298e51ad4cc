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

    /// <summary>Disables the heads-up display, the board, the map and the arcade, and records that it did.</summary>
    public void DisableLotsOfButtons()
    {
        var (info, grid) = (Info.comp, Grid.comp);
        SetHudDisabled(true);
        SetDisabled(true, info.HelperButtonBomb, info.HelperButtonEdges);
        SetDisabled(true, info.HelperButtonCoach, info.HelperButtonAutoComplete);
        SetDisabled(true, grid.navButtonsContainer, grid.gridContainer, grid.gridtouch);
        SetArcadeDisabled(true);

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
                    if (Example.newGameStatus == Example.GACHA_SELECTION)
                        SetArcadeDisabled(false);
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

    private static void SetArcadeDisabled(bool disabled)
    {
        var frontEnd = FrontEnd.comp;
        frontEnd.gachatouch.disabled = disabled;
        frontEnd.CardCollectionPopupBackButton.disabled = disabled;
        frontEnd.CardCollectionPopupOKButton.disabled = disabled;
    }
}
