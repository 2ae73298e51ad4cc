namespace Quiltara.Journeys;

// One player's desktop and laptop, or two players, on one cloud folder, in one tournament.
public sealed partial class Player
{
    /// <summary>A device on the shared folder, qualified for tournaments and signed in to a profile.</summary>
    public static Player DeviceOf(string profile, string cloud, DateTime now, int seed) =>
        QualifiedForTournaments(
                new()
                {
                    CloudDirectory = cloud,
                    Now = now,
                    Seed = seed,
                }
            )
            .SignInAs(profile)
            .ToMainMenu();

    /// <summary>Back to the main menu, where the garland is, from a map.</summary>
    public Player ToMainMenu() => Read(() => Example.gameStatus == Example.START_MENU) ? this : LeaveMap();

    /// <summary>The table's scores, first place first, as many rows as the page shows.</summary>
    public int[] TableScores =>
        Read(() => Tournaments.comp.sortedscores[..Tournaments.comp.GetNumberOfPlayersInTournament()]);

    /// <summary>The number of rows of the table that hold a player.</summary>
    public int FilledRows =>
        Read(() =>
            Tournaments
                .comp.sortednames[..Tournaments.comp.GetNumberOfPlayersInTournament()]
                .Count(name => name != "---")
        );

    /// <summary>What the main menu's garland says of the player's place.</summary>
    public string GarlandBadge => Read(() => FrontEnd.comp.TournamentGarlandNotificationText.text);

    /// <summary>The scores on the podium's three steps, as the open table draws them.</summary>
    public string[] Podium() =>
        [
            .. Enumerable
                .Range(0, 3)
                .Select(step =>
                    Look().FirstOrDefault(seen => seen.Id == $"tournamentgoldsilverbronzescorenumber{step}")?.Text ?? ""
                ),
        ];

    /// <summary>Launches a closed device again, and gets whatever greets the player out of the way.</summary>
    public Player ComeBackTo()
    {
        Open().Do(() => Array.Fill(Tutorials.lessonStatus, 1)).WaitOutStartUp().WithoutCoachOffer().DismissPopups();
        return ToMainMenu();
    }
}
