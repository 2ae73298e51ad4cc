using SkiaSharp;

namespace Quiltara.Journeys;

/// <summary>The published program, clicked for real on the pages of a device signed out of its account.</summary>
[Collection(nameof(RealTime))]
public class AccountsInAWindow
{
    /// <summary>
    /// A laptop signed out of the account that won its place, after the tournament's end: the garland opens the
    /// finished table, Collect says whose the place is, and the notice's OK leaves the table for the menu, with the
    /// place still waiting for the account.
    /// </summary>
    [Fact]
    public void ASignedOutLaptopLeavesItsFinishedTableWithRealClicks()
    {
        // A rehearsal without a window tells where to click, and what the screen looks like by then.
        using var rehearsal = SignedOutAfterTheEnd().Open().WaitOutStartUp().Wait(1);
        var script = new List<(SKBitmap Screen, Vector2 Click)>();
        void Rehearse(string id)
        {
            script.Add((rehearsal.Capture(), rehearsal.Look().Single(seen => seen.Id == id).Touch!.Value.Centre));
            rehearsal.Tap(script[^1].Click).Wait(2);
        }
        Rehearse("TournamentGarland");
        Rehearse("tournamentinfopanelinfobutton");
        Assert.True(rehearsal.Reads("QZtournamentprizeofaccountMess"), "The rehearsal's table does not say whose.");
        Rehearse("tournamentpopuppanelbutton");
        Assert.False(rehearsal.Read(() => Popup.comp.doingPopup), "The rehearsal's OK did not leave the table.");
        var menu = rehearsal.Capture();

        using var player = SignedOutAfterTheEnd();
        using (var display = new VirtualDisplay())
        {
            var game = display.StartGame(player);
            foreach (var (step, (screen, click)) in script.Index())
            {
                VirtualDisplay.WaitUntil(() => display.Shows(screen), $"screen {step} shows");
                // What slides in is recognised before it has come to rest, and a launch is deaf for a moment.
                Thread.Sleep(step == 0 ? 4000 : 1500);
                display.Click((int)(320 + click.X * 960 / 1024), (int)(480 - click.Y * 960 / 1024));
                screen.Dispose();
            }
            VirtualDisplay.WaitUntil(() => display.Shows(menu), "the menu shows again");
            display.Terminate(game);
        }

        Assert.DoesNotContain("[ERROR]", File.ReadAllText(Path.Combine(player.DataDirectory, "player.log")));
        Assert.True(
            player.Open().WaitOutStartUp().Read(() => Tournaments.HasEntered && !Tournaments.IsPrizeCollectedHere),
            "The place did not stay for the account."
        );
    }

    /// <summary>
    /// Robin's laptop, signed out of her, where Alex has played before: Alex signs in on the cloud page of the pause
    /// menu over a map, and at once opens the store from a map and buys its first box, all with real clicks.
    /// The box goes to Alex, whose progress the laptop took up at the sign-in, and Robin's set-aside balance stays.
    /// </summary>
    [Fact]
    public void APurchaseJustAfterASignInWithRealClicksGoesToTheSignedInAccount()
    {
        using var rehearsal = SharedLaptop().Open().WaitOutStartUp().Wait(1);
        var script = new List<(SKBitmap Screen, Vector2 Click)>();
        void Rehearse(Func<NuiBaseControl?> control, double settle = 2)
        {
            var centre = rehearsal.TouchPointOf(control);
            script.Add((rehearsal.Capture(), centre));
            rehearsal.Tap(centre).Wait(settle);
        }
        var card = new Vector2(0, CarouselRow.RestingY);
        NuiBaseControl? Control(string id) => ControlInfo.All().FirstOrDefault(info => info.Id == id)?.Control;
        void ToTheMapsPauseMenu()
        {
            script.Add((rehearsal.Capture(), card));
            rehearsal.Tap(card).Wait(3);
            // A map that the progress has not been on shows a lesson's tip first.
            if (rehearsal.Sees("tutorialxbutton"))
                Rehearse(() => Control("tutorialxbutton"));
            Rehearse(() => Info.comp.pauseButton);
        }
        ToTheMapsPauseMenu();
        Rehearse(() => Popup.comp.popupButton[2]);
        Rehearse(() => Popup.comp.cloudsaveButton);
        Rehearse(() => Popup.comp.popupButton[0]);
        Rehearse(() => Control("Alex"), settle: 4);
        Assert.True(rehearsal.Read(() => PlayerProgress.Coins == AlexsCoins), "The rehearsal did not take up Alex's.");
        ToTheMapsPauseMenu();
        Rehearse(() => Popup.comp.popupButton[0]);
        Rehearse(() => Popup.comp.newstoreboxbackgroundButton[0]);
        Rehearse(() => Control(Services.PaymentSheet.BuyButton), 4);
        var alexsNow = rehearsal.Read(() => PlayerProgress.Coins);
        Assert.True(alexsNow > AlexsCoins, "The rehearsal's purchase gave Alex nothing.");
        var paid = rehearsal.Capture();

        using var player = SharedLaptop();
        using (var display = new VirtualDisplay())
        {
            var game = display.StartGame(player);
            foreach (var (step, (screen, click)) in script.Index())
            {
                VirtualDisplay.WaitUntil(() => display.Shows(screen), $"screen {step} shows", 90);
                // What slides in is recognised before it has come to rest, and a launch is deaf for a moment.
                Thread.Sleep(step == 0 ? 4000 : 1500);
                display.Click((int)(320 + click.X * 960 / 1024), (int)(480 - click.Y * 960 / 1024));
                screen.Dispose();
            }
            VirtualDisplay.WaitUntil(() => display.Shows(paid), "the purchase's page shows");
            Thread.Sleep(2000);
            display.Terminate(game);
        }

        Assert.DoesNotContain("[ERROR]", File.ReadAllText(Path.Combine(player.DataDirectory, "player.log")));
        player.Open().WaitOutStartUp();
        Assert.Equal(alexsNow, player.Read(() => PlayerProgress.Coins));
        // Robin's progress, the only one set aside now, keeps her balance.
        Assert.Equal(
            RobinsCoins,
            player.Read(() =>
                Preferences.GetInt(
                    Preferences.Keys.Single(key =>
                        key.StartsWith("ProgressShelf.", StringComparison.Ordinal)
                        && key.EndsWith(".Coins", StringComparison.Ordinal)
                    )
                )
            )
        );
    }

    private const int AlexsCoins = 777;
    private const int RobinsCoins = 1234;

    /// <summary>A closed laptop where Alex played and signed out, then Robin, with their balances in the laptop's cloud.</summary>
    private static Player SharedLaptop()
    {
        var player = Player.AfterTutorial(new() { Language = "en" }).WithoutCoachOffer();
        // Robin has played the lessons on her phone, on the laptop's own cloud folder, as the program finds it.
        using (
            var phone = Player.AfterTutorial(
                new() { Language = "en", CloudDirectory = Path.Combine(player.DataDirectory, "cloud") }
            )
        )
            phone.SignInAs("Robin").ToMainMenu().SyncWithCloud().Wait(1);
        // Each leaves the menu with the Grand Quilt in the middle, whose card the clicks open.
        player.SignInAs("Alex").ToMainMenu().Do(() => PlayerProgress.SetCoins(AlexsCoins)).SyncWithCloud().Wait(1);
        player.OpenPack(Packs.Main).ToMainMenu().SignOut().ToMainMenu().SignInAs("Robin").ToMainMenu();
        player.SyncWithCloud().Wait(1).Do(() => PlayerProgress.SetCoins(RobinsCoins)).SyncWithCloud().Wait(1);
        player.OpenPack(Packs.Main).ToMainMenu().SignOut().ToMainMenu();
        return player.Close();
    }

    /// <summary>A closed laptop that won a place for Robin, was signed out, and opens after the end.</summary>
    private static Player SignedOutAfterTheEnd()
    {
        var player = Player
            .QualifiedForTournaments(new() { Language = "en" })
            .SignInAs("Robin")
            .ToMainMenu()
            .HavingEnteredTournament()
            .WithTournamentPoints(TwoDevicesOneAccountSweep.DesktopPoints);
        player.SignOut().ToMainMenu().PastTournamentsEnd();
        return player.Close();
    }
}
