using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// The pause menu, and the question before it leaves for the main menu.
public partial class Popup
{
    private void RegisterPauseMenu()
    {
        Register(MAIN_GAME_PAUSE, start: StartPauseMenu, page: ReturnToPauseMenu);
        Register(MAIN_MENU_RETURN, page: DrawMainMenuQuestion);
    }

    private void StartPauseMenu()
    {
        LockAndReset();
        DrawPauseMenu(opening: true);
        popupButton[7].localPositionY = -288;
        BecomeBottomPage();
    }

    private void ReturnToPauseMenu()
    {
        backButton.hidden = true;
        TurnOffEverything();
        DrawPauseMenu(opening: false);
        EndPage();
    }

    /// <summary>Draws the menu; coming back from one of its pages (not opening) the style button stays in a single picture's gallery.</summary>
    private void DrawPauseMenu(bool opening)
    {
        ShowPanel();
        ShowTitle("pauseMess");
        ShowPauseButton(0, "storeMess", 200, PauseIconStore);
        ShowPauseButton(1, "progressMess", 78, PauseIconProgress);
        ShowPauseButton(2, "settingsMess", -44, PauseIconSettings);
        ShowPauseButton(3, "mainmenuMess", -166, PauseIconMainMenu);
        ShowPauseButton(5, "visualstyleMess", -288, PauseIconStyle);
        ShowButton(6, "moregamesMess", -288);
        popupButton[4].localPositionY = -288;
        popupLabel[5].localPositionX = -42;
        foreach (var narrow in (ReadOnlySpan<int>)[5, 6, 8, 9])
            popupLabel[narrow].Scaled(0.45f).MovedToY(24);

        if (AndroidUtils.isAmazonBuild && SocialGamingManager.system?.IsAvailable() == true)
            Show(iosAchievement);
        ShowPauseSaleBadge();

        // The gallery, the arcade, the event packs and the first-time pack have looks of their own. A single
        // picture's gallery only hides the button as the menu opens: the way back from a page shows it.
        var pack = FrontEnd.comp.whichpuzzlepack;
        if (
            (opening && Grid.comp.InGallerySingleScene)
            || Example.newGameStatus == Example.GACHA_SELECTION
            || Packs.IsEvent(pack)
            || pack == Packs.FirstTime
        )
            Hide(popupButton[5], PauseIconStyle);

        // Over a puzzle the menu leads back to its map; over the gallery no map lies behind it to go back to.
        if (PlayerProgress.HasPlayerBeatenFirstPuzzle() && PlayerProgress.IsAPuzzleOpen)
        {
            Hide(popupButton[3]);
            Show(popupBackTomap, popupBackTohome, PauseIconMap.MovedToY(popupBackTomap.localPositionY));
            PauseIconMainMenu.localPositionY = popupBackTohome.localPositionY;
        }
    }

    private void ShowPauseButton(int number, string key, float y, NuiPicture icon)
    {
        ShowButton(number, key, y);
        Show(icon.MovedToY(y));
    }

    private void ShowPauseSaleBadge()
    {
        if (!AreCoinsReduced && !AreTokensReduced)
            return;

        var special = Exchange.comp.AreCoinsOnSpecialOffer() || Exchange.comp.AreTokensOnSpecialOffer();
        Show(saleLabelPicture[0].MovedToY(popupButton[0].localPositionY));
        WordSaleBadge(0, special ? "specialoffer2Mess" : "saleMess");
        if (special)
            saleLabelText[0].localPositionY = 42;
    }

    private void DrawMainMenuQuestion()
    {
        backButton.hidden = false;
        TurnOffEverything();
        ShowTitle("mainmenuMess");
        ShowText(popuptext2, Text("returnmainMess"), 0.5f, y: 200);
        ShowButton(1, "yesMess");
        ShowButton(2, "noMess");
        EndPage();
    }
}
