/*
 * Walks through the settings, progress and style pages and captures an image of each state under a
 * fixed name. The tests assert nothing about the pixels themselves; they fail only when a step,
 * such as waiting for a popup, cannot be completed. Progress is written straight into
 * PlayerProgress to reach states that would take long to play for. Each test carries one player
 * through all its pages, so the Back and TapClose calls between shots are needed to put the next
 * tap on the right page. The numbers in the names order the images and need not match the order of
 * capture.
 */
using static Quiltara.Game.Popup;
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Journeys;

public class SettingsScreenshots
{
    [Fact]
    public void SettingsPages()
    {
        using var player = Player.AfterTutorial().OpenPuzzle(Packs.Main, 150);
        player.OpenSettings().Wait(1.05).Screenshot("settings/01-settings");
        player.Tap("creditsButton").Screenshot("settings/02-credits").Back();
        player.Tap("infoButtonButton").Screenshot("settings/03-notices").Back();
        player.Tap("noadsButton").Screenshot("settings/04-adverts").Back();
        // Seven advert-free days are granted after the first advert page was captured, so the same
        // button leads to a different state for image 06.
        player.Do(() => PlayerProgress.SetNewNoAdvertsExpiryDateTime(7));
        player.Tap("ControlsAlternateButton").Tap("playingtipsButton").Screenshot("settings/05-settings-changed");
        player.Tap("noadsButton").Screenshot("settings/06-adverts-off").Back();
        player.ShowPage(CLOUD_DELETE_CONFIRMATION).Screenshot("settings/07-delete-account").Back();
        player.ShowPage(CLOUD_SIGNOUT_CONFIRMATION).Screenshot("settings/08-sign-out").Back();
        // The token balance is emptied before the popup opens, so the locked puzzle is shown to a
        // player who has none to spend.
        player.TapClose().Do(() => PlayerProgress.SetTokens(0));
        player.ShowPopup(SECTION_LOCKED).Screenshot("settings/09-locked-puzzle");
    }

    [Fact]
    public void ProgressPages()
    {
        using var player = Player.AfterTutorial().WithGoals().HavingSolved(Packs.Main, allBut: 370);
        player.Do(() =>
        {
            // Leaves gaps in the collection: trophies 5, 12, 19, 26, 33 and 40 are skipped, so 39
            // of the 45 are owned and the pages show both kinds.
            for (var trophy = 0; trophy < 45; trophy++)
            {
                if (trophy % 7 != 5)
                    PlayerProgress.SetPlayerOwnsTrophy(trophy);
            }
            // Achievement 1 is left out on purpose among its neighbours, which puts an open one
            // between won ones.
            PlayerProgress.SetAchievementWon(0);
            PlayerProgress.SetAchievementWon(2);
            PlayerProgress.SetAchievementWon(3);
            // Quests 0 to 45 are marked as beaten here. Quests 46 and 47 stay open because they
            // are beaten further down to raise the QUEST_BEATEN popup.
            for (var quest = 0; quest < 46; quest++)
                PlayerProgress.SetHasBeatenQuest(quest, PlayerProgress.QuestBeaten);
        });
        player.JumpToMap(Packs.Main).DismissPopups();
        player.OpenProgress(QUESTS_MENU).Screenshot("progress/02-quests");
        // Back from the skip page lands on the progress menu, which is why image 01 is taken after
        // 02 and 03.
        player.Tap("quest2background").Screenshot("progress/03-skip").Back().Screenshot("progress/01-menu");
        player.TapPopupButton(1).Screenshot("progress/04-trophies");
        // Two steps back are needed: one from the trophy set to the trophies, one from there to
        // the menu that holds popup button 2.
        player.Tap(() => Popup.comp.trophySet[1].button).Screenshot("progress/05-trophy-set").Back().Back();
        player.TapPopupButton(2).Screenshot("progress/06-achievements");
        player.Tap("page2button").Screenshot("progress/07-achievements").Back();
        player.TapPopupButton(3).Screenshot("progress/08-statistics").Back();
        player.TapPopupButton(4).Screenshot("progress/09-tomorrow").TapClose();

        player.Do(() => Quests.comp.SetQuestBeaten(46)).WaitForPopup(QUEST_BEATEN).Wait(1.5);
        player.Screenshot("progress/10-quest-beaten").TapPopupButton(0);
        // Quest 47 also completes a group, and the longer wait of 8.2 seconds lets the popup get
        // as far as showing that.
        player.Do(() => Quests.comp.SetQuestBeaten(47)).WaitForPopup(QUEST_BEATEN).Wait(8.2);
        player.Screenshot("progress/11-group-beaten").DismissPopups();
        player.ShowPopup(TROPHY_WORD_FOUND).Screenshot("progress/12-trophy-found").Back();

        player.Do(() => PlayerProgress.SetTodaysDayNum(3)).Do(() => PlayerProgress.SetTokens(10));
        player.ShowPopup(GIVE_DAILY_REWARDS).Wait(0.35).Screenshot("progress/13-daily-reward").Back();
        // The same popup is captured again with 120 tokens instead of 10 and with suppression
        // allowed. Both are set before it opens, to get the held-back form of the reward.
        player.Do(() => PlayerProgress.SetTokens(120));
        player.Do(() => PlayerProgress.AllowSuppressDailyRewardIfHoldingLotsOfTokens = true);
        player.ShowPopup(GIVE_DAILY_REWARDS).Wait(0.35).Screenshot("progress/14-daily-reward-held").Back();
        player.ShowPopup(ACHIEVEMENT_X_SECTIONS_FOUND).Screenshot("progress/15-achievement");
    }

    [Fact]
    public void StylePanels()
    {
        using var player = Player.AfterTutorial().WithEventsVisible(events: 3, mosaics: 0).HavingSolved(Packs.Summer);
        player.OpenGallery().OpenGalleryPicture(Packs.Summer).OpenGalleryStyles();
        player.PickStyle(TABHIGHLIGHTED.SETS, 2).Screenshot("styles/03-gallery-sets");
        foreach (var tab in new[] { TABHIGHLIGHTED.HEADER, TABHIGHLIGHTED.FRAME, TABHIGHLIGHTED.EXTRA })
        {
            // Adding the tab's own number gives a different style on each tab, so a choice applied
            // to the wrong decoration is visible in the image.
            player.Tap(() => Popup.comp.styleTabs[(int)tab].Off).PickStyle(tab, 5 + (int)tab);
            player.Screenshot($"styles/04-gallery-{tab}".ToLowerInvariant());
        }

        // The restart leaves the gallery, so that the style page is now opened over a board.
        player.Restart().OpenPuzzle(Packs.Main, 150).OpenStyles().Screenshot("styles/01-style-page");
        player.PickStyle(TABHIGHLIGHTED.BACKGROUND, 9).PickStyle(TABHIGHLIGHTED.HEADER, 4);
        player.Screenshot("styles/02-style-page-scrolled").TapClose().Wait(1).Screenshot("styles/05-back-on-board");
    }

    [Fact]
    public void EveryStyleBehindABoard()
    {
        using var player = Player.AfterTutorial();
        player.OpenPuzzle(Packs.Main, player.FindPuzzle(Packs.Main, side: 15)).FillAnswer(rows: 3);
        for (var style = 0; style < EventPass.StyleNames.Length; style++)
        {
            // A for loop shares one variable among its passes. The copy gives the lambda a value
            // that the increment cannot change.
            var chosen = style;
            player.Do(() =>
            {
                // Header and background get the same index, so one image covers both halves of a
                // style.
                PlayerProgress.Setheadervisualstyle(chosen);
                PlayerProgress.Setvisualstyle(chosen);
            });
            // The frames in between let the board take up the new textures. Two digits in the name
            // keep style 9 ahead of style 10 when files are sorted.
            player.Step(3).Screenshot($"boardstyles/{style:00}");
        }
    }
}
