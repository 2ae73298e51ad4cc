using System.Diagnostics;

namespace Quiltara.Bench;

/// <summary>What can be measured of the published game from outside.</summary>
internal static class Launches
{
    private const int Runs = 5;

    /// <summary>The median of the seconds from starting the process until the main menu is drawn.</summary>
    public static double StartUp(string game, Func<int, string> folderOfRun) =>
        Enumerable
            .Range(0, Runs)
            .Select(run =>
            {
                var clock = Stopwatch.StartNew();
                using var process = Launch(game, folderOfRun(run));
                var seconds = clock.Elapsed.TotalSeconds;
                process.Kill();
                process.WaitForExit();
                return seconds;
            })
            .Percentile(0.5);

    /// <summary>The share of one processor, in per cent.</summary>
    public static double MinimisedLoad(string game, string folder)
    {
        var span = TimeSpan.FromSeconds(4);
        using var process = Launch(game, folder);

        // There is no window manager, and unmapping is what one does to minimise a window.
        Process.Start("xdotool", ["search", "--name", App.Name, "windowunmap"]).WaitForExit();
        Thread.Sleep(span);
        var before = process.TotalProcessorTime;
        Thread.Sleep(span);
        process.Refresh();
        var used = process.TotalProcessorTime - before;
        process.Kill();
        process.WaitForExit();
        return 100 * (used / span);
    }

    private static Process Launch(string game, string folder)
    {
        var log = Path.Combine(folder, "player.log");
        if (File.Exists(log))
            File.Delete(log);
        var process = Process.Start(game, ["--data-dir", folder, "--size", "640x960"]);
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(GameScenes.MenuDrawnMessage))
            if (process.WaitForExit(5))
                throw new InvalidOperationException("The game ended before its main menu.");
        return process;
    }
}
