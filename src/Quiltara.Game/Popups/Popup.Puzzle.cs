/*
 * Handles what interrupts or ends a puzzle: the hint's explanation, running out of coins or
 * tokens, and the solved picture. Both solved popups share CelebrateSolvedPuzzle, which counts the
 * puzzle and clears the screen. After that, the ordinary one waits on a continue button that leads
 * to the reward or the map, while the mosaic one leaves by itself after a short delay. The
 * not-enough popups share one drawing, which offers either a first gift of coins or the way to get
 * more.
 */
using static Quiltara.Game.Example.flurryEvent;
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// The popups of a puzzle in play: the hint's explanation, empty pockets, and the puzzle solved.
public partial class Popup
{
    private void RegisterPuzzlePopups()
    {
        Register(THEMED_SECTION_BEATEN, start: StartPuzzleSolved);
        Register(MOSAIC_THEMED_SECTION_BEATEN, start: StartMosaicTileSolved, tick: TickMosaicTileSolved);
        Register(PLACE_A_PIECE, start: StartHintExplanation);
        Register([NOT_ENOUGH_COINS, NOT_ENOUGH_TOKENS], start: StartNotEnough, page: DrawNotEnoughPage);
    }

    /// <summary>
    /// In the first-time experience this returns before CelebrateSolvedPuzzle, so no free-play
    /// puzzle is used up and no completion is reported from here.
    /// </summary>
    private void StartPuzzleSolved()
    {
        // The duck does the congratulating in the first-time experience, and closes this popup itself.
        if (Grid.comp.doingnewFTUE == 1)
        {
            TurnOffEverything();
            HidePanel();
            Hide(xButton);
            return;
        }

        CelebrateSolvedPuzzle();
        popupminibackground.hidden = false;
        ShowTitle("themedsectionbeatenMess").Scaled(ByLanguage(0.45f, pt: 0.4f)).MovedToY(-210);
        ShowText(popuptext2, IsArcadePuzzle ? "" : PackProgressText(), 0.45f, y: -286).WrappedAt(400);
        ShowButton(0, "continueMess", y: -428).Scaled(0.62f);
        popupLabel[0].Scaled(0.6f).MovedToY(32);
    }

    /// <summary>Counts the puzzle and clears the screen for its picture.</summary>
    private void CelebrateSolvedPuzzle()
    {
        UseUpAFreePlayPuzzle();
        Report(FE_SECTION_COMPLETE);
        facebookposttype = 0;
        PlaySound("fanfare2");
        LockAndReset();
        HidePanel();

        var info = Info.comp;
        Hide(xButton, info.RevealButton, info.XButton, info.FullButton, info.HUDtick);
        Hide(info.HelperButtonBomb, info.HelperButtonEdges, info.HelperButtonCoach, info.HelperButtonAutoComplete);
        Hide(info.AnchorButton, info.AnchorButtonPinned);
        Hide(info.ColourButtons);
        info.bottomhudonoffaim = 0;
    }

    /// <summary>
    /// With 3 puzzles left this stores 2 and free play goes on; with 1 left it stores 0 and
    /// switches free play off.
    /// </summary>
    private static void UseUpAFreePlayPuzzle()
    {
        var left = PlayerProgress.FreePlayNumberofPuzzlesAllowedToComplete - 1;
        PlayerProgress.SetFreePlayNumberofPuzzlesOpened(0);
        PlayerProgress.SetFreePlayNumberofPuzzlesCompleted(left);
        if (left <= 0)
            PlayerProgress.SetFreePlayActive(0);
    }

    private static string PackProgressText()
    {
        var pack = FrontEnd.comp.whichpuzzlepack;
        var solved = PlayerProgress.GetNumberOfSectionsCompleted();
        var left = PackTable.SizeOf(pack) - solved;
        // The order of the arms matters: a finished pack is tested first, so solving the only
        // puzzle of a pack gives the last-puzzle text, not the first-puzzle one. In a pack of 20
        // with 5 solved, the general arm reports 5 solved and 15 to go.
        return (pack, solved) switch
        {
            _ when left == 0 => Text("lastbeatenMess"),
            (Packs.Main or Packs.AfterDark, 1) => Text("QZyouvebeatensingleMess"),
            (Packs.FirstTime, 1) => Text("QZyouvebeatensingleFTUEMess"),
            _ => $"{Text("youvebeatenMess")} {solved} {Text("sectionsMess")} {left} {Text("togoMess")}",
        };
    }

    /// <summary>Goes on to the chest, or straight back to the map (false) after a replay that pays nothing.</summary>
    private bool ContinueFromSolvedPuzzle()
    {
        var frontEnd = FrontEnd.comp;
        EndCompletionAnimation();
        SwitchOff(frontEnd.solvedpuzzlepic3, frontEnd.solvedpuzzlepic4, frontEnd.solvedpuzzlepicborder);

        // Uses the state from before this solve, as the current one would make a first solve look
        // like a replay.
        var wasReplay = PuzzleStatus.IsCompleted(oldpuzzlestate);
        // A first solve goes on to the reward without asking for the replay amount; a replay does
        // so only if that amount is not 0.
        if (!wasReplay || Titles.comp.getReplayReward(Grid.comp.validGrids[0], frontEnd.whichpuzzlepack) != 0)
            return PushPage(SHOW_SECTION_REWARD);

        DismissToMap();
        return false;
    }

    /// <summary>
    /// Ends the state of the completion sequence and brings the top display back. Both ways out of
    /// a solved puzzle call it before they leave.
    /// </summary>
    private static void EndCompletionAnimation()
    {
        Grid.comp.doingTutorial = 0;
        Grid.comp.puzzlecompletecontrol = 0;
        Info.comp.tophudonoffaim = 1;
        SwitchOff(FrontEnd.comp.solvedpuzzlepic, FrontEnd.comp.solvedpuzzlepic2);
    }

    private void DismissToMap()
    {
        controlmosaicshowsolvedpicturedroppingin = 0;
        backToMapModeFlag = true;
        Dismiss(restartTimer: true);
    }

    private void StartMosaicTileSolved()
    {
        mosaicthemedsectionbeatencontrol = 0;
        CelebrateSolvedPuzzle();
    }

    /// <summary>
    /// Adds up frame time from the 0 set at the start, and once past a quarter of a second closes
    /// the popup without a press.
    /// </summary>
    private void TickMosaicTileSolved()
    {
        mosaicthemedsectionbeatencontrol += Time.Delta;
        if (mosaicthemedsectionbeatencontrol <= 0.25f)
            return;

        EndCompletionAnimation();
        PlayerProgress.SetSolvedGridStatus(0);
        DismissToMap();

        // The board flies the picture from here to its place in the mosaic.
        var (grid, frontEnd) = (Grid.comp, FrontEnd.comp);
        // Has to follow DismissToMap, which sets this control to 0; the other way round, the
        // picture's drop would be cancelled.
        controlmosaicshowsolvedpicturedroppingin = 0.001f;
        // Sizes and position are copied while the picture still stands where the popup showed it,
        // as the starting point of the flight.
        grid.pic3initialsize = frontEnd.solvedpuzzlepic3.size;
        grid.pic3initialpos = frontEnd.solvedpuzzlepic3.Transform.LocalPosition;
        grid.frameinitialsize = frontEnd.solvedpuzzlepicborder.size;
        grid.SwitchOffMapSprites();
    }

    private void StartHintExplanation()
    {
        LockAndReset();
        ShowTitle("QZusehintMess").Scaled(ByLanguage(0.85f, de: 0.6f, es: 0.6f, pt: 0.6f));
        ShowText(popuptext3, Text("QZpresshintMess"), 0.6f, y: 200);
        ShowText(popuptext2, CostText(PlayerProgress.getcostperreveal()), 0.8f, y: 20);
        ShowButton(0, "okMess", y: -150);
    }

    private static string CostText(int coins) => $"{Text("costMess")} {Amounts.Coins(coins)}";

    private static void FlashEveryLine()
    {
        var grid = Grid.comp;
        Array.Fill(grid.flashrowscount, 2);
        Array.Fill(grid.flashcolscount, 2);
        Array.Fill(grid.flashrowscolour, Color.Blue);
        Array.Fill(grid.flashcolscolour, Color.Blue);
    }

    /// <summary>
    /// Records the store origin, marked as a sale if that currency is reduced, before the player
    /// can go on to buy. Returning to the page does not record it again.
    /// </summary>
    private void StartNotEnough()
    {
        if (popupID == NOT_ENOUGH_COINS)
            SetPurchaseOrigin("Not Enough Coins Popup", AreCoinsReduced);
        else
            SetPurchaseOrigin("Not Enough Tokens Popup", AreTokensReduced);
        DisableLotsOfButtons();
        DrawNotEnough();
    }

    private void DrawNotEnoughPage()
    {
        EndPage();
        DrawNotEnough();
    }

    private void DrawNotEnough()
    {
        var coins = popupID == NOT_ENOUGH_COINS;
        // The gift is for coins alone, and only while its flag is still 0; it changes the button,
        // picture and text below.
        var gift = coins && PlayerProgress.givenfreecoinsflag == 0;
        TurnOffEverything();
        ShowPanel();
        ShowTitle(coins ? "notenoughcoinsMess" : "notenoughtokensMess")
            .Scaled(ByLanguage(0.7f, es: 0.5f))
            .MovedToY(354);
        ShowButton(0, gift ? "okMess" : "getmoreMess", y: -10);
        ShowIllustration(gift ? Illustration.Gift : Illustration.Sad, y: gift ? -210 : 150);
        if (gift)
            ShowText(popuptext1, $"{Text("coinsgiftMess")}{PlayerProgress.GiftCoins}{Text("coinsgift2Mess")}", y: 220);
        // Reported at each drawing, so coming back to this page counts as another showing.
        Report(coins ? FE_GET_MORE_COINS_POPUP_SHOWN : FE_GET_MORE_TOKENS_POPUP_SHOWN);
    }

    /// <summary>
    /// Marks the gift as given, adds it to the balance and resumes the puzzle. The flag is what
    /// DrawNotEnough reads to choose between this gift and the offer to get more.
    /// </summary>
    private void GiveFirstCoinsFree()
    {
        PlayerProgress.Setgivenfreecoinsflag();
        PlayerProgress.SetCoins(PlayerProgress.Coins + PlayerProgress.GiftCoins);
        ResumePuzzle();
    }
}
