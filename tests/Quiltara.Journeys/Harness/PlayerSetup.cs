namespace Quiltara.Journeys;

/// <summary>The install that a <see cref="Player"/> plays on.</summary>
public sealed record PlayerSetup
{
    /// <summary>The local time at the first launch. The clock runs on across restarts.</summary>
    public DateTime Now { get; init; } = new(2027, 3, 1, 12, 0, 0);

    /// <summary>The zone of the player's clock; universal time unless set.</summary>
    public TimeZoneInfo? Zone { get; init; }

    public string Language { get; init; } = Environment.GetEnvironmentVariable("QUILTARA_SCREENSHOT_LANGUAGE") ?? "en";

    public bool Offline { get; init; }

    /// <summary>A player from <see cref="Player.AfterTutorial"/> is spared the offers and reminders unless this is set.</summary>
    public bool Offers { get; init; }

    public bool ControlPanel { get; init; }

    public string LaunchUrl { get; init; } = "";

    /// <summary>Two players with the same cloud folder are two devices. By default each has its own.</summary>
    public string? CloudDirectory { get; init; }

    public int Seed { get; init; } = 1;

    public (int Width, int Height) Window { get; init; } = (640, 960);

    /// <summary>The text of <c>remote-config.json</c>, written before every launch.</summary>
    public string? RemoteConfig { get; init; }

    public Dictionary<string, string> Settings { get; init; } = [];

    /// <summary>Fills the data folder, whose path it is given, before the first launch.</summary>
    public Action<string>? Prepare { get; init; }

    /// <summary>Runs inside each launch, once the services are installed: the place to make one of them misbehave.</summary>
    public Action? BeforeFirstFrame { get; init; }
}
