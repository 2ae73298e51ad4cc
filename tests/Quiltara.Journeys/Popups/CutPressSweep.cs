/*
 * Presses each button shown on the pause menu and on seven pages reached from it, takes the page
 * away under the press, and checks that letting go changes neither the popup nor the balances. The
 * test opens a page once to list its buttons by name, then afresh for each name, as the cut has
 * closed or changed it. Open starts from a closed popup and taps its way there; CloseEverything
 * brings that state back. All of them work on the one Popup.comp, through the player.
 */
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Journeys;

/// <summary>
/// Every page that opens over another, with a press held on each of its buttons and cut: by Escape, or by the page
/// going of itself. The release chooses nothing, on that page or on the one below, though a button of the page below
/// may be drawn in the same place.
/// </summary>
public sealed class CutPressSweep
{
    /// <summary>
    /// A new value gets its rows by itself, but Open sends a page that it does not name to the
    /// Style page, so it needs an arm there too.
    /// </summary>
    public enum Page
    {
        Pause,
        Store,
        Profile,
        Settings,
        MainMenuQuestion,
        Style,
        ProfileAchievements,
        ProfileStatistics,
    }

    public enum Cut
    {
        Escape,
        PageGoes,
    }

    public static TheoryData<Page, Cut> Rows()
    {
        var rows = new TheoryData<Page, Cut>();
        foreach (var page in Enum.GetValues<Page>())
        {
            foreach (var cut in Enum.GetValues<Cut>())
                rows.Add(page, cut);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void AReleaseAfterThePageHasGoneChoosesNothing(Page page, Cut cut)
    {
        using var player = Player.AfterTutorial().WithoutInterstitials().OpenPuzzle(pack: 0, puzzle: 150);
        var buttons = Open(player, page).Read(ButtonsOnScreen);
        Assert.NotEmpty(buttons);

        foreach (var button in buttons)
        {
            Open(player, page);
            // Read before the press. The page below is the entry one under the current index, held
            // at 0 so that the bottom page does not ask for entry -1.
            var (below, depth, before) = player.Read(() =>
                (
                    Popup.popupMenuArray[Math.Max(Popup.comp.popupMenuArrayIndex - 1, 0)],
                    Popup.comp.popupMenuArrayIndex,
                    (PlayerProgress.Tokens, PlayerProgress.Coins)
                )
            );
            // The point is kept because the release must land where the button was, even once the
            // button has gone.
            var point = player.TouchPointOf(() => Control(button));
            player.Press(point).Step(3);
            if (cut == Cut.Escape)
                player.Back().Wait(0.5);
            else
                player.Do(GoBackOrClose).Wait(0.5);
            // Read between the cut and the release, so that a difference found later comes after
            // the release and not from the cut.
            var after = player.Read(() => (Popup.comp.doingPopup, Popup.comp.popupID));

            player.Release(point).Wait(1);

            var what = $"{page}: {button} held, cut by {cut}";
            Assert.Equal(after, player.Read(() => (Popup.comp.doingPopup, Popup.comp.popupID)));
            if (depth > 0)
                Assert.Equal(below, after.popupID);
            // A page opened by the release would raise the index: from depth 2 it may be 1 at
            // most, and from depth 1 or 0 it may be 0 at most.
            Assert.True(player.Read(() => Popup.comp.popupMenuArrayIndex) <= Math.Max(depth - 1, 0), what);
            Assert.Equal(before, player.Read(() => (PlayerProgress.Tokens, PlayerProgress.Coins)));
            CloseEverything(player);
        }
    }

    // The page goes of itself: back to the one below, or the popup closes if it is the bottom page.
    private static void GoBackOrClose()
    {
        if (!Popup.comp.PopPage())
            Popup.comp.Dismiss();
    }

    private static Player Open(Player player, Page page)
    {
        CloseEverything(player);
        player.Pause().Wait(0.5);
        // The negative numbers are no button indexes: -1 stays on the pause menu and -2 taps the
        // home control. NONE skips the wait for a popup's id, so the store has only the fixed
        // wait.
        var (button, id) = page switch
        {
            Page.Pause => (-1, MAIN_GAME_PAUSE),
            Page.Store => (0, NONE),
            Page.Profile or Page.ProfileAchievements or Page.ProfileStatistics => (1, PROFILE_MENU),
            Page.Settings => (2, SETTINGS_MAINMENU),
            Page.MainMenuQuestion => (-2, MAIN_MENU_RETURN),
            _ => (5, SETTINGS_STYLE),
        };
        if (button == -1)
            return player;
        if (button == -2)
            player.Tap(() => Popup.comp.popupBackTohome).Wait(0.7);
        else
            player.TapPopupButton(button).Wait(0.7);
        if (id != NONE)
            player.WaitForPopup(id).Wait(0.3);
        return page switch
        {
            Page.ProfileAchievements => player.TapPopupButton(2).WaitForPopup(PROFILE_ACHIEVEMENTS).Wait(0.5),
            Page.ProfileStatistics => player.TapPopupButton(3).WaitForPopup(PROFILE_STATS).Wait(0.5),
            _ => player,
        };
    }

    private static void CloseEverything(Player player)
    {
        // The cap of six ends the loop if a popup stays open, and the wait below then decides.
        for (var i = 0; i < 6 && player.Read(() => Popup.comp.doingPopup); i++)
            player.Back().Wait(0.7);
        player.WaitUntil(() => !Popup.comp.doingPopup, 5);
    }

    // The numbered buttons, the close and back buttons: those that the page shows.
    private static string[] ButtonsOnScreen() =>
        [
            .. Enumerable
                .Range(0, Popup.comp.popupButton.Length)
                .Where(i => IsShown(Popup.comp.popupButton[i]))
                .Select(i => $"{i}"),
            .. IsShown(Popup.comp.xButton) ? ["close"] : Array.Empty<string>(),
            .. IsShown(Popup.comp.backButton) ? ["back"] : Array.Empty<string>(),
            .. IsShown(Popup.comp.popupBackTomap) ? ["map"] : Array.Empty<string>(),
            .. IsShown(Popup.comp.popupBackTohome) ? ["home"] : Array.Empty<string>(),
        ];

    private static bool IsShown(NuiBaseControl control) => Player.See(control)?.Touch is not null;

    /// <summary>
    /// Turns the names from ButtonsOnScreen back into controls. A word added there needs an arm
    /// here, or int.Parse throws on it.
    /// </summary>
    private static NuiBaseControl Control(string button) =>
        button switch
        {
            "close" => Popup.comp.xButton,
            "back" => Popup.comp.backButton,
            "map" => Popup.comp.popupBackTomap,
            "home" => Popup.comp.popupBackTohome,
            _ => Popup.comp.popupButton[int.Parse(button, CultureInfo.InvariantCulture)],
        };
}
