using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Journeys;

/// <summary>
/// Every page that the pause menu reaches, and the store's own pages, opened and closed over a screen, leave that
/// screen's controls as they were.
/// </summary>
public sealed class ScreensWholeSweep
{
    public static TheoryData<string, int> Pages()
    {
        var cases = new TheoryData<string, int>();
        foreach (var screen in (string[])["map", "finished map", "board", "gallery picture"])
        {
            // The store, the progress, the settings, the way to the menu, the style page and the other games.
            // The board leaves by its own two buttons, and a gallery picture has no style or way to the menu here.
            foreach (var button in (int[])[0, 1, 2, 3, 5, 6])
            {
                if (
                    !(
                        button == 3 && screen is "board" or "gallery picture"
                        || button == 5 && screen == "gallery picture"
                    )
                )
                    cases.Add(screen, button);
            }
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Pages))]
    public void APauseMenuPageClosedOverAScreenLeavesItWhole(string screen, int button)
    {
        using var player = Open(screen);
        var before = Touchable(player);

        player.Pause().TapPopupButton(button).WaitUntil(() => Popup.comp.popupID != MAIN_GAME_PAUSE, 2).Wait(0.5);
        var page = player.CurrentPopup;

        // Back to the pause menu, and then out of it.
        for (var i = 0; i < 5 && player.CurrentPopup is not (NONE or MAIN_GAME_PAUSE); i++)
            player.Back().Wait(0.3);
        if (player.CurrentPopup == MAIN_GAME_PAUSE)
            player.TapClose();
        player.WaitForNoPopup().Wait(1);

        Assert.True(
            before.SetEquals(Touchable(player)),
            $"After {page}: lost {string.Join(", ", before.Except(Touchable(player)))}, "
                + $"gained {string.Join(", ", Touchable(player).Except(before))}"
        );
    }

    [Theory]
    [InlineData("map")]
    [InlineData("board")]
    public void EveryStorePageClosedOverAScreenLeavesItWhole(string screen)
    {
        using var player = Open(screen);
        var before = Touchable(player);
        player.OpenStore(scrolling: false);
        foreach (var page in (string[])["coinsButton", "tokensButton"])
        {
            player.Tap(page).Wait(0.5);
            player.Back().Wait(0.5);
        }
        for (var i = 0; i < 5 && player.CurrentPopup != NONE; i++)
            player.Back().Wait(0.3);
        player.DismissPopups();
        player.WaitForNoPopup().Wait(1);

        Assert.True(before.SetEquals(Touchable(player)), $"Lost {string.Join(", ", before.Except(Touchable(player)))}");
    }

    public static TheoryData<string, string> SignedOutPages()
    {
        var cases = new TheoryData<string, string>();
        foreach (var language in Languages.Names)
        {
            foreach (var page in (string[])["refused card", "refused purchase", "cloud", "finished table"])
                cases.Add(page, language);
        }
        return cases;
    }

    /// <summary>
    /// The pages of a device signed out of the account that won its stars or its place, each in every language, left
    /// with the pointer: the rewards page with a card that says whose it is, the specials page's refusal, the cloud's
    /// page, and the finished table's notice. The main menu under them is as it was.
    /// </summary>
    [Theory]
    [MemberData(nameof(SignedOutPages))]
    public void APageOfADeviceSignedOutOfItsAccountLeavesTheMenuWhole(string page, string language)
    {
        using var player =
            page == "finished table"
                ? Player
                    .QualifiedForTournaments(new() { Language = language })
                    .SignInAs("Robin")
                    .ToMainMenu()
                    .HavingEnteredTournament()
                    .WithTournamentPoints(TwoDevicesOneAccountSweep.DesktopPoints)
                    .SignOut()
                    .ToMainMenu()
                    .PastTournamentsEnd()
                    .Restart(TimeSpan.FromHours(2))
                    .WaitOutStartUp()
                : Player.InAnEvent(new() { Language = language }).SignInAs("Robin").ToMainMenu().HavingStars(40);
        if (page != "finished table")
            player.SignOut().ToMainMenu();
        player.DismissPopups();
        player.Wait(1);
        var before = Touchable(player);

        switch (page)
        {
            case "refused card":
                player.OpenRewards().TapCard(3).Wait(0.5);
                Assert.True(player.Reads("QZpasscardofaccountMess"), "The card does not say whose it is.");
                break;
            case "refused purchase":
                player.ShowPopup(STORE_SPECIALS).Wait(0.5).TapPopupButton(0).Wait(0.5);
                Assert.True(player.Reads("QZpurchaseofaccountMess"), "The specials do not say whose the progress is.");
                player.TapBack().Wait(0.5);
                break;
            case "finished table":
                player.OpenTournament().TapTournamentInfo().Wait(1);
                Assert.True(
                    player.Reads("QZtournamentprizeofaccountMess"),
                    "The table does not say whose the place is."
                );
                player.CloseTournamentPanel();
                break;
            default:
                player.OpenCloudMenu().Wait(0.5);
                break;
        }
        if (page != "finished table")
            player.TapClose();
        player.WaitForNoPopup().Wait(1);
        if (page == "cloud")
            player.ToMainMenu().Wait(1);

        Assert.True(
            before.SetEquals(Touchable(player)),
            $"After the {page}: lost {string.Join(", ", before.Except(Touchable(player)))}, "
                + $"gained {string.Join(", ", Touchable(player).Except(before))}"
        );
    }

    private static Player Open(string screen)
    {
        var player = screen switch
        {
            "finished map" => Player.AfterTutorial().HavingSolved(Packs.Winter).JumpToMap(Packs.Winter),
            "board" => OverlaySteps.OnMainMap().OpenPuzzle(Packs.Main, OverlaySteps.Open),
            "gallery picture" => Player
                .AfterTutorial()
                .HavingSolved(Packs.Paris)
                .HavingSolved(Packs.Summer)
                .OpenGallery()
                .OpenGalleryPicture(Packs.Summer),
            _ => OverlaySteps.OnMainMap(),
        };
        player.DismissPopups();
        return player.Wait(1);
    }

    // Pulsing controls come and go at the edges of the screen: only what can be touched counts.
    private static HashSet<string> Touchable(Player player) =>
        [.. player.Look().Where(seen => seen.Touch is not null).Select(seen => seen.Id)];
}
