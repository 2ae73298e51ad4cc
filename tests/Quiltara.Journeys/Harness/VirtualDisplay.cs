using System.Diagnostics;
using System.Text;
using SkiaSharp;

namespace Quiltara.Journeys;

/// <summary>A private X server on which a real program runs, is clicked and is photographed.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly List<Process> processes = [];
    private readonly string display = "";

    public VirtualDisplay(int width = 640, int height = 960)
    {
        var server = Start(
            "Xvfb",
            "-displayfd",
            "1",
            "-noreset",
            "-nolisten",
            "tcp",
            "-screen",
            "0",
            $"{width}x{height}x24"
        );
        display =
            ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The game: the published one when QUILTARA_PROGRAM names it, otherwise this build's.</summary>
    public static string Game =>
        Environment.GetEnvironmentVariable("QUILTARA_PROGRAM") ?? Path.Combine(AppContext.BaseDirectory, "Quiltara");

    /// <summary>Waits in real time, which a busy machine may need plenty of.</summary>
    public static void WaitUntil(Func<bool> condition, string what, double seconds = 60)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            Assert.True(clock.Elapsed.TotalSeconds < seconds, $"Timed out waiting until {what}.");
    }

    /// <summary>Starts a program on this display, with its output redirected. It is killed with the display.</summary>
    public Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        var process = Process.Start(start)!;
        lock (processes)
            processes.Add(process);
        return process;
    }

    /// <summary>Starts the real game in English, on a player's data folder and at that player's time.</summary>
    public Process StartGame(Player player, int width = 640, int height = 960)
    {
        var now = player.Now.ToString("s", CultureInfo.InvariantCulture);
        return Start(
            Game,
            ["--data-dir", player.DataDirectory, "--size", $"{width}x{height}", "--language", "en", "--now", now]
        );
    }

    /// <summary>Runs xdotool with these words, and returns what it printed.</summary>
    public string Xdotool(string command) => Xdotool(command.Split(' '));

    /// <summary>Runs xdotool with these arguments, and returns what it printed.</summary>
    public string Xdotool(params string[] arguments) => Encoding.UTF8.GetString(Run("xdotool", arguments)).Trim();

    /// <summary>Clicks a pixel, counted from the top left.</summary>
    public void Click(int x, int y) => Xdotool($"mousemove {x} {y} click --delay 0 1");

    /// <summary>Asks a program to end, as a system shutdown does.</summary>
    public void Terminate(Process process)
    {
        Run("sh", "-c", $"kill -TERM {process.Id}");
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(30)), "The program did not end.");
    }

    /// <summary>
    /// Whether the display shows about what a windowless game captured: most of a grid of samples agree in green, so
    /// that what still moves a little, and the renderer's rounding, do not count.
    /// </summary>
    public bool Shows(SKBitmap expected)
    {
        using var actual = Capture();
        var samples = (
            from x in Enumerable.Range(0, 40)
            from y in Enumerable.Range(0, 60)
            select (X: 16 * x + 8, Y: 16 * y + 8)
        ).ToList();
        return samples.Count(at =>
                Math.Abs(actual.GetPixel(at.X, at.Y).Green - expected.GetPixel(at.X, at.Y).Green) < 24
            )
            > 0.85 * samples.Count;
    }

    public SKBitmap Capture() => SKBitmap.Decode(Run("import", "-silent", "-window", "root", "-depth", "8", "bmp3:-"));

    public void Dispose()
    {
        foreach (var process in processes.Skip(1))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        // Killed outright, the server would leave its socket behind.
        Terminate(processes[0]);
    }

    private byte[] Run(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        lock (processes)
            processes.Remove(process);
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} failed: {process.StandardError.ReadToEnd()}");
        return output.ToArray();
    }
}
