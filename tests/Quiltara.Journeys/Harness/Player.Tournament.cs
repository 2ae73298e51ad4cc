using static Quiltara.Game.Popup;

namespace Quiltara.Journeys;

// Getting into a tournament and to a place in it.
public sealed partial class Player
{
    /// <summary>The player's place in the tournament; 0 until the table has been read.</summary>
    public int Place => Read(() => Tournaments.comp.playerpositionintable);

    public string TournamentId => Read(() => Tournaments.comp.GetTournamentIDString());

    /// <summary>A player on the main menu who has solved enough puzzles to be invited to tournaments.</summary>
    public static Player QualifiedForTournaments(PlayerSetup? setup = null) =>
        AfterTutorial(setup).WithoutCoachOffer().HavingSolved(Packs.Main, allBut: 340).Step(2);

    /// <summary>Enters the tournament as a solved puzzle would, and waits for the table.</summary>
    public Player HavingEnteredTournament() => Do(() => Tournaments.comp.IncreasePlayersScore()).ReadStandings();

    /// <summary>Raises the player's points.</summary>
    public Player WithTournamentPoints(int points) =>
        Do(() =>
            {
                PlayerProgress.SetSimpleTournamentpointsHeld(points);
                Tournaments.comp.SavePlayersScoreToCloud();
            })
            .ReadStandings();

    /// <summary>Gives the player one point more than whoever holds a place above theirs.</summary>
    public Player Overtaking(int place) =>
        WithTournamentPoints(ReadStandings().Read(() => Tournaments.comp.GetScoreInTable(place - 1)) + 1);

    /// <summary>Lets enough time pass for the leaderboard to be read again, and reads it.</summary>
    public Player ReadStandings()
    {
        Step(3).Now += TimeSpan.FromSeconds(11);
        var asked = Read(() => PlayerProgress.GetBigTimeStamp());
        return Do(() => Tournaments.comp.GetScoresEtcFromCloud())
            .WaitUntil(() => Tournaments.tournamentpolltime >= asked, 2);
    }

    /// <summary>Moves the clock to an hour after the tournament's end.</summary>
    public Player PastTournamentsEnd()
    {
        Now += TimeSpan.FromSeconds(Read(() => Tournaments.comp.HowLongToRun())) + TimeSpan.FromHours(1);
        return this;
    }

    /// <summary>Opens the table from the main menu's garland.</summary>
    public Player OpenTournament() => Tap("TournamentGarland").WaitForPopup(popupid.SHOWING_TOURNAMENT_TABLE);

    /// <summary>
    /// Presses the button that reads "Info", and after the end "Collect" or "Continue", which pays once the cloud has
    /// been read.
    /// </summary>
    public Player TapTournamentInfo() =>
        Tap("tournamentinfopanelinfobutton").Step().WaitUntil(() => !OnceOnly.IsChecking, 10).Step();

    public Player CloseTournamentPanel() => Tap("tournamentpopuppanelbutton").Step();

    /// <summary>Waits until a tournament's or a sprint's prize can be collected.</summary>
    public Player WaitForTournamentPrize() => WaitUntil(() => Popup.comp.controltournamentprizereward >= 2, 10);

    public Player CollectTournamentPrize() => WaitForTournamentPrize().Tap("eventpanelfullscreenoverlaycollect");

    /// <summary>Presses the name keyboard's keys, found by what they show.</summary>
    public Player TypeOnNameKeyboard(string characters)
    {
        foreach (var character in characters)
        {
            var cap = character.ToString();
            Tap(
                () =>
                    Popup
                        .comp.tournamentpopuppanelkeyboardAtoZbuttonstext.FirstOrDefault(text => text.text == cap)
                        ?.parent,
                $"key {cap}"
            );
        }
        return this;
    }
}
