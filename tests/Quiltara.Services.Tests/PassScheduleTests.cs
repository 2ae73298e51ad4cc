namespace Quiltara.Services.Tests;

public class PassScheduleTests
{
    [Fact]
    public void TheFirstEventWaitsUntilThePlayerIsAdmitted()
    {
        using var engine = new TestEngine();
        Fetch();
        engine.Host.Now = engine.Host.Now.AddYears(2);

        Assert.Equal((1, 0, "event"), Fetch());
    }

    [Fact]
    public void PassesTakeTurnsWithoutSkippingOrRepeatingAPackUntilTheLast()
    {
        using var engine = new TestEngine();
        Admit();
        var random = new Random(5);
        List<(int Events, int Mosaic, string Running)> seen = [];
        for (var launch = 0; launch < 600; launch++)
        {
            engine.Host.Now = engine.Host.Now.AddHours(random.Next(1, 24 * 40));
            seen.Add(Fetch());
        }

        (int, int, string)[] opening = [(1, 0, "event"), (1, 0, "mosaic"), (2, 0, "event"), (2, 1, "mosaic")];
        Assert.Equal(opening, seen.Distinct().Take(4));
        Assert.All(seen, pass => Assert.Contains(pass.Running, new[] { "event", "mosaic" }));
        Assert.Equal(seen.Select(pass => pass.Events).Order(), seen.Select(pass => pass.Events));
        Assert.Equal(Enumerable.Range(1, 24), seen.Select(pass => pass.Events).Distinct());
        Assert.Equal(Enumerable.Range(0, 13), seen.Select(pass => pass.Mosaic).Distinct());
    }

    // With the clock moved back as well as forth, a start behind the latest one never moves on to a pack that has
    // not run: it keeps the latest turn, goes back to one that ran before and holds its clock, or begins again, at
    // the clock, a turn that a clock ahead had begun.
    [Fact]
    public void AStartBehindTheLatestOpensNoNewPack()
    {
        using var engine = new TestEngine();
        Admit();
        var random = new Random(5);
        HashSet<(int Events, int Mosaic)> seen = [];
        var latest = DateTime.MinValue;
        for (var launch = 0; launch < 600; launch++)
        {
            engine.Host.Now = engine.Host.Now.AddHours(random.Next(-24 * 20, 24 * 40));
            var (events, mosaic, _) = FetchWithStart();
            if (engine.Host.Now < latest)
                Assert.Contains((events, mosaic), seen);
            else
                latest = engine.Host.Now;
            seen.Add((events, mosaic));
        }
        Assert.True(seen.Count > 10, $"the walk saw only {seen.Count} packs");
    }

    // A clock that runs ahead for one start, and is then set right, goes back to the turn that held it, with its
    // start, and shares it again. A clock set back behind every turn keeps the latest, as does one that goes on
    // into the turn that the clock ahead began; one that goes on past every turn begins the next.
    [Theory]
    [InlineData(1 / 24.0, 10 / 1440.0, "same")]
    [InlineData(1, 10 / 1440.0, "same")]
    [InlineData(9, 10 / 1440.0, "same")]
    [InlineData(30, 10 / 1440.0, "same")]
    [InlineData(365, 10 / 1440.0, "same")]
    [InlineData(30, -3650, "latest")]
    [InlineData(30, 35, "latest")]
    [InlineData(30, 70, "next")]
    public void AClockAheadForOneStartGoesBackToTheTurnThatHeldIt(double ahead, double after, string expected)
    {
        using var engine = new TestEngine();
        var (right, running, shared, turn) = ThreeDaysIntoATurn(engine);

        engine.Host.Now = right.AddDays(ahead);
        var replacing = FetchWithStart();
        var turnAhead = File.ReadAllText(shared);
        engine.Host.Now = right.AddDays(after);
        var now = FetchWithStart();

        // Only a clock past the turn's end and grace replaces it.
        Assert.Equal(ahead > 21, running != replacing);
        switch (expected)
        {
            case "same":
                Assert.Equal((running, turn), (now, File.ReadAllText(shared)));
                break;
            case "latest":
                Assert.Equal(replacing, now);
                // Behind every turn nothing is shared; on in the turn, it is, now that the player is in it.
                if (after < 0)
                    Assert.Equal(turnAhead, File.ReadAllText(shared));
                break;
            default:
                Assert.True(now.Start > replacing.Start, $"{now} after {replacing}");
                break;
        }
    }

    // Another device starts once with its clock far ahead and shares the turn that it begins; a new device that
    // starts meanwhile with its clock right joins the turn that holds its clock, and tells the folder of it again.
    [Theory]
    [InlineData(30)]
    [InlineData(365)]
    public void AnotherDevicesClockAheadLeavesANewDeviceInTheTurnThatHoldsItsClock(double ahead)
    {
        using var engine = new TestEngine();
        var (right, running, shared, turn) = ThreeDaysIntoATurn(engine);

        engine.Host.Now = right.AddDays(ahead);
        Assert.NotEqual(running, FetchWithStart());
        Preferences.DeleteAll();
        Admit();
        engine.Host.Now = right.AddMinutes(10);

        Assert.Equal((running, turn), (FetchWithStart(), File.ReadAllText(shared)));
    }

    // A new device whose clock is minutes behind the one that began the turn joins it as it stands.
    [Fact]
    public void ANewDeviceMinutesBehindJoinsTheTurnThatAnotherBegan()
    {
        using var engine = new TestEngine();
        Admit();
        var begun = FetchWithStart();
        var shared = File.ReadAllText(Path.Combine(App.Options.CloudDirectory, "pass-schedule.json"));

        Preferences.DeleteAll();
        Admit();
        engine.Host.Now = engine.Host.Now.AddMinutes(-5);

        Assert.Equal(begun, FetchWithStart());
        Assert.Equal(shared, File.ReadAllText(Path.Combine(App.Options.CloudDirectory, "pass-schedule.json")));
    }

    [Fact]
    public void ANewDeviceJoinsTheRunningPassAndADamagedSharedFileSetsNobodyBack()
    {
        using var engine = new TestEngine();
        Admit();
        Fetch();
        engine.Host.Now = engine.Host.Now.AddDays(30);
        var running = Fetch();

        Preferences.DeleteAll();
        Assert.Equal(running, Fetch());

        File.WriteAllText(Path.Combine(App.Options.CloudDirectory, "pass-schedule.json"), "{\"Numb");
        Assert.Equal(running, Fetch());
        Assert.Single(engine.TakeErrors());
    }

    [Theory]
    [InlineData(int.MaxValue, 24, 12)]
    [InlineData(int.MaxValue - 1, 24, 12)]
    [InlineData(-5, 1, 0)]
    public void ASharedTurnAtEitherEndIsNeverCountedPastIt(int turn, int events, int mosaic)
    {
        using var engine = new TestEngine();
        Admit();
        Directory.CreateDirectory(App.Options.CloudDirectory);
        File.WriteAllText(
            Path.Combine(App.Options.CloudDirectory, "pass-schedule.json"),
            $$"""{"Number":{{turn}},"Start":{{TimeStamps.Now - 40 * TimeStamps.Day}},"Admitted":true,"Clock":1}"""
        );

        // The turn is over, so the next begins: the last runs again, and one below the first counts from the first.
        var (eventPack, mosaicPack, _) = Fetch();
        Assert.Equal((events, mosaic), (eventPack, mosaicPack));
        engine.Host.Now = engine.Host.Now.AddDays(30);
        Assert.InRange(Fetch().Events, events, 24);
        Assert.Empty(engine.TakeErrors());
    }

    [Theory]
    [InlineData(2000)]
    [InlineData(1970)]
    [InlineData(1950)]
    public void AStartWithTheClockFarBehindKeepsTheTurnAndSharesNothing(int year)
    {
        using var engine = new TestEngine();
        Admit();
        engine.Host.Now = new(2040, 6, 1);
        var running = Fetch();
        var shared = Path.Combine(App.Options.CloudDirectory, "pass-schedule.json");
        var turn = File.ReadAllText(shared);

        engine.Host.Now = new(year, 1, 1);
        Fetch();
        Assert.Equal(turn, File.ReadAllText(shared));

        engine.Host.Now = new(2040, 6, 1, 1, 0, 0);
        Assert.Equal(running, Fetch());
        Assert.Equal(turn, File.ReadAllText(shared));
    }

    [Fact]
    public void ATurnFromBeforeTheOneClockKeepsItsStart()
    {
        using var engine = new TestEngine();
        Admit();
        var start = engine.Host.Now.AddDays(-3);
        Preferences.SetString(
            "Backend.PassSchedule",
            $$"""{"Number":2,"Start":{{TimeStamps.Legacy.Of(start)}},"Admitted":true}"""
        );

        Dictionary<string, string> values = [];
        new PassSchedule().Supply(values);

        Assert.Equal(TimeStamps.Of(start), int.Parse(values["EventPassStartTimeStamp"]));
    }

    [Fact]
    public void ACloudFolderThatIsAFileLeavesEachScheduleToThisDeviceWithoutAWord()
    {
        using var cloud = new TempFolder();
        File.WriteAllText(cloud["cloud"], "");
        using var engine = new TestEngine(options => options with { CloudDirectory = cloud["cloud"] });
        Admit();

        Assert.Equal((1, 0, "event"), Fetch());
        Assert.StartsWith("TOURNAMENT", new TournamentSchedule().GetText(TournamentSchedule.FileName));
        Assert.Empty(engine.TakeErrors());
    }

    /// <summary>The player three days into the first event: the clock, the turn, and the folder's file and text.</summary>
    private static (DateTime Right, (int, int, int) Running, string Shared, string Turn) ThreeDaysIntoATurn(
        TestEngine engine
    )
    {
        Admit();
        Fetch();
        engine.Host.Now = engine.Host.Now.AddDays(3);
        var shared = Path.Combine(App.Options.CloudDirectory, "pass-schedule.json");
        var running = FetchWithStart();
        return (engine.Host.Now, running, shared, File.ReadAllText(shared));
    }

    private static void Admit()
    {
        Preferences.SetInt("EverBeenInAnEvent", 1);
        Preferences.SetInt("MosaicEverBeenInAnEvent", 1);
    }

    private static (int Events, int Mosaic, int Start) FetchWithStart()
    {
        Dictionary<string, string> values = [];
        new PassSchedule().Supply(values);
        int Value(string key) => int.Parse(values[key]);
        return (
            Value("EventPassCurrentPackOpen"),
            Value("MosaicEventPassCurrentPackOpen"),
            Math.Max(Value("EventPassStartTimeStamp"), Value("MosaicEventPassStartTimeStamp"))
        );
    }

    private static (int Events, int Mosaic, string Running) Fetch()
    {
        Dictionary<string, string> values = [];
        new PassSchedule().Supply(values);

        int Value(string key) => int.Parse(values[key]);
        bool Runs(string prefix, int graceDays) =>
            TimeStamps.Now - Value(prefix + "EventPassStartTimeStamp") is > 0 and var age
            && age < Value(prefix + "EventTimeLengthInSeconds") + graceDays * TimeStamps.Day;

        var running = (Runs("", graceDays: 1) ? "event" : "") + (Runs("Mosaic", graceDays: 7) ? "mosaic" : "");
        return (Value("EventPassCurrentPackOpen"), Value("MosaicEventPassCurrentPackOpen"), running);
    }
}
