/*
 * Runs the game and a small test program as processes of their own and judges them from outside,
 * by screenshots, log, exit code, error output and the SQLite files they leave. The window tests
 * send input with xdotool and poll the screen or the log until its effect shows, then end the
 * program before they judge its exit code or what it saved. The others need no window: they kill
 * writers, release two at once, or launch the game where it must refuse to start. Tests share
 * nothing but the test program's path, and being in one xUnit collection they do not run alongside
 * each other.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using SkiaSharp;

namespace Quiltara.Journeys;

/// <summary>The desktop host, in a real process and a real window.</summary>
[Collection(nameof(RealTime))]
public class HostTests
{
    private static readonly string TestScene = Path.Combine(AppContext.BaseDirectory, "Quiltara.TestScene");

    [Fact]
    public void TheToolkitDrawsAndTakesEveryQuickClickInALetterboxedWindow()
    {
        using var data = new TempFolder();
        using var display = new VirtualDisplay(800, 960);
        var program = display.Start(TestScene, "--data-dir", data.Path, "--size", "800x960");
        VirtualDisplay.WaitUntil(() => ColourAt(display.Capture(), -160, 160) == SKColors.Red, "the scene shows");

        using var screen = display.Capture();
        // The scene is 640 pixels wide in an 800 pixel window, which leaves a bar of 80 on either
        // side: column 79 is the last of the left bar and column 80 the first of the scene.
        Assert.Equal(new SKColor(0x2B, 0x2D, 0x42), screen.GetPixel(79, 480));
        Assert.Equal(SKColors.White, screen.GetPixel(80, 480));
        Assert.InRange(ColourAt(screen, 160, 160).Red, 126, 129);
        // The edge between white and blue must lie between 195 and 205 units below the centre,
        // which is between pixel rows 662 and 672.
        Assert.Equal((SKColors.White, SKColors.Blue), (ColourAt(screen, 0, -195), ColourAt(screen, 0, -205)));
        foreach (var centre in new[] { -160, 160 })
        {
            var ink = Ink(screen, centre);
            Assert.InRange(ink.Width, 150, 260);
            Assert.InRange(ink.Height, 45, 130);
        }

        var (x, y) = Pixel(-160, 160);
        // No delay between the clicks, so many can fall within one frame; the count of 20 read
        // from the preferences at the end shows that none was dropped or merged.
        display.Xdotool($"mousemove {x} {y} click --repeat 20 --delay 0 1");
        display.Xdotool("mousemove 400 480 mousedown 1 mousemove 500 480 mousemove 620 480 mouseup 1");
        VirtualDisplay.WaitUntil(() => LogOf(data).Contains("slider 100."), "the slider is at its end");
        VirtualDisplay.WaitUntil(() => ColourAt(display.Capture(), 140, -300) == SKColors.Blue, "the list has moved");
        display.Terminate(program);

        Assert.Equal(0, program.ExitCode);
        Assert.DoesNotContain("[ERROR]", LogOf(data));
        Assert.Equal(20L, Query(data["preferences.db"], "SELECT value FROM preferences WHERE key = 'clicks'"));
    }

    /// <summary>
    /// Three clicks made 0.6 s and 0.4 s apart, the last two while the frame that took the first stalls for 1.5 s:
    /// each press keeps the time at which the hand made it, on the game's own window library and the X server.
    /// </summary>
    [Fact]
    public void PressesMadeDuringAStallKeepTheirGapsInARealWindow()
    {
        using var data = new TempFolder();
        using var display = new VirtualDisplay(640, 960);
        var program = display.Start(TestScene, "--press-clock", "--data-dir", data.Path, "--size", "640x960");
        VirtualDisplay.WaitUntil(() => LogOf(data).Contains("ready."), "the program starts");
        Thread.Sleep(500);

        display.Xdotool("mousemove 320 480 click 1 sleep 0.6 click 1 sleep 0.4 click 1");
        VirtualDisplay.WaitUntil(() => PressTimes(data).Count == 3, "three presses are read");
        display.Terminate(program);

        var times = PressTimes(data);
        // The second and third clicks come about 0.6 s and 1.0 s after the first, both inside the
        // stall. Stamped when they were read, they would lie almost together and miss the lower
        // bound of 0.3 s below.
        Assert.InRange(times[1] - times[0], 0.5, 0.75);
        Assert.InRange(times[2] - times[1], 0.3, 0.55);
    }

    /// <summary>
    /// The full stop after the number must be there too, so a line that is only half written when
    /// the log is polled does not count as a press.
    /// </summary>
    private static List<double> PressTimes(TempFolder data) =>
        [
            .. Regex
                .Matches(LogOf(data), @"press (\d+\.\d+)\.")
                .Select(match => double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)),
        ];

    [Fact]
    public void AKillWhileWritingLeavesWholeFramesInBothFiles()
    {
        using var data = new TempFolder();
        var random = new Random(7);
        // Every round uses the same folder, so each writer starts from what the killed one before
        // it left.
        for (var kill = 0; kill < 20; kill++)
        {
            using var writer = Process.Start(
                new ProcessStartInfo(TestScene, ["--write", data.Path]) { RedirectStandardOutput = true }
            )!;
            // Waits for the writer's own word, so that the random delay runs from the start of the
            // writing and not from the launch.
            Assert.Equal("writing", writer.StandardOutput.ReadLine());
            Thread.Sleep(random.Next(20, 150));
            writer.Kill();
            writer.WaitForExit();

            foreach (var file in new[] { data["preferences.db"], data["preferences.backup.db"] }.Where(File.Exists))
            {
                Assert.Equal("ok", Query(file, "PRAGMA integrity_check"));
                // A whole frame is 800 rows with one value. Two values would be a mix of two
                // frames, and a count such as 500 a part of one; an empty table passes both
                // checks.
                Assert.InRange((long)Query(file, "SELECT count(DISTINCT value) FROM preferences")!, 0, 1);
                Assert.Equal(0L, Query(file, "SELECT count(*) % 800 FROM preferences"));
            }
        }
        // Empty tables would pass every round, so the main file must hold rows in the end: the
        // minimum of none is DBNull, on which the cast throws.
        Assert.True((long)Query(data["preferences.db"], "SELECT min(value) FROM preferences")! > 20);
    }

    [Fact]
    public void TwoCopiesStartAndWriteOneCloudFolderAtOnceWithoutLosingAWrite()
    {
        using var folder = new TempFolder();
        using var first = StartWriter("first");
        using var second = StartWriter("second");
        Process[] writers = [first, second];
        Assert.All(writers, writer => Assert.Equal("ready", writer.StandardOutput.ReadLine()));

        // Closing the inputs lets the writers go, and only once both have said that they are
        // ready, so that their writes overlap.
        Array.ForEach(writers, writer => writer.StandardInput.Close());
        Array.ForEach(writers, writer => writer.WaitForExit());

        Assert.Equal((0, 0), (first.ExitCode, second.ExitCode));
        var cloud = Path.Combine(folder["cloud"], Services.CloudDatabase.FileName);
        // Counts the elements inside the documents, not the documents: a write that replaced the
        // other copy's would leave fewer than 80.
        Assert.Equal(80L, Query(cloud, "SELECT count(*) FROM documents, json_each(body)"));

        Process StartWriter(string name) =>
            Process.Start(
                new ProcessStartInfo(TestScene, ["--write-to-cloud", folder[name], folder["cloud"]])
                {
                    RedirectStandardInput = true,
                    RedirectStandardOutput = true,
                }
            )!;
    }

    [Fact]
    public void ASecondCopyOnTheSameDataFolderIsRefused()
    {
        using var first = Player.Install().Open(waitForMainScene: false);

        var (code, message) = RunWithoutDisplay("--data-dir", first.DataDirectory);

        Assert.Equal(1, code);
        // A missing display also ends with code 1, so only these words show that the data folder
        // was the reason.
        Assert.Contains("already running", message);
    }

    [Theory]
    [InlineData("--offline", 1, "needs a display")]
    [InlineData("--size 640", 2, "--size")]
    [InlineData("--now tomorrow", 2, "--now")]
    [InlineData("--language xx", 2, "--language")]
    [InlineData("--cloud-dir", 2, "--cloud-dir")]
    [InlineData("--colour", 2, "--colour")]
    public void ALaunchThatCannotWorkEndsWithOneClearLine(string arguments, int expectedCode, string expectedWords)
    {
        using var data = new TempFolder();

        var (code, message) = RunWithoutDisplay(["--data-dir", data.Path, .. arguments.Split(' ')]);

        Assert.Equal(expectedCode, code);
        Assert.Contains(expectedWords, Assert.Single(message.Split('\n')));
    }

    private static (int Code, string Message) RunWithoutDisplay(params string[] arguments)
    {
        var start = new ProcessStartInfo(VirtualDisplay.Game, arguments) { RedirectStandardError = true };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("XDG_RUNTIME_DIR");
        using var program = Process.Start(start)!;
        // Read to its end before the wait, since a program that fills the pipe would never exit.
        // The trim drops the last line break, which would otherwise count as a second line.
        var message = program.StandardError.ReadToEnd().Trim();
        program.WaitForExit();
        return (program.ExitCode, message);
    }

    /// <summary>
    /// Units have their origin in the middle of the window and y upwards, 1024 of them to 960
    /// pixels: (-160, 160) is pixel (250, 330). Holds for an 800x960 window only.
    /// </summary>
    private static (int X, int Y) Pixel(float x, float y) => (400 + (int)(x * 960 / 1024), 480 - (int)(y * 960 / 1024));

    private static SKColor ColourAt(SKBitmap screen, float x, float y) => screen.GetPixel(Pixel(x, y).X, Pixel(x, y).Y);

    /// <summary>The box, in units, around the dark pixels of one of the two texts.</summary>
    private static Rect Ink(SKBitmap screen, int centre)
    {
        // The columns reach from 159 units left of the centre to 158 right of it, so the texts at
        // -160 and 160 never share one. With no dark pixel at all, the aggregates below throw.
        var dark = (
            from x in Enumerable.Range(centre - 159, 318)
            from y in Enumerable.Range(250, 260)
            where ColourAt(screen, x, y).Red < 100
            select new Vector2(x, y)
        ).ToList();
        return Rect.FromCorners(dark.Aggregate(Vector2.Min), dark.Aggregate(Vector2.Max));
    }

    private static string LogOf(TempFolder data) =>
        File.Exists(data["player.log"]) ? File.ReadAllText(data["player.log"]) : "";

    private static object? Query(string database, string sql)
    {
        // Without pooling the file is closed on return, so no handle is left on a database that
        // the next writer opens. Integers come back as long, hence 20L and 0L in the tests.
        using var connection = new SqliteConnection($"Data Source={database};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
