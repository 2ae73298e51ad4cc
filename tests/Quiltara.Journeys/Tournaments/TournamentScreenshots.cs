/*
 * Walks a player through two tournament journeys, saving numbered screenshots on the way: first
 * entry, profile and sprint, then final places and prizes. Each test disposes its own player at
 * the end. Within a test, each step builds on the state left by the one before, so the order of
 * calls matters.
 */
namespace Quiltara.Journeys;

public class TournamentScreenshots
{
    [Fact]
    public void EntryProfileAndSprint()
    {
        using var player = Player.QualifiedForTournaments().OpenTournament().Screenshot("tournament/01-invitation");
        player.CloseTournamentPanel().WaitForNoPopup().HavingEnteredTournament().SetOnline(false);
        player
            .OpenTournament()
            .Screenshot("tournament/02-offline")
            .CloseTournamentPanel()
            .WaitForNoPopup()
            .SetOnline(true);

        // WithSprintDue moves the clock on three days, rereads the standings and asks for the
        // sprint; the garland is captured before WaitForSprint checks for the announced status.
        player
            .WithSprintDue()
            .Step(2)
            .Screenshot("tournament/03-garland")
            .OpenTournament()
            .WaitForSprint(SprintStatus.Announced);
        player
            .Screenshot("tournament/04-sprint-announced")
            .CloseTournamentPanel()
            .Wait(2)
            .Screenshot("tournament/05-sprint");
        player.TapTournamentInfo().Screenshot("tournament/06-rules").CloseTournamentPanel();
        player.Tap("tournamentinfopanelprofilebutton").Step().Screenshot("tournament/07-profile");
        player.Tap("tournamentpopuppanelplayersavatarnamebox").Tap("tournamentpopuppanelkeyboardAtoZbuttons11");
        // Taps keys 20 to 28, which with key 11 above makes ten characters.
        for (var key = 20; key < 29; key++)
            player.Tap($"tournamentpopuppanelkeyboardAtoZbuttons{key}");
        player
            .Step()
            .Screenshot("tournament/08-keyboard")
            .Tap("tournamentpopuppanelkeyboardreturnbutton")
            .CloseTournamentPanel();

        // SprintTarget adds one to the prize position, so position 4 gives 5. The collection check
        // is called directly before the wait for its prize.
        player.Overtaking(player.SprintTarget()).Do(() => Tournaments.comp.SeeIfSprintPrizeAvailableForCollection());
        player.WaitForTournamentPrize().Screenshot("tournament/09-sprint-chest");
    }

    [Fact]
    public void PlacesAndPrizes()
    {
        using var player = TournamentSteps.Entered();
        player.PastTournamentsEnd().Overtaking(5).OpenTournament().Screenshot("tournament/10-finished");
        player
            .TapTournamentInfo()
            .WaitForTournamentPrize()
            .Screenshot("tournament/11-tokens")
            .CollectTournamentPrize()
            .WaitForNoPopup();

        // The tournament is entered again after the restart, before the clock moves 20 hours.
        player.Restart().WaitOutStartUp().HavingEnteredTournament().Now += TimeSpan.FromHours(20);
        player.Overtaking(2).OpenTournament().Screenshot("tournament/12-podium").PastTournamentsEnd().Overtaking(1);
        player.TapTournamentInfo().WaitForTournamentPrize().Screenshot("tournament/13-chest");
        player.CollectTournamentPrize().Wait(3.4).Screenshot("tournament/14-goods");
    }
}
