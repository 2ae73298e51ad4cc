/*
 * Runs one merge under each starting screen in Arrivals, once for each sealed class at the end,
 * which inherits the theory and names the popup to lay over the screen. A row's key selects the
 * delegate that brings the player there and, later, the case in Answers that tries the screen out,
 * so a new screen needs the same string in both. In between, WhatShows is read before and after
 * the merge and the two snapshots are compared.
 */
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Journeys;

/// <summary>
/// The other device brings cards, a pack and completions while this one shows each screen, with or without a popup
/// over it: the screen stays what it was, a popup stays whole or goes whole, and everything answers afterwards.
/// </summary>
public abstract class MergeUnderEveryScreen(Popup.popupid over) : IDisposable
{
    private readonly TempFolder cloud = new();
    /// <summary>
    /// The player under test already holds cards 0 to 4, so card 5 is the first that the other
    /// device can bring as new. xUnit builds a new instance for each row, so each starts from 5
    /// again.
    /// </summary>
    private int nextCard = 5;

    /// <summary>
    /// Evaluated when called, by which time Arrivals, although declared below, has been
    /// initialised.
    /// </summary>
    public static TheoryData<string> Screens => [.. Arrivals.Keys];

    private static readonly Dictionary<string, Func<Player, Player>> Arrivals = new()
    {
        ["menu"] = player => player,
        ["menu after the arcade"] = player => player.OpenArcade().LeaveMap(),
        ["map"] = player => player.JumpToMap(Packs.Main),
        ["map with a title box"] = player => player.JumpToMap(Packs.Main).ShowTitleBox(189),
        ["board"] = player => player.OpenPuzzle(Packs.Main, 150),
        ["arcade"] = player => player.OpenArcade(),
        ["arcade with a machine picked"] = player => player.OpenArcade().PickMachine(0),
        ["gallery list"] = player => player.OpenGallery(),
        ["gallery picture"] = player => player.OpenGallery().OpenGalleryPicture(Packs.Summer),
    };

    private PlayerSetup Shared => new() { CloudDirectory = cloud.Path };

    public void Dispose() => cloud.Dispose();

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheScreenStaysItselfAndAnswers(string screen)
    {
        // Signing in goes by the main pack's map.
        using var other = Player.AfterTutorial(Shared).SignInAs("Robin").LeaveMap();
        // The gallery rows open the picture of Packs.Summer, so that pack is solved before the
        // row's delegate runs.
        using var player = Player
            .AfterTutorial(Shared)
            .SignInAs("Robin")
            .LeaveMap()
            .Do(() => PlayerProgress.SetTokens(50))
            .HavingWonCards(0, 5)
            .HavingSolved(Packs.Summer);
        Arrivals[screen](player).Wait(1);
        if (over != NONE)
            player.ShowPopup(over);
        // Taken after the popup is up, so everything that the popup itself changes is already part
        // of the starting state.
        var before = player.Read(WhatShows);

        // The bought pack doubles as the marker of the merge: this player never bought it, so
        // owning it later means that the cloud's data came in. The other device must upload before
        // the player syncs, or there would be nothing to fetch.
        other
            .HavingWonCards(nextCard++, 1)
            .Solving(Packs.Main, 160, 161)
            .Do(() => PlayerProgress.SetPackBought(Packs.Restaurant));
        other.SyncWithCloud();
        player.SyncWithCloud().Wait(1);

        // A puzzle on the board holds the merge back until it is left.
        Assert.True(
            screen == "board" || player.Read(() => PlayerProgress.IsPackBought(Packs.Restaurant) == 1),
            "The merge did not happen."
        );
        // The popup is blanked on both sides because it may rightly close; the other five values
        // must match exactly.
        Assert.Equal(before with { Popup = NONE }, player.Read(WhatShows) with { Popup = NONE });
        var popup = player.Read(WhatShows).Popup;
        // With the store over the map, for example, the store or no popup passes, and any other
        // popup fails.
        Assert.True(popup == over || popup == NONE, $"{over} became {popup}.");
        // No popup drawn while doingPopup is still true would leave the game believing that one is
        // open.
        if (popup == NONE)
            Assert.False(player.Read(() => Popup.comp.doingPopup), $"{over} was hidden but not closed.");

        player.EscapeAll().DismissPopups();
        // Here only the expected side is blanked, so a popup that outlives the back key and the
        // dismissal fails the row.
        Assert.Equal(before with { Popup = NONE }, player.Read(WhatShows));
        Answers(player, screen);
    }

    private static void Answers(Player player, string screen)
    {
        // Each case uses a control of its own screen, since a screen can look unchanged and yet
        // take no input.
        switch (screen)
        {
            case "menu" or "menu after the arcade":
                Assert.True(player.Sees(() => FrontEnd.comp.frontendtouch), "The carousel is gone.");
                player.TapPack(Packs.Main).WaitUntil(() => Example.gameStatus == Example.MAP_SELECTION, 2);
                break;
            case "map":
                player.OpenPuzzle(Packs.Main, 161);
                break;
            case "board":
                // A dot in the row's text stands for a cell still empty, so any other character
                // shows that the board took the letter.
                Assert.NotEqual('.', player.Fill(0, 0).Row(0)[0]);

                // The merge waits for the board to be left, and then the map shows what it brought.
                player.BackToMap().WaitUntil(() => PlayerProgress.IsPackBought(Packs.Restaurant) == 1, 10);
                player.OpenPuzzle(Packs.Main, 161);
                break;
            case "map with a title box":
                // The back key that closes the popups may have closed the box too.
                if (player.CanTap(() => Titles.comp.titleboxxButton))
                    player.CloseTitleBox();
                player.OpenPuzzle(Packs.Main, 161);
                break;
            case "arcade" or "arcade with a machine picked":
                Assert.True(player.PickMachine(0).Sees("CardCollectionPopup"), "The machines do not answer.");
                break;
            case "gallery list":
                player.OpenGalleryPicture(Packs.Summer);
                break;
            case "gallery picture":
                player.Tap("gallerybackbuttoninsingle").WaitUntil(() => !Grid.comp.InGallerySingleScene, 2);
                break;
        }
    }

    /// <summary>
    /// Passed to Read as a method, so that all six values come from one reading of the game.
    /// </summary>
    private static Shows WhatShows() =>
        new(
            Example.gameStatus,
            Grid.comp.viewMode,
            Grid.comp.InGallery,
            Grid.comp.InGallerySingleScene,
            Player.DrawnPopup,
            FrontEnd.comp.frontendtouch.hidden
        );

    /// <summary>
    /// A record, for its equality by value and for the copies made using "with" when the popup is
    /// blanked.
    /// </summary>
    private sealed record Shows(
        int Status,
        float View,
        bool Gallery,
        bool Picture,
        Popup.popupid Popup,
        bool CarouselHidden
    );
}

/// <summary>
/// With NONE no popup is laid over the screen, and the check after the merge then accepts none at
/// all.
/// </summary>
public sealed class MergeUnderAScreen() : MergeUnderEveryScreen(NONE);

public sealed class MergeUnderTheStore() : MergeUnderEveryScreen(STORE_SCROLLING_STORE);

public sealed class MergeUnderTheSettings() : MergeUnderEveryScreen(SETTINGS_MAINMENU);

public sealed class MergeUnderAPromotion() : MergeUnderEveryScreen(PROMOTE_THE_SALE);
