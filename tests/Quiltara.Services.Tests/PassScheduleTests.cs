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
            engine.Host.Now = engine.Host.Now.AddHours(random.Next(-24 * 20, 24 * 40));
            seen.Add(Fetch());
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
