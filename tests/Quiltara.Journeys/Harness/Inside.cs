/*
 * Prepares and starts the game within a launch, and gathers the errors and sounds that it gives
 * off until they are taken. The members are static, so each loaded copy of this assembly has its
 * own.
 */
namespace Quiltara.Journeys;

/// <summary>The harness's state within one launch. Only code in <see cref="Player.Do"/> and <see cref="Player.Read"/> sees it.</summary>
internal static class Inside
{
    public static HeadlessHost Host { get; } = new();

    public static List<string> Errors { get; } = [];

    public static List<string> Sounds { get; } = [];

    public static OffscreenCanvas? Canvas { get; set; }

    public static void Launch(
        LaunchOptions options,
        DateTime utcNow,
        TimeZoneInfo zone,
        int seed,
        (int Width, int Height) window,
        Action? beforeFirstFrame
    )
    {
        // The listeners, window and clock are set before the host and the game start, so that
        // start-up already runs with them.
        using var _ = MainThread.Enter();
        Log.Logged += (type, message, stackTrace) =>
        {
            if (type >= LogType.Error)
                Errors.Add($"{message}\n{stackTrace}".TrimEnd());
        };
        AudioSource.Played += clip => Sounds.Add(clip.Name);
        Screen.FitInto(window.Width, window.Height);
        (Host.Zone, Host.UtcNow) = (zone, utcNow);
        Host.Start(options, seed);
        GameApp.Launch();
        beforeFirstFrame?.Invoke();
    }

    /// <summary>
    /// Hands out each entry once: the array is copied before the list is emptied.
    /// </summary>
    public static string[] Take(List<string> list)
    {
        var taken = list.ToArray();
        list.Clear();
        return taken;
    }
}
