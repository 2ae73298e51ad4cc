namespace Quiltara.Testing;

/// <summary>A headless engine on an empty data folder. Errors that the test does not take fail it.</summary>
public sealed class TestEngine : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly MainThread.Scope mainThread = MainThread.Enter();
    private readonly List<string> errors = [];
    private readonly LaunchOptions options;

    public TestEngine(Func<LaunchOptions, LaunchOptions>? configure = null)
    {
        options = new LaunchOptions { DataDirectory = folder.Path, Language = "en" };
        options = configure?.Invoke(options) ?? options;
        Start();
    }

    public HeadlessHost Host { get; } = new();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Host.Step();
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / HeadlessHost.FrameSeconds));

    /// <summary>Steps until the condition holds, leaving other threads real time in which to work.</summary>
    public void StepUntil(Func<bool> condition, int maxFrames = 5000)
    {
        for (var i = 0; i < maxFrames && !condition(); i++)
        {
            Step();
            Thread.Sleep(1);
        }
        Assert.True(condition(), "The condition never came true.");
    }

    /// <summary>Quits, or crashes, and starts again on the same data folder.</summary>
    public void Restart(bool crash = false, Action? whileStopped = null)
    {
        if (crash)
            Runtime.Stop();
        else
            Runtime.Quit();
        whileStopped?.Invoke();
        Start();
    }

    /// <summary>The errors logged since the last call.</summary>
    public string[] TakeErrors()
    {
        var taken = errors.ToArray();
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        Runtime.Quit();
        mainThread.Dispose();
        folder.Dispose();
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    private void Start()
    {
        Log.Logged += (type, message, stackTrace) =>
        {
            if (type >= LogType.Error)
                errors.Add($"{message}\n{stackTrace}".TrimEnd());
        };
        Host.Start(options);
    }
}
