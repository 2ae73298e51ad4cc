/*
 * Drives a simulated player through popups, mostly over an open board, and checks that each way
 * out leaves the game playable. Requests made through the queue are shown one after another, while
 * pages pushed over the pause menu stack up and Back peels them off one at a time. Each test opens
 * its own player and disposes of it at the end. Within a test the steps share the game's static
 * state, which is changed inside Do and looked at inside Read, so a step starts from whatever
 * popup the last one left open.
 */
using static Quiltara.Game.Popup.popupid;
using static Quiltara.Journeys.BoardSteps;

namespace Quiltara.Journeys;

/// <summary>The queue, the page stack and the ways out.</summary>
public class PopupFlowJourneys
{
    [Fact]
    public void EscapeClosesEachPopupAndLeavesTheBoardAlive()
    {
        using var player = OnBoard(10);
        Popup.popupid[] popups =
        [
            MAIN_GAME_PAUSE,
            TROPHY_WORD_FOUND,
            QUEST_BEATEN,
            ACHIEVEMENT_SPECIFICPUZZLE,
            ACHIEVEMENT_ROTATED,
            ACHIEVEMENT_X_PIECES_SOLVED,
            ACHIEVEMENT_X_SECTIONS_FOUND,
            PLACE_A_PIECE,
            NOT_ENOUGH_COINS,
            NOT_ENOUGH_TOKENS,
            EVERYTHING_FOUND,
            USED_UP_FLURRY_ADS,
            FLURRY_ADS_NOT_AVAILABLE,
            FLURRY_ADS_ERROR,
            SETTINGS_HELP_AT_START,
            RATE_THIS_APP,
            SHOW_GDPR,
            SHOWING_GIFT,
            SHOWING_AD_GIFT,
            SHOWING_BOMB_HELPER,
            SHOWING_EDGES_HELPER,
            SHOWING_AUTO_COMPLETE_HELPER,
            SHOWING_COACH_HELPER,
            SHOWING_AUDIOADS_HELPER,
        ];

        // One player serves the whole list, so a popup that fails to close can make the ids after
        // it fail too. Assert.All still runs them all and reports the failures together.
        Assert.All(
            popups,
            id =>
            {
                // The range compares the enum's numeric values, so it depends on the order in
                // which the ids are declared. These are opened as pages over the pause menu: the
                // first Back returns to that menu, and the shared Back below then closes it.
                if (id is >= USED_UP_FLURRY_ADS and <= FLURRY_ADS_ERROR)
                    player.Pause().ShowPage(id).Back().WaitForPopup(MAIN_GAME_PAUSE);
                else
                    player.Do(() => PlayerProgress.LastTrophyFound = 7).ShowPopup(id);
                // For the ids in that range, it is the pause menu that covers the board and stops
                // the clock here, as their page has already closed.
                Assert.False(player.CanTap(() => Grid.comp.gridtouch));
                Assert.False(player.Read(() => Example.comp.updateTimeFlag));

                // The game only asks for a rating on the map.
                player.Back().AssertBoardIsAlive(withPowerUps: id != RATE_THIS_APP);
                Assert.True(player.Read(() => Example.comp.updateTimeFlag));
            }
        );
    }

    [Fact]
    public void ThePauseMenuKeepsItsHelpButtonsAfterItsPages()
    {
        using var player = OnBoard(10).Pause();
        bool HelpIsThere() =>
            player.CanTap(() => Popup.comp.popuphelpbutton) && player.CanTap(() => Popup.comp.popupcontactbutton);
        Assert.True(HelpIsThere());

        // Waiting until the menu's id has gone matters: otherwise the wait after Back could be met
        // by a menu that had not yet been left.
        player.TapPopupButton(0).WaitUntil(() => Popup.comp.popupID != MAIN_GAME_PAUSE, 2).Wait(0.5);
        player.Back().WaitForPopup(MAIN_GAME_PAUSE);
        Assert.True(HelpIsThere());

        player.TapPopupButton(5).WaitForPopup(SETTINGS_STYLE).Back().WaitForPopup(MAIN_GAME_PAUSE);
        Assert.True(HelpIsThere());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStylePageGivesTheMapBackItsOfferBarOrAFinishedPacksWayHome(bool finished)
    {
        using var player = finished
            ? Player.AfterTutorial().HavingSolved(Packs.Winter).JumpToMap(Packs.Winter)
            : OfferSteps.OnTheMap();
        // Looked up afresh on each call, since the same control must be seen, then hidden under
        // the page, then seen again.
        NuiBaseControl Given() => finished ? Info.comp.ReturnToMain : Info.comp.MapOfferBarBanner;
        player.DismissPopups();
        Assert.True(player.Sees(Given));

        player.Pause().TapPopupButton(5).WaitForPopup(SETTINGS_STYLE).Wait(0.5);
        Assert.False(player.Sees(Given));
        player.TapClose().WaitForNoPopup().Wait(0.5);

        Assert.True(player.Sees(Given));
        if (finished)
            Assert.True(player.CanTap(() => Info.comp.ReturnToMain));
    }

    [Fact]
    public void RequestsAreShownInOrderAndAFullQueueDropsTheRest()
    {
        using var player = OnBoard(8);
        Popup.popupid[] requests =
        [
            .. Enumerable.Range(0, 10).Select(i => i % 2 == 0 ? PLACE_A_PIECE : NOT_ENOUGH_TOKENS),
        ];

        // All eleven requests go in within a single Do. The first ten alternate between two ids,
        // so a swap of neighbours would show, and the eleventh has an id of its own, so it would
        // stand out if it were kept.
        player.Do(() => Array.ForEach([.. requests, EVERYTHING_FOUND], id => Popup.comp.QueueAPopup(id, false)));

        Assert.Equal(requests, player.DismissPopups());
        player.AssertBoardIsAlive();
    }

    [Fact]
    public void TheTwentyFirstPageIsRefusedAndBackUnwindsTheRest()
    {
        using var player = OnBoard(8).Pause();
        for (var i = 0; i < 25; i++)
            player.Do(() => Popup.comp.PushPage(MAIN_MENU_RETURN)).Step();
        // The index counts from zero with the pause menu at 0, so pushes 1 to 19 bring it to 19
        // and the last six of the 25 change nothing. Nineteen Backs then lead down to the menu.
        Assert.Equal(19, player.Read(() => Popup.comp.popupMenuArrayIndex));

        for (var i = 0; i < 19; i++)
            player.Back();

        player.WaitForPopup(MAIN_GAME_PAUSE, 1).TapClose().AssertBoardIsAlive();
    }

    [Fact]
    public void AnIdWithoutADrawingDoesNotHoldTheGame()
    {
        // C# does not check a cast against the enum's members, so the number reaches the queue and
        // the stack as it is.
        const Popup.popupid Unknown = (Popup.popupid)500;
        using var player = OnBoard(8);

        player.Do(() => Popup.comp.QueueAPopup(Unknown, false)).AssertBoardIsAlive();

        player.Pause().Do(() => Popup.comp.PushPage(Unknown)).WaitForPopup(MAIN_GAME_PAUSE, 1);
    }

    [Theory]
    [InlineData(0, STORE_SCROLLING_STORE)]
    [InlineData(1, PROFILE_MENU)]
    [InlineData(2, SETTINGS_MAINMENU)]
    [InlineData(5, SETTINGS_STYLE)]
    public void ThePauseMenuLeadsToItsPagesAndBack(int button, Popup.popupid page)
    {
        using var player = OnBoard(8).Pause();

        player.TapPopupButton(button).WaitForPopup(page).Back().WaitForPopup(MAIN_GAME_PAUSE);

        player.Back().AssertBoardIsAlive();
    }

    [Fact]
    public void TheQuestionBeforeTheMainMenuTakesBackNoAndYes()
    {
        using var player = OnBoard(8).Pause();

        player
            .Tap(() => Popup.comp.popupBackTohome)
            .WaitForPopup(MAIN_MENU_RETURN)
            .TapBack()
            .WaitForPopup(MAIN_GAME_PAUSE);
        // The menu is still open from the step before. Button 2 closes the question and the menu
        // together, which is why the next step has to pause again.
        player.Tap(() => Popup.comp.popupBackTohome).TapPopupButton(2).AssertBoardIsAlive();

        player.Pause().Tap(() => Popup.comp.popupBackTohome).TapPopupButton(1);
        player
            .WaitUntil(() => Example.gameStatus == Example.START_MENU)
            .Wait(1)
            .OpenPuzzle(Packs.Main, 150)
            .AssertBoardIsAlive();
    }

    [Fact]
    public void LeavingTheTutorialsPuzzleForTheMapKeepsItsMarksAndDoesNotSolveIt()
    {
        const int TutorialPuzzle = 149;
        using var player = Player.AfterTutorial().OpenPuzzle(Packs.Main, TutorialPuzzle).Cross(0, 0);

        player.Pause().Tap(() => Popup.comp.popupBackTomap).WaitForNoPopup();

        // Both halves are needed: the status shows that leaving did not count as solving, and
        // reopening the puzzle shows that the mark itself was kept.
        Assert.Equal(PuzzleStatus.InProgress, player.Read(() => PlayerProgress.GetStatusOfThisPuzzle(TutorialPuzzle)));
        Assert.StartsWith("x", player.OpenPuzzle(Packs.Main, TutorialPuzzle).Row(0));
    }

    [Fact]
    public void QuestBannersTakeTurnsAndHoldBackTheReturnToTheMap()
    {
        using var player = OnBoard(8);
        // Both banners and the request to return are set in one Do, so the return is already
        // pending when the first banner shows.
        player.Do(() =>
        {
            (Popup.questprogressQueue[0], Popup.questprogressQueue[1]) = ("first", "second");
            Popup.comp.backToMapModeFlag = true;
        });

        Assert.True(player.Wait(1).SeesText("first"));
        // The waits add up: "first" is seen at 1, "second" at 2.7 with the map still held back,
        // and the map is in view by 3.7.
        Assert.True(player.Wait(1.7).SeesText("second"));
        Assert.False(player.Read(() => Popup.IsMapInView));
        Assert.True(player.Wait(1).Read(() => Popup.IsMapInView));
    }

    [Fact]
    public void ThePromptsButtonsAnswerThem()
    {
        using var player = OnBoard(8);

        player.ShowPopup(PLACE_A_PIECE).TapPopupButton(0);
        Assert.Equal(Color.Blue, player.Read(() => Grid.comp.flashrowscolour[0]));
        player
            .AssertBoardIsAlive()
            .ShowPopup(EVERYTHING_FOUND)
            .TapPopupButton(0)
            .AssertBoardIsAlive(withPowerUps: false);

        player.ShowPopup(SHOW_GDPR).TapPopupButton(0).AssertBoardIsAlive(withPowerUps: false);
        Assert.Equal(1, player.Read(() => PlayerProgress.showngdpr));

        player.ShowPopup(RATE_THIS_APP).Tap(() => Popup.comp.thumbsup).AssertBoardIsAlive(withPowerUps: false);
        Assert.True(player.Read(() => PlayerProgress.GetNoMoreRateThisApp()));

        // The thumbs up above has already set the no-more-rating flag, yet ShowPopup still brings
        // the prompt up. Thumbs down leaves something open that has to be closed by its own
        // button.
        player.ShowPopup(RATE_THIS_APP).Tap(() => Popup.comp.thumbsdown).Tap("ServiceClose").WaitForNoPopup();
    }
}
