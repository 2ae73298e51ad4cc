using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Journeys;

/// <summary>
/// The pause menu over every screen that offers it, each of its buttons pressed in turn from a fresh launch: a button
/// leads where its words say, or is not offered; and no press saves the board in memory over another puzzle's, so the
/// main pack's first puzzle, left half done before the launch, keeps its two marks.
/// </summary>
public abstract class PauseMenuEverywhereSweepPart
{
    /// <summary>
    /// A screen with a pause button, the pack whose map "Puzzle Map" leads back to, if there is one, and the buttons
    /// that its menu offers: each of those must be there, and no other.
    /// </summary>
    /// <param name="HalfDone">The launch keeps the main pack's first puzzle half done, which no press may touch.</param>
    internal sealed record Screen(Func<Player> Open, int? Map, string[] Offers, bool HalfDone = true);

    private static readonly string[] EveryScreenOffers = ["Store", "Progress", "Settings", "Main Menu", "More Games"];
    private static readonly string[] OverABoard = [.. EveryScreenOffers, "Puzzle Map", "Visual Style"];
    private static readonly string[] OverAMap = [.. EveryScreenOffers, "Visual Style"];

    internal static readonly Dictionary<string, Screen> Screens = new()
    {
        ["a puzzle"] = new(
            () => Player.WithTheFirstPuzzleHalfDone().JumpToMap(Packs.Main).OpenPuzzle(Packs.Main, 150).Fill(0, 0),
            Packs.Main,
            OverABoard
        ),
        ["a pack map"] = new(() => Player.WithTheFirstPuzzleHalfDone().JumpToMap(Packs.Summer), Packs.Summer, OverAMap),
        ["the tutorial's quilt"] = new(
            () => Player.WithTheFirstPuzzleHalfDone().JumpToMap(Packs.FirstTime),
            Packs.FirstTime,
            EveryScreenOffers
        ),
        ["a gallery picture reached from the main menu"] = new(
            () => Player.WithTheFirstPuzzleHalfDone().OpenGalleryAsItIs().OpenGalleryPicture(Packs.Summer),
            Packs.Summer,
            EveryScreenOffers
        ),
        ["a gallery picture reached from a map"] = new(
            () =>
                Player
                    .WithTheFirstPuzzleHalfDone()
                    .JumpToMap(Packs.Main)
                    .LeaveMap()
                    .OpenGalleryAsItIs()
                    .OpenGalleryPicture(Packs.Summer),
            Packs.Summer,
            EveryScreenOffers
        ),
        ["the arcade"] = new(
            () => Player.WithTheFirstPuzzleHalfDone().HavingWonCards(0, 5).OpenArcade(),
            Map: null,
            EveryScreenOffers
        ),
        // "Puzzle Map" over a machine's puzzle goes back to the arcade.
        ["an arcade puzzle"] = new(
            () => WithoutATip(Player.WithTheFirstPuzzleHalfDone().HavingWonCards(0, 5).OpenArcade().PlayMachine(0)),
            Packs.Arcade,
            OverABoard
        ),
    };

    /// <summary>Each button of the menu by its words: where it is, and what shows once it has been pressed.</summary>
    private static readonly Dictionary<
        string,
        (Func<NuiBaseControl?> Button, Func<Screen, Player, string?> Fault)
    > Buttons = new()
    {
        ["Store"] = (() => Popup.comp.popupButton[0], (_, player) => OnPage(player, id => $"{id}".Contains("STORE"))),
        ["Progress"] = (() => Popup.comp.popupButton[1], (_, player) => OnPage(player, id => id == PROFILE_MENU)),
        ["Settings"] = (() => Popup.comp.popupButton[2], (_, player) => OnPage(player, id => id == SETTINGS_MAINMENU)),
        ["Main Menu"] = (MainMenuButton, (_, player) => ToTheMainMenu(player)),
        ["Puzzle Map"] = (() => Popup.comp.popupBackTomap, (screen, player) => ToTheMap(screen, player)),
        ["Visual Style"] = (() => Popup.comp.popupButton[5], (_, player) => OnPage(player, id => id == SETTINGS_STYLE)),
        ["More Games"] = (() => Popup.comp.popupButton[6], (_, player) => OnPage(player, id => id == MORE_GAMES)),
    };

    internal static TheoryData<string, string> RowsOf(params string[] screens)
    {
        var rows = new TheoryData<string, string>();
        foreach (var screen in screens)
        foreach (var button in Buttons.Keys)
            rows.Add(screen, button);
        return rows;
    }

    [Theory]
#pragma warning disable xUnit1015 // The rows are those of the class that is run, each of which has its own.
    [MemberData("Rows")]
#pragma warning restore xUnit1015
    public void EachButtonLeadsWhereItsWordsSayAndSavesNoOtherBoard(string screen, string button)
    {
        var row = Screens[screen];
        var (control, fault) = Buttons[button];
        using var player = row.Open();
        player.Pause().Wait(0.5);
        Assert.True(
            player.CanTap(control) == row.Offers.Contains(button),
            $"Over {screen}, the menu {(row.Offers.Contains(button) ? "lacks" : "offers")} \"{button}\"."
        );
        if (player.CanTap(control))
        {
            player.Tap(control).Wait(2);
            var wrong = fault(row, player);
            Assert.True(wrong is null, $"Over {screen}, \"{button}\" {wrong}");
        }
        if (row.HalfDone)
            Assert.Equal(2, player.MarksOnTheFirstPuzzleAfterALaunch());
    }

    // A machine's small squares bring up the tip about the cursor, which covers the pause button.
    private static Player WithoutATip(Player player)
    {
        player.Wait(1.5);
        return player.CanTap("tutorialxbutton") ? player.CloseLesson().Wait(0.5) : player;
    }

    private static NuiBaseControl MainMenuButton() =>
        Player.See(Popup.comp.popupBackTohome)?.Touch is not null
            ? Popup.comp.popupBackTohome
            : Popup.comp.popupButton[3];

    private static string? OnPage(Player player, Func<Popup.popupid, bool> expected) =>
        player.Read(() => Popup.comp.doingPopup && expected(Popup.comp.popupID))
            ? null
            : $"led to {player.Read(Where)}.";

    /// <summary>The question first, then its "Yes", then the menu with nothing over it.</summary>
    private static string? ToTheMainMenu(Player player)
    {
        if (OnPage(player, id => id == MAIN_MENU_RETURN) is { } notAsked)
            return notAsked;
        player.TapPopupButton(1).Wait(3);
        return player.Read(() =>
            Example.gameStatus == Example.START_MENU && !Popup.comp.doingPopup && !Grid.comp.InGallery
        )
            ? null
            : $"then \"Yes\" led to {player.Read(Where)}.";
    }

    private static string? ToTheMap(Screen screen, Player player)
    {
        if (screen.Map is not { } pack)
            return $"is offered where there is no map to go back to, and led to {player.Read(Where)}.";
        if (pack == Packs.Arcade)
            return player.Read(() => Example.gameStatus == Example.GACHA_SELECTION && !Popup.comp.doingPopup)
                ? null
                : $"led to {player.Read(Where)}, not back to the arcade.";
        return player.Read(() =>
            // A map left by its board keeps the board's status.
            Example.gameStatus
                is Example.MAP_SELECTION
                    or Example.PLAYING_GAME
            && Grid.comp.viewMode >= Grid.AlmostMapView
            && FrontEnd.comp.whichpuzzlepack == pack
            && !Popup.comp.doingPopup
            && !Grid.comp.InGallery
        )
            ? null
            : $"led to {player.Read(Where)}, not to the map of pack {pack}.";
    }

    private static string Where()
    {
        var (popup, grid) = (Popup.comp, Grid.comp);
        return string.Join(
            ", ",
            $"status {Example.gameStatus}/{Example.newGameStatus}",
            $"popup {(popup.doingPopup ? popup.popupID : NONE)}",
            $"view {grid.viewMode} aiming at {grid.viewModeAim}",
            $"pack {FrontEnd.comp.whichpuzzlepack}",
            $"gallery {grid.InGallery}/{grid.InGallerySingleScene}"
        );
    }
}

public sealed class PauseMenuEverywhereSweep : PauseMenuEverywhereSweepPart
{
    public static TheoryData<string, string> Rows => RowsOf("a puzzle", "a pack map");
}

public sealed class PauseMenuEverywhereSweepGallery : PauseMenuEverywhereSweepPart
{
    public static TheoryData<string, string> Rows =>
        RowsOf("a gallery picture reached from the main menu", "a gallery picture reached from a map");
}

public sealed class PauseMenuEverywhereSweepElsewhere : PauseMenuEverywhereSweepPart
{
    public static TheoryData<string, string> Rows => RowsOf("the tutorial's quilt", "the arcade", "an arcade puzzle");
}
