/*
 * Moves a device's clock or time zone while something scheduled is running and checks that the
 * time left, the points and the shared cloud files do not suffer. A test notes the state first,
 * then sets UtcNow for a wrong or later clock, Zone for a flight or Now for the player's local
 * time, and reads the state again. The clock resets and the flight after an update happen with the
 * game closed, so that a start has to cope with them; the twins' flight and the sale happen in the
 * open game.
 */
using System.Text.Json.Nodes;
using static Quiltara.Journeys.OfferSteps;

namespace Quiltara.Journeys;

/// <summary>
/// What is scheduled keeps to real time and to the player's midnight: the rivals, the tournament and the pass through
/// a clock that resets itself, the sale in a game left open, and a tournament entered before there was one clock.
/// </summary>
public sealed class ScheduleKeepsRealTimeJourneys
{
    /// <summary>
    /// Local time in the zone that the setup names: noon is 12:00 UTC in London in March but 17:00
    /// UTC five hours behind.
    /// </summary>
    private static readonly DateTime Entry = new(2027, 3, 8, 12, 0, 0);

    [Theory]
    [InlineData(9)]
    [InlineData(-5)]
    public void TwoPlayersWhoEnteredTogetherSeeOneTableThoughOneOfThemFlew(int hours)
    {
        var setup = new PlayerSetup { Now = Entry, Zone = Zones.London };
        using var player = TournamentSteps.Entered(setup);
        using var twin = TournamentSteps.Entered(setup);
        // Entering one after the other may leave the two clocks apart, and the tables can be
        // compared just at the same instant.
        twin.UtcNow = player.UtcNow;

        player.Zone = hours > 0 ? Zones.NineAhead : Zones.FiveBehind;
        // The twin stays in its zone, so the end is worked out from its time left and not from the
        // traveller's.
        var end = player.UtcNow.AddSeconds(twin.Read(() => Tournaments.comp.HowLongToRun()));

        foreach (var (when, utc) in new[] { ("a day later", player.UtcNow.AddDays(1)), ("at the end", end) })
        {
            var (theirs, seen) = (ClockMovesSweep.Standings(twin, utc), ClockMovesSweep.Standings(player, utc));
            Assert.True(theirs == seen, $"{when} the table is not the twin's.\nTwin:   {theirs}\nPlayer: {seen}");
        }
    }

    [Theory]
    [InlineData(1970)]
    [InlineData(2000)]
    public void OneStartWithAClockResetKeepsTheTournamentAndItsPointsHereAndInTheCloud(int year)
    {
        using var cloud = new TempFolder();
        using var player = TournamentSteps.Entered(new() { CloudDirectory = cloud.Path }).WithTournamentPoints(40);
        var (id, left) = (player.TournamentId, player.Read(() => Tournaments.comp.HowLongToRun()));
        // The start with the reset clock must not replace this file either, so its text is
        // compared whole at the end.
        var shared = File.ReadAllText(cloud["tournament.txt"]);
        var right = player.UtcNow;

        player.Close().UtcNow = new(year, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        player.Open().DismissPopups();
        Assert.Equal(40, Points());
        player.Close().UtcNow = right.AddMinutes(10);
        player.Open().ReadStandings();

        Assert.Equal((id, 40), (player.TournamentId, Points()));
        // Ten minutes pass on the true clock, 600 seconds, and the range allows up to a minute
        // more for the time that the starts take.
        Assert.InRange(player.Read(() => Tournaments.comp.HowLongToRun()), left - 11 * 60, left - 10 * 60);
        Assert.Equal(shared, File.ReadAllText(cloud["tournament.txt"]));

        int Points() => player.Read(() => PlayerProgress.SimpleTournamentpointsheld);
    }

    [Theory]
    [InlineData(1970)]
    [InlineData(2000)]
    public void OneStartWithAClockResetKeepsThePassItsStarsAndItsTimeHereAndInTheCloud(int year)
    {
        using var cloud = new TempFolder();
        // The cloud folder learns at the next start that the player was let in.
        using var player = Player.InAnEvent(new() { CloudDirectory = cloud.Path }).ComeBack().HavingStars(12);
        var (pass, left) = (Pass(), player.Read(() => EventPass.comp.HowLongToRun()));
        var shared = File.ReadAllText(cloud["pass-schedule.json"]);
        var right = player.UtcNow;

        player.Close().UtcNow = new(year, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        player.Open().DismissPopups();
        // Compared while the clock is still wrong, since a later start at the right time could put
        // a damaged file back in order.
        Assert.Equal(shared, File.ReadAllText(cloud["pass-schedule.json"]));
        player.Close().UtcNow = right.AddMinutes(10);
        player.Open().DismissPopups();

        Assert.Equal(pass, Pass());
        Assert.InRange(player.Read(() => EventPass.comp.HowLongToRun()), left - 11 * 60, left - 10 * 60);
        Assert.Equal(shared, File.ReadAllText(cloud["pass-schedule.json"]));

        string Pass() =>
            player.Read(() =>
                $"active {EventPass.comp.IsActive}, pack {PlayerProgress.EventPassCurrentPackOpen}, "
                + $"{PlayerProgress.eventpassstarsheld} stars"
            );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaleBeginsAndEndsAtThePlayersMidnightInAGameLeftOpen(bool ending)
    {
        var midnight = new DateTime(2027, 3, 10);
        // The second date is the last day of the sale: one ending on 9 March runs until the
        // midnight that begins the 10th, where the other sale starts. The clock passes that moment
        // with no restart to refresh the sale.
        var sale = ending
            ? new ClockMovesSweep.Sale(midnight.AddDays(-3), midnight.AddDays(-1))
            : new ClockMovesSweep.Sale(midnight, midnight.AddDays(6));
        using var player = OnTheMap(sale.Configure(new() { Now = midnight.AddHours(-3), Zone = Zones.FiveBehind }));
        player.Now = midnight.AddMinutes(-1);
        player.Wait(1);
        sale.Check(player, "a minute before midnight");

        player.Now = midnight.AddMinutes(1);
        player.Wait(1);

        sale.Check(player, "a minute after midnight, with the game still open");
    }

    [Theory]
    [InlineData(9)]
    [InlineData(0)]
    public void ATournamentEnteredBeforeTheOneClockKeepsItsPointsAfterAFlight(int hours)
    {
        using var cloud = new TempFolder();
        var setup = new PlayerSetup
        {
            Now = Entry,
            Zone = Zones.FiveBehind,
            CloudDirectory = cloud.Path,
        };
        using var player = TournamentSteps.Entered(setup).WithTournamentPoints(40);
        var left = player.Read(() => Tournaments.comp.HowLongToRun());
        // Written five hours behind, as an older version would have: in the device's local time.
        var localStart = TimeZoneInfo.ConvertTimeFromUtc(player.Read(TournamentStartUtc), Zones.FiveBehind);
        // The id carries the start to the hour: 05:00 UTC on 8 March becomes Tournament-2027030800
        // five hours behind. The save and the cloud file get the same text, or they would name two
        // tournaments.
        var localId = $"Tournament-{localStart:yyyyMMddHH}";
        player.Do(() => WriteAsBeforeTheOneClock(localId, Zones.FiveBehind));
        File.WriteAllText(cloud["tournament.txt"], localId);

        // The update's first start is in the zone that wrote the save; the next comes after a flight.
        player.Close().Open().DismissPopups();
        player.Close().Zone = hours > 0 ? Zones.NineAhead : Zones.London;
        player.Open().ReadStandings();

        Assert.Equal(40, player.Read(() => PlayerProgress.SimpleTournamentpointsheld));
        Assert.InRange(player.Read(() => Tournaments.comp.HowLongToRun()), left - 60, left);
    }

    /// <summary>
    /// The game's stamp counts seconds from 31 December 2021 UTC, so 86400 is the start of 1
    /// January 2022.
    /// </summary>
    private static DateTime TournamentStartUtc() =>
        new DateTime(2021, 12, 31, 0, 0, 0, DateTimeKind.Utc).AddSeconds(
            Tournaments.comp.GetSimpleTournamentStartTimeStamp()
        );

    /// <summary>Leaves the tournament's id, the player's entry and the rivals' last moment in a zone's local time.</summary>
    private static void WriteAsBeforeTheOneClock(string localId, TimeZoneInfo zone)
    {
        Preferences.SetString("Backend.Tournament", localId);
        Preferences.DeleteKey("TournamentClock");

        // The player must have entered already: without a saved entry the default is empty text,
        // which does not parse.
        var entry = JsonNode.Parse(Preferences.GetString("TournamentLocalScoreData_Key", ""))!;
        entry["timeStamp"] = Local(entry["timeStamp"]!.GetValue<long>());
        Preferences.SetString("TournamentLocalScoreData_Key", entry.ToJsonString());
        // Two values parted by one space are converted; with anything else, such as empty text,
        // the key is left as it is.
        if (Preferences.GetString("Backend.RivalsShownAt", "").Split(' ') is [var rivalsEntry, var shown])
            Preferences.SetString(
                "Backend.RivalsShownAt",
                $"{Local(long.Parse(rivalsEntry, CultureInfo.InvariantCulture))} "
                    + $"{Local(long.Parse(shown, CultureInfo.InvariantCulture))}"
            );
        Preferences.Flush();

        // Gives the ticks of the zone's wall clock, with nothing to tell them from UTC ticks. Five
        // hours behind, 17:00 UTC becomes 12:00, which is 180,000,000,000 ticks less.
        long Local(long utcTicks) =>
            TimeZoneInfo.ConvertTimeFromUtc(new DateTime(utcTicks, DateTimeKind.Utc), zone).Ticks;
    }
}
