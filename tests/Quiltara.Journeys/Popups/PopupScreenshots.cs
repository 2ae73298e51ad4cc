/*
 * Opens the popups one after another and saves a picture of each, grouped in folders for popups,
 * power-ups, rewards and awards. The class asserts nothing itself; a run depends on the steps and
 * waits reaching the expected page. Game state that changes how a page looks, such as gifts, sales
 * or owned trophies, is set before that page is shown. Pages in a test share one player, so each
 * must be closed before the next, and state set early stays for later pictures.
 */
using static Quiltara.Game.Popup.popupid;
using static Quiltara.Journeys.BoardSteps;

namespace Quiltara.Journeys;

public class PopupScreenshots
{
    [Fact]
    public void PauseMenuAndNotices()
    {
        using var player = OnBoard(10);
        player.Pause().Wait(0.5).Screenshot("popups/01-pause");
        player.Tap(() => Popup.comp.popupBackTohome).Screenshot("popups/02-main-menu").Back();
        foreach (var page in new[] { USED_UP_FLURRY_ADS, FLURRY_ADS_NOT_AVAILABLE, FLURRY_ADS_ERROR, FREE_TOKEN })
            player.ShowPage(page).Screenshot(NameOf(page)).Back();
        // The coins and tokens set here stay waiting until the gift page at the end of the test
        // pictures them.
        player.Back().WithGift(coins: 500, tokens: 20).Do(() => Popup.comp.UnreadhelpMessages = 1);

        Popup.popupid[] popups =
        [
            PLACE_A_PIECE,
            NOT_ENOUGH_COINS,
            NOT_ENOUGH_TOKENS,
            EVERYTHING_FOUND,
            SETTINGS_HELP_AT_START,
            RATE_THIS_APP,
            SHOW_GDPR,
            SHOWING_AD_GIFT,
        ];
        foreach (var id in popups)
            player.ShowPopup(id, withHelp: id == SETTINGS_HELP_AT_START).Wait(0.5).Screenshot(NameOf(id)).Back();

        // The banner's text is put straight into the first place of the queue, so no quest needs
        // to be advanced to show it.
        player
            .Wait(3)
            .Do(() => Popup.questprogressQueue[0] = TextHandler.GetString("helpnavMess"))
            .Wait(0.8)
            .Screenshot("popups/03-quest-banner");
        // Leaving the board for the map first is what makes the next pause menu appear over the
        // map, with coins on sale.
        player.Pause().Tap(() => Popup.comp.popupBackTomap).Wait(2).Do(() => PlayerProgress.CoinsOnSale = true);
        player.ShowPopup(MAIN_GAME_PAUSE, withHelp: true).Wait(0.5).Screenshot("popups/04-pause-on-map").Back();

        // The call adds the pack to the gift and returns true when the pack is accepted, so this
        // one statement also turns the banners off for the last picture.
        player.Do(() => Popup.comp.disableBanners = Popup.comp.AddPackToGift(Packs.Summer, completed: true));
        player.ShowPopup(SHOWING_GIFT).Wait(3).Screenshot(NameOf(SHOWING_GIFT));
    }

    [Fact]
    public void PowerUps()
    {
        using var player = OnBoard(10).Do(() => PlayerProgress.SetEdges(0));
        // Steps through the enum by value, so it relies on the power-up pages being declared next
        // to each other. A member added between these two is pictured as well.
        for (var id = SHOWING_BOMB_HELPER; id <= SHOWING_AUDIOADS_HELPER; id++)
            player.ShowPopup(id).Wait(0.5).Screenshot(NameOf(id, "powerups")).Back();
    }

    [Fact]
    public void FreeCoach()
    {
        using var player = Player.AfterTutorial().HavingSolved(Packs.Main, allBut: 398);
        player.JumpToMap(Packs.Main).DismissPopups();
        player.ShowPopup(SHOWING_COACH_HELPER).Wait(0.5).Screenshot("powerups/free-coach");
    }

    [Fact]
    public void SolvedPuzzleAndChests()
    {
        using var player = OnBoard(8)
            .Solve()
            .WaitForPopup(THEMED_SECTION_BEATEN)
            .Wait(1)
            .Screenshot("rewards/1-solved");
        player.TapPopupButton(0).Wait(1).Screenshot("rewards/2-chest-shaking").DismissPopups();
        // Set after the first chest, so only the chests that follow are pictured with the coin
        // doubler.
        player.Wait(1).Do(() => PlayerProgress.CoinDoubler = 1);

        // A new chest kind gets a picture here without further change, but ShowChest gives any
        // kind other than Coins a puzzle that pays less than 50.
        foreach (var kind in Enum.GetValues<ChestKind>())
            player.ShowChest(kind).WaitForOpenChest().Screenshot($"rewards/3-chest-{kind}").DismissPopups();
        player.ShowPopup(SHOW_QUEST_REWARD).WaitForOpenChest().Screenshot("rewards/4-chest-quests").DismissPopups();

        player
            .OpenPuzzle(Packs.Main, 150)
            .Solve()
            .WaitForPopup(THEMED_SECTION_BEATEN)
            .Wait(1)
            .Screenshot("rewards/5-solved-second");
    }

    [Fact]
    public void AchievementsAndTrophies()
    {
        using var player = OnBoard(8).Do(() => PlayerProgress.SetPlayerOwnsTrophy(7));
        player.ShowPopup(ACHIEVEMENT_X_SECTIONS_FOUND).Wait(0.5).Screenshot("awards/1-achievement");
        player.TapPopupButton(0).WaitForPopup(PROFILE_ACHIEVEMENTS).EscapeAll();
        // The other kinds of achievement share the page but not its words.
        (Popup.popupid Id, string Goal)[] kinds =
        [
            (ACHIEVEMENT_SPECIFICPUZZLE, "hvqz_ach_surprise"),
            (ACHIEVEMENT_X_PIECES_SOLVED, "hvqz_ach_littlesquares"),
        ];
        foreach (var (id, goal) in kinds)
        {
            // The page takes its words from this index, so it must be set before the popup is
            // shown. IndexOf gives -1 for a goal that is not in the list.
            player.Do(() => Achievements.comp.whichAchievement = Array.IndexOf(Achievements.ServiceIds, goal));
            player.ShowPopup(id).Wait(0.5).Screenshot(NameOf(id, "awards"));
            player.TapPopupButton(0).WaitForPopup(PROFILE_ACHIEVEMENTS).EscapeAll();
        }
        player.ShowPopup(TROPHY_WORD_FOUND).Wait(0.5).Screenshot("awards/2-trophy-found");
        player.TapPopupButton(0).WaitForPopup(SHOW_TROPHY).Screenshot("awards/3-trophy-set");
        player.Tap(() => Popup.comp.circleButton[0]).WaitForPopup(BUY_TROPHY).Screenshot("awards/4-trophy-price");
    }

    /// <summary>
    /// The file name comes from the enum member, so SHOWING_GIFT becomes popups/showing_gift, and
    /// renaming the member renames its picture.
    /// </summary>
    private static string NameOf(Popup.popupid id, string group = "popups") => $"{group}/{id}".ToLowerInvariant();
}
