/*
 * Fills the rows of both sheets in one go, then opens the sheet that holds the current
 * achievement. The percentages come from a shared array that is recomputed first, the trophies and
 * colours from the saved wins. Changing the sheet afterwards alters the caption and which rows are
 * hidden, but rewrites no row.
 */
using static Quiltara.Game.Example.flurryEvent;

namespace Quiltara.Game;

// The list of achievements, five to a sheet.
public partial class Popup
{
    internal const int AchievementsPerSheet = 5;

    private static readonly Color UnwonTitleColour = Color.FromBytes(250, 234, 209);
    private static readonly Color UnwonTaskColour = Color.FromBytes(193, 166, 150);

    /// <summary>
    /// The remainder gives both sheets the same five heights: achievements 0 and 5 stand at 215, 4
    /// and 9 at -201.
    /// </summary>
    internal static float AchievementRowY(int achievement) => 215 - 104 * (achievement % AchievementsPerSheet);

    private void DrawAchievementsPage()
    {
        Report(FE_ACHIEVEMENTS_PAGE_SELECTED);
        backButton.hidden = disableBackButton;
        // The request to hide the button holds for one drawing; without this reset it would
        // outlast the page.
        disableBackButton = false;
        TurnOffEverything();
        ShowTitle("achievementsMess");
        EndPage();

        Achievements.comp.getAchievementPerCent();
        for (var i = 0; i < achievements.Length; i++)
        {
            var (goal, row) = (Achievements.comp.achievements[i], achievements[i]);
            var won = PlayerProgress.GetAchievementWon(i) == 1;
            row.textTitle.Tinted(won ? Color.White : UnwonTitleColour).text =
                $"{Text(goal.title ?? "")} ({Achievements.achievementPerCent[i]}%)";
            row.textTask.Tinted(won ? Color.White : UnwonTaskColour).text = Text(goal.task1 ?? "");
            row.trophyPic.MovedToY(AchievementRowY(i)).textureIndex = won ? 1 : 0;
        }

        Show(achievementsMenuItemContainer, popuptext2.Scaled(0.375f).MovedTo(0, -270));
        (page1ButtonText.text, page2ButtonText.text) = ("1", "2");
        if (currentAchievement >= AchievementsPerSheet)
            processpage2ButtonPressed();
        else
            processpage1ButtonPressed();
    }

    private void ShowAchievementSheet(bool first)
    {
        popuptext2.text = Text("pageMess") + (first ? " 1/2" : " 2/2");
        (page1Button.hiddenRecursive, page2Button.hiddenRecursive) = (first, !first);
        // A row is hidden when its half is not the one asked for: on the first sheet, row 7 gives
        // false != true.
        for (var i = 0; i < achievements.Length; i++)
            achievements[i].trophyPic.hiddenRecursive = (i < AchievementsPerSheet) != first;
    }
}
