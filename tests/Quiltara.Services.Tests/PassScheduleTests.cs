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
        var latest = DateTime.MinValue;
        for (var launch = 0; launch < 600; launch++)
        {
            engine.Host.Now = engine.Host.Now.AddHours(random.Next(-24 * 20, 24 * 40));
            var pass = Fetch();
            // A clock behind the latest launch keeps the turn, whether or not it reaches back past its start.
            if (engine.Host.Now < latest)
            {
                Assert.Equal((seen[^1].Events, seen[^1].Mosaic), (pass.Events, pass.Mosaic));
                continue;
            }
            latest = engine.Host.Now;
            seen.Add(pass);
        }

        (int, int, string)[] opening = [(1, 0, "event"), (1, 0, "mosaic"), (2, 0, "event"), (2, 1, "mosaic")];
        Assert.Equal(opening, seen.Distinct().Take(4));
        Assert.All(seen, pass => Assert.Contains(pass.Running, new[] { "event", "mosaic" }));
        Assert.Equal(seen.Select(pass => pass.Events).Order(), seen.Select(pass => pass.Events));
        Assert.Equal(Enumerable.Range(1, 24), seen.Select(pass => pass.Events).Distinct());
        Assert.Equal(Enumerable.Range(0, 13), seen.Select(pass => pass.Mosaic).Distinct());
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

    private static void Admit()
    {
        Preferences.SetInt("EverBeenInAnEvent", 1);
        Preferences.SetInt("MosaicEverBeenInAnEvent", 1);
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
