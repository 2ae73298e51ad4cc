using System.Runtime.CompilerServices;

namespace Quiltara.Journeys;

/// <summary>
/// Someone playing the real game, without a window, frame by frame on a fake clock. Any logged error fails the
/// journey. The game's statics are only real inside <see cref="Do"/>, <see cref="Read"/> and <see cref="WaitUntil"/>.
/// </summary>
public sealed partial class Player : IDisposable
{
    /// <summary>Puts errors off until the journey's end, to get screenshots of unfinished work.</summary>
    private static readonly bool KeepGoing = Environment.GetEnvironmentVariable("QUILTARA_KEEP_GOING") == "1";

    private readonly TempFolder folder = new();
    private readonly List<string> errors = [];
    private readonly List<string> expectedErrors = [];
    private GameContext? game;
    private DateTime utcWhileClosed;
    private TimeZoneInfo zone = TimeZoneInfo.Utc;

    private Player(PlayerSetup setup)
    {
        Setup = setup;
        zone = setup.Zone ?? TimeZoneInfo.Utc;
        utcWhileClosed = Clock.UtcOf(setup.Now, zone);
    }

    /// <summary>A change applies from the next launch.</summary>
    public PlayerSetup Setup { get; set; }

    public string DataDirectory => folder.Path;

    /// <summary>The local time. It can be set, forwards or back, whether the game is open or closed.</summary>
    public DateTime Now
    {
        get => game is null ? HeadlessHost.LocalOf(utcWhileClosed, zone) : Read(() => Inside.Host.Now);
        set => UtcNow = Clock.UtcOf(value, zone);
    }

    /// <summary>The same moment in universal time, which runs on evenly whatever the zone does.</summary>
    public DateTime UtcNow
    {
        get => game is null ? utcWhileClosed : Read(() => Inside.Host.UtcNow);
        set
        {
            utcWhileClosed = value;
            if (game is not null)
                Do(() => Inside.Host.UtcNow = value).KeepGoalsAway();
        }
    }

    /// <summary>The zone of the player's clock, as the device's settings would change it: the local time follows.</summary>
    public TimeZoneInfo Zone
    {
        get => zone;
        set
        {
            zone = value;
            if (game is not null)
                Do(() => Inside.Host.Zone = value).KeepGoalsAway();
        }
    }

    /// <summary>Installs the game and launches it, up to the first frames of the main scene.</summary>
    /// <param name="expectedErrors">Errors that the journey wants from the first frame on; see <see cref="ExpectError"/>.</param>
    public static Player New(PlayerSetup? setup = null, params string[] expectedErrors)
    {
        var player = Install(setup);
        player.expectedErrors.AddRange(expectedErrors);
        return player.Open();
    }

    /// <summary>Installs the game without launching it.</summary>
    public static Player Install(PlayerSetup? setup = null)
    {
        var player = new Player(setup ?? new PlayerSetup());
        player.Setup.Prepare?.Invoke(player.DataDirectory);
        return player;
    }

    /// <summary>Launches the game and, unless told not to, waits for the main scene.</summary>
    public Player Open(bool waitForMainScene = true)
    {
        Assert.True(game is null, "The game is already open.");
        if (Setup.RemoteConfig is not null)
            File.WriteAllText(folder["remote-config.json"], Setup.RemoteConfig);
        var options = new LaunchOptions
        {
            DataDirectory = DataDirectory,
            CloudDirectory = Setup.CloudDirectory ?? folder["cloud"],
            Language = Setup.Language,
            Offline = Setup.Offline,
            ControlPanel = Setup.ControlPanel,
            LaunchUrl = Setup.LaunchUrl,
            Settings = Setup.Settings,
        };
        var (now, timeZone, seed, window, beforeFirstFrame) = (
            utcWhileClosed,
            zone,
            Setup.Seed,
            Setup.Window,
            Setup.BeforeFirstFrame
        );
        game = new GameContext();
        Do(() => Inside.Launch(options, now, timeZone, seed, window, beforeFirstFrame));
        if (!waitForMainScene)
            return this;

        WaitUntil(() => Scenes.Current == "Main").Step(3).KeepGoalsAway();
        return isSparedOffers ? SparedOffers() : this;
    }

    /// <summary>Closes the window.</summary>
    public Player Close() => End(() => Runtime.Quit());

    /// <summary>Ends the game with no chance to save: only what was already committed survives.</summary>
    public Player Kill() => End(() => Runtime.Stop());

    /// <summary>Closes the window and launches again, after some time away.</summary>
    public Player Restart(TimeSpan after = default)
    {
        Close();
        UtcNow += after;
        return Open();
    }

    /// <summary>Runs code inside the game, between two frames. Captured variables are copies: assigning to one is lost.</summary>
    public Player Do(Action code)
    {
        Invoke(() => OnMainThread(code));
        return this;
    }

    /// <summary>Computes a value inside the game: numbers, texts, enumerations, and tuples, arrays or records of them.</summary>
    public T Read<T>(Func<T> code) => (T)Invoke(() => OnMainThread(code))!;

    public Player Step(int frames = 1) =>
        Do(() =>
        {
            for (var i = 0; i < frames; i++)
                Inside.Host.Step();
        });

    /// <summary>One frame that took this long.</summary>
    public Player Stall(double seconds) => Do(() => Inside.Host.Step(seconds));

    public Player Wait(double seconds) => Step(FramesAtRate(seconds));

    /// <summary>Steps until a condition, evaluated inside the game, holds; fails if it does not in time.</summary>
    public Player WaitUntil(
        Func<bool> condition,
        double seconds = 20,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!Eventually(condition, seconds))
            Assert.Fail($"After {seconds} s still not {what}\n{Describe()}");
        return this;
    }

    /// <summary>As <see cref="WaitUntil"/>, but says whether the condition came true.</summary>
    public bool Eventually(Func<bool> condition, double seconds)
    {
        var frames = FramesIn(seconds);
        return Read(() =>
        {
            for (var i = 0; i < frames && !condition(); i++)
                Inside.Host.Step();
            return condition();
        });
    }

    /// <summary>From now on, errors that contain this text are what the journey wants; see <see cref="TakeErrors"/>.</summary>
    public Player ExpectError(string containing)
    {
        expectedErrors.Add(containing);
        return this;
    }

    /// <summary>The expected errors logged since the last call.</summary>
    public string[] TakeErrors() => Inside.Take(errors);

    /// <summary>The names of the clips started since the last call.</summary>
    public string[] TakeSounds() => Read(() => Inside.Take(Inside.Sounds));

    public void Dispose()
    {
        try
        {
            if (game is not null)
                Kill();
            FailOnErrors();
        }
        finally
        {
            folder.Dispose();
        }
    }

    private static int FramesIn(double seconds) => (int)Math.Ceiling(seconds / HeadlessHost.FrameSeconds - 1e-6);

    // The frames that a wait takes at the rate that the journey set.
    private int FramesAtRate(double seconds) => (int)Math.Ceiling(seconds / frameLength - 1e-6);

    private double frameLength = HeadlessHost.FrameSeconds;

    /// <summary>From now on every frame lasts as long as one of a display drawing this many a second.</summary>
    public Player AtFrameRate(double framesPerSecond)
    {
        var length = frameLength = 1 / framesPerSecond;
        return Do(() => Inside.Host.FrameLength = length);
    }

    private static object? OnMainThread(Action code)
    {
        using var _ = MainThread.Enter();
        code();
        return null;
    }

    private static object? OnMainThread<T>(Func<T> code)
    {
        using var _ = MainThread.Enter();
        return code();
    }

    private object? Invoke(Func<object?> code)
    {
        var launch = game ?? throw new InvalidOperationException("The game is closed.");
        var result = launch.Invoke(code);
        errors.AddRange((string[])launch.Invoke(() => Inside.Take(Inside.Errors))!);
        if (!KeepGoing)
            FailOnErrors();
        return result;
    }

    private void FailOnErrors()
    {
        var unexpected = errors.Where(error => !expectedErrors.Any(error.Contains)).Distinct().ToList();
        errors.RemoveAll(unexpected.Contains);
        if (unexpected.Count > 0)
            Assert.Fail($"The game logged errors:\n{string.Join('\n', unexpected)}");
    }

    private Player End(Action stop)
    {
        utcWhileClosed = UtcNow;
        try
        {
            Do(() => Inside.Canvas?.Dispose());
            return Do(stop);
        }
        finally
        {
            game!.Release();
            game = null;
        }
    }
}
