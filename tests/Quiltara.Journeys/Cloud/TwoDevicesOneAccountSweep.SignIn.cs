using static Quiltara.Journeys.TwoDevicesOneAccountSweep;

namespace Quiltara.Journeys;

/// <summary>What the laptop was signed in to when it scored, before the player signed it in to the desktop's profile.</summary>
public enum ScoredAs
{
    /// <summary>The anonymous user that every install has before it is signed in.</summary>
    SignedOut,

    /// <summary>A profile that the family's other devices use.</summary>
    AnotherProfile,

    /// <summary>A profile first used that day, on the laptop alone.</summary>
    NewAccount,
}

/// <summary>When the laptop is signed in, beside the scores of the two devices.</summary>
public enum SignedIn
{
    /// <summary>The laptop scores, is signed in, and then the desktop scores.</summary>
    BeforeTheDesktopScores,

    /// <summary>The laptop scores, the desktop scores, and then the laptop is signed in.</summary>
    AfterTheDesktopScores,

    /// <summary>The desktop scores, the laptop scores, and then the laptop is signed in.</summary>
    AfterScoringSecond,
}

/// <summary>Another player who entered before Robin: on one device, on two, or nobody.</summary>
public enum Others
{
    None,
    OneDevice,
    TwoDevices,
}

/// <summary>
/// A laptop that scored in the week's tournament signed out and is then signed in to the desktop's profile is the
/// player's own from then on, with its points: each device, and another player's, shows the player once, with the best
/// that either device scored, in the table, on the podium and on the badge. One that scored in another profile keeps
/// those points for that profile: Robin's row has only what her own devices scored, and the other profile is a rival.
/// </summary>
public sealed partial class TwoDevicesOneAccountSweepSignIn
{
    private const int AlexPoints = 6000;
    private const int AlexLaptopPoints = 3000;
    private const int LaptopPointsForRobin = 1000;

    public static TheoryData<ScoredAs, SignedIn, Others> Rows()
    {
        var rows = new TheoryData<ScoredAs, SignedIn, Others>();
        foreach (var scoredAs in Enum.GetValues<ScoredAs>())
        {
            foreach (var signedIn in Enum.GetValues<SignedIn>())
                rows.Add(scoredAs, signedIn, Others.None);
            rows.Add(scoredAs, SignedIn.AfterTheDesktopScores, Others.OneDevice);
            rows.Add(scoredAs, SignedIn.AfterTheDesktopScores, Others.TwoDevices);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void TheLaptopIsThePlayersOwnFromItsSignIn(ScoredAs scoredAs, SignedIn signedIn, Others others)
    {
        using var cloud = new TempFolder();
        var start = new DateTime(2027, 3, 1, 12, 0, 0);
        // Alex enters first, so that his table shows whoever enters after him.
        using var alex = others == Others.None ? null : Player.DeviceOf("Alex", cloud.Path, start, seed: 3);
        alex?.HavingEnteredTournament().WithTournamentPoints(AlexPoints);
        using var alexLaptop =
            others == Others.TwoDevices ? Player.DeviceOf("Alex", cloud.Path, start.AddMinutes(5), seed: 4) : null;
        alexLaptop?.HavingEnteredTournament().WithTournamentPoints(AlexLaptopPoints).Close();

        using var desktop = Player.DeviceOf("Robin", cloud.Path, start.AddMinutes(10), seed: 1);
        var atLaptop = new PlayerSetup
        {
            CloudDirectory = cloud.Path,
            Now = desktop.Now,
            Seed = 2,
        };
        using var laptop = scoredAs switch
        {
            ScoredAs.SignedOut => Player.QualifiedForTournaments(atLaptop).WaitForCloudUser().ToMainMenu(),
            ScoredAs.AnotherProfile => Player.DeviceOf("Kim", cloud.Path, atLaptop.Now, seed: 2),
            _ => Player.DeviceOf("Sasha", cloud.Path, atLaptop.Now, seed: 2),
        };

        void DesktopScores() => desktop.HavingEnteredTournament().WithTournamentPoints(DesktopPoints);
        void LaptopScores() => laptop.HavingEnteredTournament().WithTournamentPoints(LaptopPoints);
        void SignInLaptop()
        {
            MoveOn(desktop, laptop, TimeSpan.FromHours(1));
            if (scoredAs != ScoredAs.SignedOut)
                laptop.SignOut();
            laptop.SignInAs("Robin").ToMainMenu();
        }

        // Signed in to Robin, a laptop that was another profile's enters for her with points of its own.
        var signedOut = scoredAs == ScoredAs.SignedOut;
        void LaptopScoresForRobin()
        {
            if (!signedOut)
                laptop.HavingEnteredTournament().WithTournamentPoints(LaptopPointsForRobin);
        }

        Action[] steps = signedIn switch
        {
            SignedIn.BeforeTheDesktopScores => [LaptopScores, SignInLaptop, LaptopScoresForRobin, DesktopScores],
            SignedIn.AfterTheDesktopScores => [LaptopScores, DesktopScores, SignInLaptop, LaptopScoresForRobin],
            _ => [DesktopScores, LaptopScores, SignInLaptop, LaptopScoresForRobin],
        };
        foreach (var step in steps)
        {
            MoveOn(desktop, laptop, TimeSpan.FromMinutes(20));
            step();
        }
        MoveOn(desktop, laptop, TimeSpan.FromHours(1));
        desktop.ReadStandings();
        laptop.ReadStandings();

        // The laptop's points are Robin's only where it scored them signed out. Another profile's stay its own: on
        // a device of Robin's that entered before it, a rival above her.
        if (signedOut)
        {
            var robin = new TwoDevicesOneAccountSweep.Sight(1, "1", LaptopPoints, false, 30, true, false);
            Assert.Equal((robin, robin), (SightOf(desktop, DesktopPoints), SightOf(laptop, DesktopPoints)));
        }
        foreach (var device in signedOut ? [] : (Player[])[desktop, laptop])
        {
            var sight = SightOf(device, LaptopPoints);
            Assert.Equal((DesktopPoints, sight.ShowsOther ? 2 : 1), (sight.OwnRow, sight.Place));
            Assert.Equal($"{sight.Place}", sight.Badge);
            Assert.True(
                device.TableScores.Count(score => score == LaptopPoints) <= 1,
                "The laptop's points show twice."
            );
        }
        if (alex is null)
            return;

        // Alex sees Robin once, with the best of her own points; he is one row himself.
        alex.Now = desktop.Now;
        alex.ReadStandings();
        var scores = alex.TableScores;
        Assert.Equal((2, "2", AlexPoints), (alex.Place, alex.GarlandBadge, scores[1]));
        Assert.Single(scores, LaptopPoints);
        Assert.Equal(signedOut ? 0 : 1, scores.Count(score => score == DesktopPoints));
        Assert.DoesNotContain(AlexLaptopPoints, scores);
        Assert.DoesNotContain(LaptopPointsForRobin, scores);
    }
}
