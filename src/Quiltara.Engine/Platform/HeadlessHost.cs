namespace Quiltara.Engine;

/// <summary>Runs the real loop without a window or a sound device, one exact frame at a time, on its own clock.</summary>
public sealed class HeadlessHost : TimeProvider, IHost
{
    public const double FrameSeconds = 1.0 / Time.MaxFrameRate;

    /// <summary>The local time. It moves on with the frames, and can be set to anything.</summary>
    public DateTime Now { get; set; } = new(2027, 3, 1, 12, 0, 0);

    public int TimesMinimised { get; private set; }

    public List<string> OpenedUrls { get; } = [];

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);

    /// <summary>Starts the engine on this host, with a repeatable random source.</summary>
    public void Start(LaunchOptions options, int seed = 1)
    {
        Clock.Provider = this;
        Rng.Source = new Random(seed);
        Runtime.Start(options, this);
    }

    public void Step(double seconds = FrameSeconds)
    {
        Now = Now.AddSeconds(seconds);
        AudioMixer.Skip(seconds);
        // These frames take no real time, so background work would end on a different one in every run.
        Background.Finish();
        Runtime.Step(seconds);
    }

    void IHost.Draw() { }

    void IHost.Minimise() => TimesMinimised++;

    void IHost.OpenUrl(string url) => OpenedUrls.Add(url);
}
