namespace Quiltara.Journeys;

/// <summary>Whether the desktop and the laptop are signed in to one profile, or to two.</summary>
public enum Accounts
{
    One,
    Two,
}

/// <summary>Which of the two devices scores first in the tournament.</summary>
public enum Entering
{
    DesktopFirst,
    LaptopFirst,
}

/// <summary>How far apart the two entries are: an hour, or a day and an hour.</summary>
public enum Apart
{
    SameDay,
    NextDay,
}

/// <summary>Whether both devices run all along, or each is closed while the other plays.</summary>
public enum Running
{
    BothAtOnce,
    InTurn,
}

/// <summary>
/// A desktop and a laptop on one cloud folder, in one week's tournament. Signed in to one profile they are one
/// player: each device shows the best that either scored in the player's row, and never the other device's entry as
/// a rival, in the table, on the podium, on the garland's badge, in a sprint or in the prizes, which the account is
/// paid once. Signed in to two profiles they are two players, and whoever entered first sees the other, as a player
/// who enters later does.
/// </summary>
public sealed class TwoDevicesOneAccountSweep
{
    public const int DesktopPoints = 5000;
    public const int LaptopPoints = 7777;

    private const int UsualPlayers = 30;

    private static readonly DateTime Start = new(2027, 3, 1, 12, 0, 0);

    // Tokens, coins, edges, bombs and coaches.
    internal const string FirstPrize = "100 1500 3 3 3";
    internal const string SecondPrize = "75 1000 2 2 2";
    internal const string ThirdPrize = "60 500 1 1 1";

    /// <summary>What a device shows of the tournament.</summary>
    public sealed record Sight(
        int Place,
        string Badge,
        int OwnRow,
        bool ShowsOther,
        int Rows,
        bool PodiumShowsOwn,
        bool PodiumShowsOther
    );

    public static TheoryData<Accounts, Entering, Apart, Running> RowsOf(Accounts accounts, Running running)
    {
        var rows = new TheoryData<Accounts, Entering, Apart, Running>();
        foreach (var entering in Enum.GetValues<Entering>())
        foreach (var apart in Enum.GetValues<Apart>())
            rows.Add(accounts, entering, apart, running);
        return rows;
    }

    public static TheoryData<Accounts, Entering, Apart, Running> Rows() => RowsOf(Accounts.One, Running.BothAtOnce);

    [Theory]
    [MemberData(nameof(Rows))]
    public void EachDeviceShowsThePlayerOnce(Accounts accounts, Entering entering, Apart apart, Running running) =>
        Table(accounts, entering, apart, running);

    internal static void Table(Accounts accounts, Entering entering, Apart apart, Running running)
    {
        using var cloud = new TempFolder();
        using var desktop = Player.DeviceOf("Robin", cloud.Path, Start, seed: 1);
        using var laptop = Player.DeviceOf(accounts == Accounts.One ? "Robin" : "Alex", cloud.Path, Start, seed: 2);
        Enter(desktop, laptop, entering, apart, running);

        Assert.Equal(
            (true, Expected(accounts, entering, desktop: true), Expected(accounts, entering, desktop: false)),
            (
                desktop.TournamentId == laptop.TournamentId,
                SightOf(desktop, LaptopPoints),
                SightOf(laptop, DesktopPoints)
            )
        );
    }

    /// <summary>Enters both devices, the desktop with 5000 points and the laptop with 7777, and reads both tables.</summary>
    internal static void Enter(Player desktop, Player laptop, Entering entering, Apart apart, Running running)
    {
        var (first, second) = entering == Entering.DesktopFirst ? (desktop, laptop) : (laptop, desktop);
        if (running == Running.InTurn)
            second.Close();
        first.HavingEnteredTournament().WithTournamentPoints(first == desktop ? DesktopPoints : LaptopPoints);
        if (running == Running.InTurn)
            first.Close();

        MoveOn(desktop, laptop, apart == Apart.SameDay ? TimeSpan.FromHours(1) : TimeSpan.FromHours(25));
        if (running == Running.InTurn)
            second.ComeBackTo();
        second.HavingEnteredTournament().WithTournamentPoints(second == desktop ? DesktopPoints : LaptopPoints);

        MoveOn(desktop, laptop, TimeSpan.FromHours(1));
        if (running == Running.InTurn)
            first.ComeBackTo();
        desktop.ReadStandings();
        laptop.ReadStandings();
    }

    internal static void MoveOn(Player desktop, Player laptop, TimeSpan time)
    {
        var now = desktop.Now + time;
        desktop.Now = now;
        laptop.Now = now;
    }

    /// <summary>
    /// The desktop's 5000 points beat every simulated rival, and so do the laptop's 7777. A device sees the other's
    /// entry only when the other is another player who entered later; the player's own row has the account's best.
    /// </summary>
    internal static Sight Expected(Accounts accounts, Entering entering, bool desktop)
    {
        var seesOther = accounts == Accounts.Two && (entering == Entering.DesktopFirst) == desktop;
        var place = desktop && seesOther ? 2 : 1;
        return new(
            place,
            $"{place}",
            desktop && accounts == Accounts.Two ? DesktopPoints : LaptopPoints,
            seesOther,
            UsualPlayers,
            PodiumShowsOwn: true,
            PodiumShowsOther: seesOther
        );
    }

    /// <summary>The table as the device has read it, the badge, and the podium of the opened table.</summary>
    internal static Sight SightOf(Player device, int otherPoints)
    {
        var scores = device.TableScores;
        var place = device.Place;
        var badge = device.GarlandBadge;
        var podium = device.OpenTournament().Wait(1).Podium();
        device.Back().WaitForNoPopup(10);
        var own = place is > 0 and <= UsualPlayers ? scores[place - 1] : 0;
        bool IsOthers(int row) => row != place - 1;
        return new(
            place,
            badge,
            own,
            scores.Where((_, row) => IsOthers(row)).Contains(otherPoints),
            device.FilledRows,
            podium.ElementAtOrDefault(place - 1) == $"{own}",
            podium.Where((_, step) => IsOthers(step)).Contains($"{otherPoints}")
        );
    }

    /// <summary>The final places pay once the tournament is over, each device by its own place.</summary>
    internal static void Prizes(Accounts accounts, Entering entering)
    {
        using var cloud = new TempFolder();
        using var desktop = Player.DeviceOf("Robin", cloud.Path, Start, seed: 1);
        using var laptop = Player.DeviceOf(accounts == Accounts.One ? "Robin" : "Alex", cloud.Path, Start, seed: 2);
        Enter(desktop, laptop, entering, Apart.SameDay, Running.BothAtOnce);
        Assert.Equal(desktop.TournamentId, laptop.TournamentId);

        var end = desktop.PastTournamentsEnd().Now;
        laptop.Now = end;
        // One account is paid once, on the device that collects first; the other is offered nothing.
        var expected = (
            Expected(accounts, entering, desktop: true).Place,
            Expected(accounts, entering, desktop: true).Place == 1 ? FirstPrize : SecondPrize,
            accounts == Accounts.One ? 0 : 1,
            accounts == Accounts.One ? "" : FirstPrize
        );
        var (desktopPlace, desktopPrize) = CollectPrize(desktop);
        var (laptopPlace, laptopPrize) = CollectPrize(laptop);
        Assert.Equal(expected, (desktopPlace, desktopPrize, laptopPlace, laptopPrize));
    }

    /// <summary>
    /// Starts the device two hours after the tournament's end, and collects what its place pays; no place and no
    /// prize when the device offers none.
    /// </summary>
    internal static (int Place, string Prize) CollectPrize(Player device)
    {
        device.Restart(TimeSpan.FromHours(2)).WaitOutStartUp().Wait(1);
        if (!device.Read(() => Tournaments.IsATournamentActive()))
            return (0, "");
        device.OpenTournament();
        var place = device.Place;
        var gains = device.GainsFrom(() =>
        {
            device.TapTournamentInfo();
            if (device.Place <= Tournaments.PodiumPlaces)
                device.Back().CollectTournamentPrize().Back();
            device.WaitForNoPopup(10);
        });
        return (place, string.Join(' ', gains));
    }

    /// <summary>
    /// The desktop falls behind for three days, while the laptop has 7777 points. Another player's laptop is a rival
    /// above: the sprint asks for a rival's row, and reaching it pays the chest of the place reached among rivals
    /// alone. The player's own laptop makes the player first, and there is no sprint.
    /// </summary>
    internal static void Sprint(Accounts accounts)
    {
        using var cloud = new TempFolder();
        using var desktop = Player.DeviceOf("Robin", cloud.Path, Start, seed: 1);
        using var laptop = Player.DeviceOf(accounts == Accounts.One ? "Robin" : "Alex", cloud.Path, Start, seed: 2);
        desktop.HavingEnteredTournament();
        MoveOn(desktop, laptop, TimeSpan.FromHours(1));
        laptop.HavingEnteredTournament().WithTournamentPoints(LaptopPoints);

        desktop.WithSprintDue();
        if (accounts == Accounts.One)
        {
            desktop.OpenTournament().Back().Wait(2);
            Assert.Equal((1, SprintStatus.None), (desktop.Place, desktop.Read(() => PlayerProgress.sprintstatus)));
            return;
        }
        desktop.OpenTournament().Back().WaitForSprint(SprintStatus.Announced);
        var target = desktop.SprintTarget();
        var targetScore = desktop.TableScores[target - 1];
        desktop.CloseTournamentPanel().TapClose().WaitForNoPopup().Overtaking(target);
        var shown = (desktop.TableScores.Contains(LaptopPoints), targetScore == LaptopPoints);

        desktop.JumpToMap(Packs.Main).WaitForPopup(Popup.popupid.SHOWING_TOURNAMENT_TABLE);
        var prize = desktop.SprintPrize();
        var gains = desktop.GainsFrom(() =>
        {
            desktop.WaitForTournamentPrize().Back().Now += TimeSpan.FromMinutes(10);
            desktop.Step(2).CollectTournamentPrize().Wait(1).Back().WaitForNoPopup(10);
        });

        Assert.Equal(
            (accounts == Accounts.Two, false, string.Join(' ', prize)),
            (shown.Item1, shown.Item2, string.Join(' ', gains))
        );
        Assert.True(gains.Sum() > 0);
    }
}
