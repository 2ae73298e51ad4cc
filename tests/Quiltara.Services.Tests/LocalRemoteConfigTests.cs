/*
 * Checks which value wins when LocalRemoteConfig merges its shipped values, its sources and the
 * overrides file. Each test writes the file before building the config, and Fetched then steps the
 * engine until success is reported.
 */
namespace Quiltara.Services.Tests;

public class LocalRemoteConfigTests
{
    [Theory]
    [InlineData("""{"TournamentsActive": 0, "Broken": """)]
    [InlineData("""{"TournamentsActive": 0, "Nested": {}}""")]
    [InlineData("[]")]
    public void AMalformedOverridesFileIsNamedAndIgnoredWhole(string text)
    {
        using var engine = new TestEngine();
        File.WriteAllText(App.DataPath("remote-config.json"), text);

        var config = Fetched(engine, new LocalRemoteConfig());

        Assert.Contains("remote-config.json", Assert.Single(engine.TakeErrors()));
        // In the second case TournamentsActive is valid by itself, yet the shipped 1 stays,
        // because one nested value discards the whole file.
        Assert.Equal("1", config.GetValue("TournamentsActive"));
    }

    [Fact]
    public void SourcesOverrideTheShippedValuesAndTheFileOverridesBoth()
    {
        using var engine = new TestEngine();
        File.WriteAllText(App.DataPath("remote-config.json"), """{"Pack": 9, "Flag": true}""");

        var config = Fetched(engine, new LocalRemoteConfig { Sources = { new Schedule() } });

        // The source turns the shipped 1 into 0, and the file's 9 beats the source's 1.
        Assert.Equal(["0", "9", "true"], new[] { "TournamentsActive", "Pack", "Flag" }.Select(config.GetValue));
    }

    private static LocalRemoteConfig Fetched(TestEngine engine, LocalRemoteConfig config)
    {
        bool? succeeded = null;
        config.FetchAndActivate(result => succeeded = result);
        // The result must come in a later step, not inside the call.
        Assert.Null(succeeded);
        engine.StepUntil(() => succeeded == true);
        return config;
    }

    private sealed class Schedule : IRemoteValueSource
    {
        public void Supply(IDictionary<string, string> values) =>
            (values["TournamentsActive"], values["Pack"]) = ("0", "1");
    }
}
