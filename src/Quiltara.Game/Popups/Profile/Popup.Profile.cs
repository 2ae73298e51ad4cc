/*
 * Draws the progress menu and the statistics page, and registers them together with the trophies
 * and achievements pages. The statistics are read afresh from the player's progress whenever the
 * page is drawn, and written into label pairs that Popup2 built beforehand. CountPuzzlesOnOffer
 * supplies the total that the number of beaten puzzles is measured against.
 */
using static Quiltara.Game.Example.flurryEvent;
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// The progress menu and its statistics.
public partial class Popup
{
    private const int PuzzlesPerEventPack = 100;

    // The column of buttons shades from magenta to violet.
    private static readonly (string Caption, Color Colour)[] ProgressMenu =
    [
        ("questsMess", Palette.Coral),
        ("trophiesMess", Color.FromHex(0xD65C7A)),
        ("achievementsMess", Color.FromHex(0xAC548E)),
        ("statsMess", Palette.Plum),
        ("dailyrewardsMess", Color.FromHex(0x59589F)),
    ];

    private void RegisterProfilePages()
    {
        Register(PROFILE_MENU, page: DrawProgressMenu);
        Register(PROFILE_TROPHIES, page: DrawTrophyGrid);
        Register(PROFILE_ACHIEVEMENTS, page: DrawAchievementsPage);
        Register(PROFILE_STATS, page: DrawStatistics);
    }

    private void DrawProgressMenu()
    {
        TurnOffEverything();
        ShowTitle("progressMess");
        // A caption's place in the table gives both its button index and its height: 200, 78, -44,
        // -166 and -288. Reordering the table therefore changes the index passed to ShowButton as
        // well.
        foreach (var (i, (caption, colour)) in ProgressMenu.Index())
            Paint(ShowButton(i, caption, 200 - 122 * i), colour);
        EndPage();
        Report(FE_PROGRESS_PAGE_SHOWN);
    }

    private void DrawStatistics()
    {
        Report(FE_STATS_PAGE_SELECTED);
        // At index 0 there is no earlier page to go back to.
        backButton.hidden = popupMenuArrayIndex == 0;
        TurnOffEverything();
        ShowTitle("statsMess");

        (string Label, string Value)[] rows =
        [
            (Text("sectionscompletedMess"), $"{GetTotalNumberOfPuzzlesBeaten()}/{CountPuzzlesOnOffer()}"),
            (
                Text("trophiescollectedMess"),
                $"{PlayerProgress.GetNumberOfTrophiesOwned()}/{TextDataCreator.TrophyCount}"
            ),
            (
                Text("questscompletedMess"),
                $"{PlayerProgress.GetNumberOfQuestsBeaten()}/{Quests.GroupCount * Quests.GroupSize}"
            ),
            (Text("achievementsMess") + ":", $"{PlayerProgress.getNumberOfAchievements()}/{Achievements.Count}"),
            (Text("timespentingameMess"), PlayerProgress.getTimeString()),
        ];
        // The five rows go into elements 1 to 5, at heights 25 down to -155. Element 7 belongs to
        // the status level, so a seventh row would overwrite it.
        for (var i = 0; i < rows.Length; i++)
        {
            statsLabel[i + 1].MovedToY(25 - 45 * i).text = rows[i].Label;
            statsDataLabel[i + 1].MovedToY(25 - 45 * i).text = rows[i].Value;
        }
        statsLabel[StatusLevelRow].text = Text("statuslevelMess");
        ShowStatusLevel(StatusLevel);
        Show(statsMenuItemContainer);
        // The loop stops at element 5, so this pair has nothing to show.
        Hide(statsLabel[6], statsDataLabel[6]);
        EndPage();
    }

    /// <summary>
    /// Adds up what the player can reach now, so the total grows as content opens. With 2000
    /// puzzles in the packs, 3 visible event packs and 40 arcade cards it is 2340, or 2300 while
    /// the gacha is locked.
    /// </summary>
    private static int CountPuzzlesOnOffer()
    {
        var menu = FrontEnd.comp;
        var packs = PlayerProgress.IsEncyclopediaAvailableToPlayer()
            ? menu.FindTotalIfEncyclopediaAvailable()
            : menu.howmanypuzzlesinmainstream();
        return packs
            + PuzzlesPerEventPack * EventPass.comp.HowManyEventPacksVisible()
            + (menu.IsGachaLocked() ? 0 : PlayerProgress.ArcadeCards);
    }
}
