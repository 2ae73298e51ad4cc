/*
 * Kills the real game at random moments while a puzzle is being solved, then starts it again and
 * checks which solves are still there. One prepared save serves the whole test: Rehearse plays it
 * inside the test and records what each screen looks like and where to click. For each kill,
 * PlayUntilKilled starts the program on a virtual display, where one thread repeats those clicks
 * by matching screens while the calling thread watches the clocks and the analytics log. After the
 * kill the program must reach its main menu again, and only once it has ended is the save read.
 */
using System.Diagnostics;
using SkiaSharp;
using Xunit.Abstractions;

namespace Quiltara.Journeys;

/// <summary>
/// The real program is killed while it is being played with real clicks. QUILTARA_KILLS sets how many times, and
/// QUILTARA_MONKEY_SEED chooses the moments.
/// </summary>
public sealed class KilledInAWindow(ITestOutputHelper output)
{
    private const int Puzzle = 150;
    private const int Width = 320;
    private const int Height = 480;

    /// <summary>
    /// A solve older than this when the kill comes must be there after the restart; a younger one
    /// may be lost.
    /// </summary>
    private static readonly TimeSpan SafeAfter = TimeSpan.FromSeconds(2);

    /// <summary>Clicks to make once the window looks as the rehearsal did.</summary>
    private sealed record Move(byte[] Screen, Vector2[] Clicks);

    [Fact]
    public void ItStartsAgainWithEveryPuzzleSolvedTwoSecondsBefore()
    {
        var random = new Random(MonkeyJourneys.Setting("QUILTARA_MONKEY_SEED") ?? 1);
        using var original = Player
            .AfterTutorial(new() { Language = "en", Window = (Width, Height) })
            .HavingSolved(Packs.Main, allBut: 380)
            .OpenPack(Packs.Main);
        int[] solved = original.Read(() => SolvedPuzzles.All().ToArray());
        // Each new player starts from a copy of the closed game's data folder and from the same
        // clock, so no kill sees what an earlier one left behind.
        var setup = original.Close().Setup with
        {
            Now = original.Now,
            Prepare = folder => Copy(original.DataDirectory, folder),
        };
        var moves = Rehearse(setup);

        using var display = new VirtualDisplay(Width, Height);
        // With the default of three, each way of choosing the moment comes once: kill 0 waits 2 to
        // 2.1 s from the solve, kill 1 up to 10 s from the launch, kill 2 up to 8 s from the
        // solve.
        for (int kill = 0; kill < (MonkeyJourneys.Setting("QUILTARA_KILLS") ?? 3); kill++)
        {
            using var player = Player.Install(setup);

            // A third of the kills come just as the promise falls due, the rest at any time before or after.
            var (fromSolving, seconds) = (kill % 3) switch
            {
                0 => (true, 2 + random.NextDouble() / 10),
                1 => (false, 10 * random.NextDouble()),
                _ => (true, 8 * random.NextDouble()),
            };
            var sinceSolved = PlayUntilKilled(display, player, moves, fromSolving, seconds);

            var restarted = Launch(display, player);
            VirtualDisplay.WaitUntil(() => Shows(display, moves[0].Screen), "the main menu is back");
            display.Terminate(restarted);
            Assert.DoesNotContain("[ERROR]", File.ReadAllText(Path.Combine(player.DataDirectory, "player.log")));

            int[] kept = player.Open().Read(() => SolvedPuzzles.All().ToArray());
            bool isKept = kept.Contains(SolvedPuzzles.Number(Packs.Main, Puzzle));
            output.WriteLine($"Kill {kill}: solved {sinceSolved?.TotalSeconds:0.00} s before, kept: {isKept}.");
            // The puzzles solved during setup must survive whatever the moment of the kill.
            Assert.Empty(solved.Except(kept));
            // A null time compares as false, so a kill before the solve asks nothing of the
            // puzzle. Lost after 1.4 s passes; lost after 2.05 s fails.
            Assert.True(isKept || !(sinceSolved > SafeAfter), $"Lost a puzzle solved {sinceSolved} before the kill.");
        }
    }

    /// <summary>Returns how long the puzzle had been solved, if it had.</summary>
    private static TimeSpan? PlayUntilKilled(
        VirtualDisplay display,
        Player player,
        Move[] moves,
        bool fromSolving,
        double seconds
    )
    {
        var game = Launch(display, player);
        var (sinceLaunch, sinceSolved) = (Stopwatch.StartNew(), new Stopwatch());
        // The clicks have their own thread because Play sleeps between looks, which would blur the
        // moment of the kill.
        var hands = new Thread(() => Play(display, game, moves));
        hands.Start();
        try
        {
            VirtualDisplay.WaitUntil(
                () =>
                {
                    // The clock starts when the log is first seen to report the solve, so it can
                    // only run late: more than two seconds here means more than two since the
                    // report. Until then it stands at zero and cannot pass the limit.
                    if (!sinceSolved.IsRunning && HasReportedASolve(player))
                        sinceSolved.Start();
                    return (fromSolving ? sinceSolved : sinceLaunch).Elapsed.TotalSeconds > seconds;
                },
                "the puzzle is solved",
                seconds: 120
            );
            // Checked before the kill, or a crash would pass for one.
            Assert.False(game.HasExited, "The game ended by itself.");
            return sinceSolved.IsRunning ? sinceSolved.Elapsed : null;
        }
        finally
        {
            // Play loops until the game has exited, so the kill must come before the join, also
            // when the wait above has failed.
            game.Kill();
            game.WaitForExit();
            hands.Join();
        }
    }

    /// <summary>Makes whichever move fits the screen, so a click that a launch was deaf to is simply made again.</summary>
    private static void Play(VirtualDisplay display, Process game, Move[] moves)
    {
        var (sinceKnown, hasAnswered) = (Stopwatch.StartNew(), false);
        for (; !game.HasExited; Thread.Sleep(200))
        {
            byte[] screen = Sample(display.Capture());
            if (Array.Find(moves, move => Match(screen, move.Screen)) is not { } move)
            {
                // On a slow machine a tip can come up before the next click does.
                if (!hasAnswered && sinceKnown.Elapsed.TotalSeconds > 5)
                {
                    display.Xdotool("key Escape");
                    sinceKnown.Restart();
                }
                continue;
            }

            // What slides in is recognised before it has come to rest.
            Thread.Sleep(800);
            // The second look must still show the same screen. Once the answer has been clicked
            // only the last move, which closes the popup, is allowed, so that the puzzle is not
            // opened again.
            if (!Shows(display, move.Screen) || hasAnswered && move != moves[^1])
                continue;
            // Turns game units, measured upwards from the centre with 1024 to the window's height,
            // into pixels from the top left: (0, 256) becomes 160, 240 - 120 = 120.
            foreach (var click in move.Clicks.TakeWhile(_ => !game.HasExited))
                display.Click(
                    (int)(Width / 2f + click.X * Height / 1024),
                    (int)(Height / 2f - click.Y * Height / 1024)
                );
            // Only the answer has more than one click.
            hasAnswered |= move.Clicks.Length > 1;
            sinceKnown.Restart();
        }
    }

    private static Move[] Rehearse(PlayerSetup setup)
    {
        using var player = Player.New(setup).WaitOutStartUp();
        // The screen is sampled before the taps, since Play must recognise it before clicking. The
        // wait lets the next screen settle for the next sample.
        Move Do(params Vector2[] clicks)
        {
            var move = new Move(Sample(player.Capture()), clicks);
            Array.ForEach(clicks, click => player.Tap(click));
            player.Wait(2);
            return move;
        }
        Vector2[] Answer() =>
            [
                .. from row in player.Answer().Index()
                from x in Enumerable.Range(0, row.Item.Length)
                where row.Item[x] > 0
                select player.Cell(x, row.Index),
            ];
        // The elements are evaluated in order, so each Do finds the screen that the one before it
        // opened, and Answer reads the board only once it is there.
        Move[] toSolve =
        [
            Do(new Vector2(0, CarouselRow.RestingY)),
            Do(player.Tile(Puzzle)),
            Do(player.Look().Single(seen => seen.Id == "titleboxtickButton").Touch!.Value.Centre),
            Do(Answer()),
        ];
        player.WaitForPopup(Popup.popupid.THEMED_SECTION_BEATEN).Wait(1);
        return [.. toSolve, Do(player.Read(Player.WayOutOfPopup)!.Value)];
    }

    private static Process Launch(VirtualDisplay display, Player player) => display.StartGame(player, Width, Height);

    // The analytics log is written at once and apart from the save, so it can bear witness against it.
    private static bool HasReportedASolve(Player player) =>
        File.ReadAllText(Path.Combine(player.DataDirectory, "backend", "analytics.jsonl")).Contains("SECTION_COMPLETE");

    private static bool Shows(VirtualDisplay display, byte[] expected) => Match(Sample(display.Capture()), expected);

    private static bool Match(byte[] screen, byte[] expected) => ScreenSamples.Match(screen, expected, 0.85);

    private static byte[] Sample(SKBitmap screen) => ScreenSamples.Sample(screen);

    private static void Copy(string from, string to) => ScreenSamples.CopyFolder(from, to);
}
