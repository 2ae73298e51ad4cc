/*
 * Benchmarks the published game, restarting this same executable for each stage that needs the
 * game's code in its own process. Given the game's path, it has a `--prepare` child write a
 * late-game save, times launches from outside, then lets a `--play` child tour the screens on that
 * save. The children inherit the console, so the tour's rows continue the table begun here, and
 * the tour's exit code becomes the benchmark's.
 */
using System.Diagnostics;
using Quiltara.Bench;
using Quiltara.Desktop;

// The game keeps static state, so each stage that runs it is a process of its own.
switch (args)
{
    case ["--prepare", var folder]:
        LateGame.Prepare(folder);
        return 0;

    case ["--play", var folder]:
        var options = new DesktopOptions(
            new LaunchOptions { DataDirectory = folder, Language = "en" },
            (640, 960),
            null
        );
        return DesktopHost.Run(
            options,
            () =>
            {
                FrameMeter.Create();
                GameApp.Launch();
                new SceneObject("Tour") { Persistent = true }.AddComponent<Tour>();
            }
        );

    case [var game]:
        var root = Directory.CreateTempSubdirectory("quiltara-bench-").FullName;
        var late = Path.Combine(root, "late");
        Process.Start(Environment.ProcessPath!, ["--prepare", late]).WaitForExit();

        Table.Heading();
        Table.Row(
            "start to the main menu, new save",
            Launches.StartUp(game, run => Path.Combine(root, $"new{run}")),
            "s",
            1.5
        );
        Table.Row("start to the main menu, late save", Launches.StartUp(game, _ => late), "s", 1.5);
        Table.Row("processor use while minimised", Launches.MinimisedLoad(game, late), "%", 1);
        using (var tour = Process.Start(Environment.ProcessPath!, ["--play", late]))
        {
            // The tour runs from the late save under root, so the folder can go only after it
            // exits.
            tour.WaitForExit();
            Directory.Delete(root, recursive: true);
            return tour.ExitCode;
        }

    default:
        Console.Error.WriteLine("Run scripts/bench.");
        return 2;
}
