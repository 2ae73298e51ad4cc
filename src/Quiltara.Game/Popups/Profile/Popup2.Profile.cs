/*
 * Builds the controls of the profile label, statistics, achievements and trophies, mostly empty,
 * for Popup's page methods to fill, move and show. Presses on a trophy set or a circle come back
 * to gotoThisTrophySet and CircleAction, which store the choice in Popup and then push the page
 * that uses it. The page buttons go straight to Popup's own handlers. Array sizes and frame orders
 * here have to agree with the indices those methods use.
 */
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// The controls of the statistics, the achievements and the trophies.
public partial class Popup2
{
    private const int TrophiesPerSet = TextDataCreator.TrophiesPerSet;

    /// <summary>Opens the page of one set of trophies.</summary>
    public void gotoThisTrophySet(int num)
    {
        PlaySound("select");
        // Stored before the page is pushed, because CircleAction and setTrophyColours work from
        // this set.
        popup.whichTrophySet = num;
        popup.PushPage(SHOW_TROPHY);
    }

    /// <summary>Offers a missing trophy of the open set for sale.</summary>
    public void CircleAction(int num)
    {
        PlaySound("select");
        // On other popups a press makes its sound and does nothing more.
        if (popup.popupID is not (TROPHY_WORD_FOUND or PROFILE_TROPHIES or SHOW_TROPHY))
            return;

        // Trophies are numbered from 0 through all sets, three to a set, so circle 2 of set 4 is
        // trophy 14.
        Popup.trophytobuy = popup.whichTrophySet * TrophiesPerSet + num;
        popup.PushPage(BUY_TROPHY);
    }

    private static void CreateProfileLabel()
    {
        var page = popup.secretmessageMenuItemContainer = AddContainer(popup.popupContainer, "questmenuitemContainer");
        popup.secretmessageLabel = AddFlowingText(page, "profilelabel", 0, 235, 610, "", 0.37f)
            .Aligned(Alignment.FlushLeft)
            .LineSpacing(0.925f)
            .Tinted(popup.textCol);
    }

    private static void CreateStatistics()
    {
        const int Level = Popup.StatusLevelRow;
        var page = popup.statsMenuItemContainer = AddContainer(popup.popupContainer, "statsmenuitemContainer");
        foreach (var (line, i) in Enumerable.Range(0, popup.statsLabel.Length).Except([Level]).Index())
        {
            var y = 70 - 45 * line;
            // Only the first two labels are narrowed, and only in German and Portuguese.
            var scale = i < 2 ? ByLanguage(0.4f, de: 0.325f, pt: 0.35f) : 0.4f;
            popup.statsLabel[i] = Add($"stats{i}", -260, y, scale, HorizontalAnchor.Left);
            popup.statsDataLabel[i] = Add($"data{i}", 260, y, 0.4f, HorizontalAnchor.Right);
        }
        popup.statsLabel[Level] = AddText(page, "stats7", 0, 225, Text("statuslevelMess"), 0.5f).Tinted(Yellow);
        popup.statsDataLabel[Level] = AddText(page, "data7", 0, 180, "", 0.55f);
        popup.statsPanel = AddPicture(page, "statsPanel", 0, 170, "Box_PlayerLevel_An.png");

        NuiText Add(string id, float x, float y, float scale, HorizontalAnchor anchor) =>
            AddText(page, id, x, y, "", scale).Tinted(Grid.popuptextcol2).Anchored(anchor);
    }

    /// <summary>
    /// The daily reward calendar borrows these rows too, so their number also limits its days.
    /// </summary>
    private static void CreateAchievementRows()
    {
        var page = popup.achievementsMenuItemContainer = AddContainer(
            popup.popupContainer,
            "achievementsmenuitemContainer"
        );
        // The order matters: the calendar picks frame 1 for a ticked day and frame 0 for the
        // others.
        string[] frames = ["Box_Achievement_An.png", "Box_Achievement_Ac.png"];
        for (var i = 0; i < popup.achievements.Length; i++)
        {
            var box = AddFrames(page, "achievementspic", 0, Popup.AchievementRowY(i), frames);
            // Both texts hang on the box, so moving trophyPic carries them along.
            popup.achievements[i] = new()
            {
                trophyPic = box,
                textTitle = AddText(box, "achievementtitle", 0, 38, "", 0.35f).Tinted(popup.textCol),
                textTask = AddText(box, "achievementtask", 0, 2, "", 0.32f).Tinted(Grid.popuptextcol2),
            };
        }
    }

    /// <summary>
    /// These buttons serve more than the achievements. Popup.PressPageButton looks at the open
    /// popup to decide whether a press turns the sheet, answers the quest question or sets the
    /// tips.
    /// </summary>
    private static void CreatePageButtons()
    {
        (popup.page1Button, popup.page1ButtonText) = Add(1, -220, popup.processpage1ButtonPressed);
        (popup.page2Button, popup.page2ButtonText) = Add(2, 220, popup.processpage2ButtonPressed);

        static (NuiButton, NuiText) Add(int number, float x, Action click)
        {
            var (page, id) = (popup.achievementsMenuItemContainer, $"page{number}button");
            var button = AddButton(
                page,
                id,
                x,
                -300,
                "Button_PlayingTips_Ano.png",
                pressed: "Button_PlayingTips_Apo.png"
            );
            return (button.OnPopupClick(click), AddText(button, id + "text", 0, 28, $"{number}", 0.55f));
        }
    }

    private void CreateTrophyCircles()
    {
        Vector2[] places = [new(-170, 95), new(170, 95), new(0, -155)];
        // Each pass of foreach has its own i, so every click handler keeps the number of its own
        // circle.
        foreach (var (i, place) in places.Index())
        {
            popup.circleButton[i] = AddButton(
                    popup.popupContainer,
                    $"circleButton{i}",
                    place.X,
                    place.Y,
                    "Box_Trophy_Al.png",
                    on: TopLayer
                )
                .Scaled(0.5f)
                .OnPopupClick(() => CircleAction(i));
        }
    }

    private void CreateTrophySets()
    {
        popup.trophyContainer = AddContainer(popup.popupContainer, "trophyContainer");
        // Three sets to a row: set 7 falls in column 1 of row 2, at 0, -20. The number is handed
        // to a method because the click handler captures it; capturing this loop's variable
        // directly would leave every button with its final value, 15.
        for (var set = 0; set < popup.trophySet.Length; set++)
            popup.trophySet[set] = CreateTrophySet(set, -200 + 200 * (set % 3), 200 - 110 * (set / 3));
    }

    private Popup.TrophySet CreateTrophySet(int set, float x, float y)
    {
        const string Up = "Button_TrophyGroup_An.png";
        const string Down = "Button_TrophyGroup_Ap.png";
        var button = AddButton(popup.trophyContainer, "trophybutton", x, y, Up, on: TopLayer, pressed: Down)
            .Scaled(0.5f)
            .OnPopupClick(() => gotoThisTrophySet(set));
        // A set's name is looked up by its first trophy, which is number 12 for set 4.
        var name = TextDataCreator.comp.GetTrophyCollectionName(set * TrophiesPerSet);
        // The initialisers run from top to bottom, so the backdrops are built before the trophies
        // and are drawn beneath them. The title hangs on the popup's container and not on the
        // button, so it has to be shown separately and stays put when the button moves.
        return new()
        {
            button = button,
            trophysetTitle = AddText(popup.popupContainer, "trophysettitle", x, y + 30, name, 0.33f, on: TopTextLayer)
                .Tinted(popup.textCol),
            Trophy1Background = Backdrop(1),
            Trophy2Background = Backdrop(2),
            Trophy3Background = Backdrop(3),
            trophy1 = Trophy(1),
            trophy2 = Trophy(2),
            trophy3 = Trophy(3),
        };

        NuiPicture Backdrop(int place) =>
            AddPicture(button, $"trophy{place}background", 0, 0, "Box_Trophy_An.png", on: TopLayer).Scaled(0.5f);

        NuiMultiPicture Trophy(int place)
        {
            // Picture files count from 1 while trophies count from 0: place 1 of set 4 is trophy
            // 12 and uses Trophy_13.
            var stem = $"Trophy_{set * TrophiesPerSet + place:00}";
            // The order must match Popup's LockedTrophy, LargeTrophy and SmallTrophy, which are 0,
            // 1 and 2.
            string[] frames = ["Icon_TrophyLockedSmall_An.png", stem + "n.png", stem + "ns.png"];
            return AddFrames(button, "trophypicture", 50 * (place - 2), -10, frames, on: TopLayer).Scaled(0.5f);
        }
    }
}
