namespace Quiltara.Engine;

/// <summary>Runs the real loop without a window or a sound device, one exact frame at a time, on its own clock.</summary>
public sealed class HeadlessHost : TimeProvider, IHost
{
    public const double FrameSeconds = 1.0 / Time.MaxFrameRate;

    private DateTime utcNow = new(2027, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    // How much later than its moment the frame being played reaches the screen, and how much the next frame owes.
    private double drawingDelay,
        owed;

    /// <summary>The zone of the local time; universal time unless a test sets another.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    /// <summary>The local time. It moves on with the frames, and can be set to anything.</summary>
    public DateTime Now
    {
        get => LocalOf(utcNow, Zone);
        set => utcNow = Clock.UtcOf(value, Zone);
    }

    /// <summary>The same moment in universal time.</summary>
    public DateTime UtcNow
    {
        get => utcNow;
        set => utcNow = DateTime.SpecifyKind(value, DateTimeKind.Utc);
    }

    public int TimesMinimised { get; private set; }

    public List<string> OpenedUrls { get; } = [];

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => new(utcNow.Ticks, TimeSpan.Zero);

    /// <summary>Starts the engine on this host, with a repeatable random source.</summary>
    public void Start(LaunchOptions options, int seed = 1)
    {
        Clock.Provider = this;
        Rng.Source = new Random(seed);
        Runtime.Start(options, this);
    }

    /// <summary>
    /// The next frame stalls for <paramref name="seconds"/> before it reaches the screen, as on a loaded machine: what
    /// the hand does meanwhile is made before that frame is shown, and comes to the frame after it, which comes that
    /// much later.
    /// </summary>
    public void StallDrawing(double seconds) => drawingDelay = seconds;

    /// <summary>How long a frame lasts when a step names no length: a sixtieth of a second unless a test sets another rate.</summary>
    public double FrameLength { get; set; } = FrameSeconds;

    public void Step(double? length = null)
    {
        var seconds = (length ?? FrameLength) + owed;
        owed = 0;
        utcNow = utcNow.AddSeconds(seconds);
        AudioMixer.Skip(seconds);
        // These frames take no real time, so background work would end on a different one in every run.
        Background.Finish();
        Runtime.Step(seconds);
        (owed, drawingDelay) = (drawingDelay, 0);
    }

    /// <summary>A moment of universal time as the zone's local time.</summary>
    public static DateTime LocalOf(DateTime utc, TimeZoneInfo zone) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), zone);

    void IHost.Draw() { }

    // Its frames take no time: each is shown at the moment that it stands for.
    double IHost.EventSeconds => Time.RealPrecise + drawingDelay;

    void IHost.Minimise() => TimesMinimised++;

    void IHost.OpenUrl(string url) => OpenedUrls.Add(url);
}
