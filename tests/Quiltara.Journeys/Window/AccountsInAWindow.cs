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
