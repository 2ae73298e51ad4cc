/*
 * Checks what reaches the crash service: log lines by level, build details, and no private text.
 * xUnit builds the class anew for each case, so every one starts with its own engine and recorder,
 * registered before CrashReporting hooks in.
 */
namespace Quiltara.Common.Tests;

public sealed class CrashReportingTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly Recorder service = new();

    public CrashReportingTests()
    {
        Backends.Register<ICrashService>(service);
        CrashReporting.BeforeSceneLoad();
    }

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(FrbsCrashlytics.LogLevel.None, "")]
    [InlineData(FrbsCrashlytics.LogLevel.Warning, "[Warning] b|[Error] c")]
    [InlineData(FrbsCrashlytics.LogLevel.All, "[Log] a|[Warning] b|[Error] c")]
    public void TheLogIsForwardedByLevel(FrbsCrashlytics.LogLevel level, string expected)
    {
        FrbsCrashlytics.SetDebugLogLevel(level);

        Log.Info("a");
        Log.Warning("b");
        Log.Error("c");

        Assert.Equal(expected, string.Join('|', service.Lines));
        engine.TakeErrors();
    }

    [Fact]
    public void UnreadableJsonIsReportedWithoutItsText()
    {
        // SECRET stands once in a well-formed value and once where parsing fails, because a
        // parser's message may quote the text it stopped at. The input is 37 characters long,
        // which is all that the report may tell.
        Assert.Null(JsonHelper.DeserializeJson<PendingVC.SaveData>("""{"receipt":"SECRET","history":nSECRET"""));

        Assert.Contains("Could not read SaveData from 37 characters of JSON", service.Lines);
        Assert.DoesNotContain(service.Lines.Concat(engine.TakeErrors()), line => line.Contains("SECRET"));
    }

    [Theory]
    [InlineData(false, InstallMode.Store, "InstallMode=Store DevelopmentBuild=False Store=")]
    [InlineData(false, InstallMode.Adhoc, "DeviceName InstallMode=Adhoc DevelopmentBuild=False Adhoc=")]
    [InlineData(true, InstallMode.DeveloperBuild, "DeviceName InstallMode=DeveloperBuild DevelopmentBuild=True Dev=")]
    public void OnlyBuildsOutsideTheStoreNameTheDevice(bool development, InstallMode mode, string expected)
    {
        // A separate recorder holds only this call's keys, whatever the setup sent to the
        // registered one.
        var described = new Recorder();

        FrbsCrashlytics.DescribeBuild(described, development, mode);

        // The device's name differs between machines, so only its key is compared. A null value
        // prints as nothing after the equals sign.
        Assert.Equal(
            expected,
            string.Join(' ', described.Keys.Select(key => key.Key == "DeviceName" ? key.Key : $"{key.Key}={key.Value}"))
        );
    }

    [Fact]
    public void AFailingServiceIsLoggedOnceAndReachesNoCaller()
    {
        service.Fails = true;

        FrbsCrashlytics.LogMessage("hello");

        // The failure is itself logged as an error, which could be forwarded to the same failing
        // service; a single entry shows that it does not feed itself.
        Assert.Single(engine.TakeErrors());
    }

    private sealed class Recorder : ICrashService
    {
        public List<string> Lines { get; } = [];
        public bool Fails { get; set; }

        public void SetUserId(string id) { }

        public List<KeyValuePair<string, string?>> Keys { get; } = [];

        public void SetCustomKey(string key, string? value) => Keys.Add(new(key, value));

        /// <summary>
        /// The throw comes before Add is called, so a failing recorder keeps no line.
        /// </summary>
        public void AddLogLine(string message) => Lines.Add(Fails ? throw new IOException() : message);

        public void RecordException(Exception exception) => Lines.Add(exception.ToString());
    }
}
