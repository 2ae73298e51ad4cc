/*
 * Checks how event names, parameters and advert networks are cleaned up before they reach an
 * analytics service. A recording service stands in for the real one and keeps the last event as
 * text, so a null there means that nothing was forwarded.
 */
namespace Quiltara.Common.Tests;

public class AnalyticsTests
{
    /// <summary>
    /// The two long names have 40 and 41 characters and mark the limit. An event that loses all its
    /// parameters is dropped, though one that never had any is logged.
    /// </summary>
    [Theory]
    [InlineData("my.event", new[] { "my.value", "2nd try", "Section number" }, "my_event(my_value,Section_number)")]
    [InlineData("plain", new string[0], "plain()")]
    [InlineData("all_refused", new[] { "2nd try" }, null)]
    [InlineData("_hidden", new string[0], null)]
    [InlineData(
        "a234567890123456789012345678901234567890",
        new string[0],
        "a234567890123456789012345678901234567890()"
    )]
    [InlineData("a2345678901234567890123456789012345678901", new string[0], null)]
    public void TheFacadeMendsTheNamesThatItCanAndDropsTheRest(string name, string[] parameters, string? logged)
    {
        using var engine = new TestEngine();
        var service = new Recorder();
        Backends.Register<IAnalyticsService>(service);

        new SceneObject().AddComponent<FA>().LogEvent(name, parameters.ToDictionary(key => key, string? (_) => "1"));

        Assert.Equal(logged, service.Last);
    }

    [Fact]
    public void ParametersArePairedUp()
    {
        // The pair with a null key is left out, while a null value becomes the text "null".
        Assert.Equal(new() { ["a"] = "1", ["b"] = "null" }, FAHelper.Parameters("a", 1, null, 2, "b", null));
        Assert.Null(FAHelper.Parameters("a"));
    }

    /// <summary>
    /// A bare "google" is not matched to AdMob: it gets 13, as the empty name does.
    /// </summary>
    [Theory]
    [InlineData("Google AdMob", 1)]
    [InlineData("google", 13)]
    [InlineData("AppLovin", 3)]
    [InlineData("", 13)]
    public void AdvertRevenueNamesItsNetworkByNumber(string network, int code) =>
        Assert.Equal(code, AF.MediationNetworkCode(network));

    private sealed class Recorder : IAnalyticsService
    {
        public string? Last { get; private set; }

        public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
            Last = $"{name}({string.Join(',', parameters.Select(parameter => parameter.Name))})";

        public void SetCollectionEnabled(bool enabled) { }

        public void SetSessionTimeout(TimeSpan timeout) { }

        public void SetUserId(string? id) { }

        public void SetUserProperty(string name, string? value) { }
    }
}
