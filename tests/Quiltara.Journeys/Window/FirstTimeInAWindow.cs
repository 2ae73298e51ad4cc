using System.Diagnostics;
using SkiaSharp;
using static Quiltara.Game.NewFTUE;

namespace Quiltara.Journeys;

/// <summary>The whole first-time experience in the real program, with real clicks.</summary>
/// <remarks>
/// A windowless player goes first and notes each click, with what the screen showed when it was time for it. The real
/// window is clicked once it shows the same, however long a busy machine takes to get there.
/// </remarks>
[Collection(nameof(RealTime))]
public class FirstTimeInAWindow
{
    private static readonly SKRectI MessageArea = new(110, 20, 530, 130);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);
    private static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(2);

    /// <summary>How often an impatient hand clicks the duck's Next: three times a second.</summary>
    private static readonly TimeSpan SteadyHand = TimeSpan.FromSeconds(1 / 3.0);

    /// <summary>A part of the screen, and how it must look.</summary>
    private sealed record Cue(SKRectI Area, SKColor[] Pixels)
    {
        public static Cue Of(SKBitmap screen, SKRectI area) => new(area, [.. PixelsIn(screen, area)]);

        public bool IsOn(SKBitmap screen) =>
            PixelsIn(screen, Area).Zip(Pixels, Differ).Count(differs => differs) <= Pixels.Length / 200;

        private static bool Differ(SKColor a, SKColor b) =>
            Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 90;

        private static IEnumerable<SKColor> PixelsIn(SKBitmap screen, SKRectI area) =>
            from y in Enumerable.Range(area.Top, area.Height)
            from x in Enumerable.Range(area.Left, area.Width)
            select screen.GetPixel(x, y);
    }

    /// <summary>Clicks to make once the cue shows. Those that only move on may be repeated if they were too early.</summary>
    /// <param name="IsNext">The move is a click on the duck's Next, which the next lesson brings back to the same place.</param>
    private sealed record Move(string Name, Cue Cue, bool MayRepeat, bool IsNext = false)
    {
        public List<SKPointI> Clicks { get; } = [];
    }

    [Fact]
    public void RealClicksFinishThePackAndItIsSaved()
    {
        using var player = Player.Install(new() { Language = "en" });
        var moves = Rehearse();
        using var display = new VirtualDisplay();
        var program = display.StartGame(player);

        var stalled = false;
        for (var i = 0; i < moves.Count; i++)
        {
            i = Await(display, moves, i);
            if (moves[i].IsNext)
                i = ClickSteadily(display, moves, i, stallOnce: stalled ? null : program, out stalled);
            else
                Click(display, moves[i]);
        }
        display.Terminate(program);

        Assert.Equal(0, program.ExitCode);
        Assert.DoesNotContain("[ERROR]", File.ReadAllText(Path.Combine(player.DataDirectory, "player.log")));
        Assert.True(player.Open().Read(PlayerProgress.HasPlayerBeatenFirstPuzzle));
    }

    private static void Click(VirtualDisplay display, Move move) =>
        move.Clicks.ForEach(click => display.Click(click.X, click.Y));

    /// <summary>
    /// Clicks Next three times a second, without looking, through every lesson that brings its Next back to the same
    /// place, until the window shows the move after them; returns the index of the last of them. Each lesson moves on
    /// as soon as the double-click time has passed since the one before, so the hand ends where slower clicks do.
    /// </summary>
    /// <param name="stallOnce">
    /// A program to stop once for 0.8 s after the hand's first second of clicks, as a loaded machine stops it, while
    /// the hand goes on clicking: it moves on again after the stall.
    /// </param>
    private static int ClickSteadily(
        VirtualDisplay display,
        List<Move> moves,
        int index,
        Process? stallOnce,
        out bool stalled
    )
    {
        stalled = stallOnce is null;
        var last = index;
        while (
            moves.ElementAtOrDefault(last + 1) is { IsNext: true } next
            && next.Clicks.SequenceEqual(moves[index].Clicks)
        )
            last++;
        if (last + 1 == moves.Count)
        {
            Click(display, moves[last]);
            return last;
        }
        var (spot, after) = (moves[index].Clicks.Single(), moves[last + 1]);
        var (clicking, due) = (Stopwatch.StartNew(), TimeSpan.Zero);
        Thread? goOn = null;
        for (; ; Thread.Sleep(10))
        {
            if (!stalled && clicking.Elapsed > TimeSpan.FromSeconds(1))
            {
                (stalled, goOn) = (true, StopFor(stallOnce!, TimeSpan.FromSeconds(0.8)));
                goOn.Start();
            }
            if (clicking.Elapsed >= due)
            {
                display.Click(spot.X, spot.Y);
                due += SteadyHand;
            }
            using var screen = display.Capture();
            if (after.Cue.IsOn(screen))
            {
                goOn?.Join();
                return last;
            }
            Assert.True(clicking.Elapsed < Patience, $"Clicking Next steadily never reached {after.Name}.");
        }
    }

    /// <summary>Stops the program now; the thread returned lets it go on after the stall.</summary>
    private static Thread StopFor(Process program, TimeSpan stall)
    {
        Signal(program, "STOP");
        return new Thread(() =>
        {
            Thread.Sleep(stall);
            Signal(program, "CONT");
        });
    }

    private static void Signal(Process program, string signal)
    {
        using var kill = Process.Start("kill", [$"-{signal}", $"{program.Id}"])!;
        kill.WaitForExit();
    }

    /// <summary>Waits until a move is due, and returns its index.</summary>
    /// <remarks>A click can be lost: the start-up is deaf for a moment, and in two stages the button comes late.</remarks>
    private static int Await(VirtualDisplay display, List<Move> moves, int index)
    {
        var (previous, move) = (moves.ElementAtOrDefault(index - 1), moves[index]);
        var (waited, sinceClick) = (Stopwatch.StartNew(), Stopwatch.StartNew());
        for (; ; Thread.Sleep(50))
        {
            using var screen = display.Capture();
            if (move.Cue.IsOn(screen))
                return index;

            // A repeated click that was not lost after all has made this move too.
            if (move.MayRepeat && moves[index + 1].Cue.IsOn(screen))
                return index + 1;
            Assert.True(waited.Elapsed < Patience, $"The window never showed {move.Name}.");
            if (sinceClick.Elapsed < RetryAfter || previous is not { MayRepeat: true } || !previous.Cue.IsOn(screen))
                continue;
            Click(display, previous);
            sinceClick.Restart();
        }
    }

    private static List<Move> Rehearse()
    {
        using var player = Player.New(new() { Language = "en" }).WaitOutStartUp();
        var moves = new List<Move>();
        player.Tapping += point => moves[^1].Clicks.Add(PixelOf(point));

        Note(
            "the main menu",
            mayRepeat: true,
            Around(player.Look().Last(seen => seen.Text == player.TextOf("tutorialMess")).Drawn!.Value)
        );
        player.StartIntroduction().PlayFirstTime(atEachStage: NoteStage);
        player.Wait(1);

        // Clear of the duck, which stays however it stood when it stopped talking.
        Note("the main menu again", mayRepeat: false, SKRectI.Inflate(Around(Drawn("ducktext")), -100, 0));
        return moves;

        void NoteStage(NewFTUEStage stage)
        {
            // This stage passes by itself, and its message stays for the next.
            if (stage == NewFTUEStage.AUTOFILLPUZZLE)
                return;
            var isMapPick = stage.ToString().StartsWith("MAPSELECT");
            var waitsForNext = stage is NewFTUEStage.AUTOFILLPUZZLE2 or NewFTUEStage.SECONDPUZZLEINTERSECTIONANIM;
            player.Wait(waitsForNext ? 6.5 : 0.6);
            var isNext = !isMapPick && player.CanTap("newftuenextbutton");
            Note($"{stage}", mayRepeat: isMapPick || isNext, MessageArea, isNext);
            if (!isMapPick)
                return;

            player.PickPuzzle(player.Read(PlayerProgress.GetNumberOfNewFTUESectionsCompleted) - 1).Wait(1);
            Note($"the title box of {stage}", mayRepeat: false, Around(Drawn("titleboxTitle")));
            // As a desktop player often does: the second click lands on the puzzle that the first one opened.
            player.DoubleTap("titleboxtickButton");
        }

        void Note(string name, bool mayRepeat, SKRectI area, bool isNext = false)
        {
            using var screen = player.Capture();
            moves.Add(new(name, Cue.Of(screen, area), mayRepeat, isNext));
        }

        Rect Drawn(string id) => player.Look().First(seen => seen.Id == id).Drawn!.Value;
    }

    private static SKRectI Around(Rect rect)
    {
        var (bottomLeft, topRight) = (PixelOf(rect.Min), PixelOf(rect.Max));
        return new(bottomLeft.X, topRight.Y, topRight.X, bottomLeft.Y);
    }

    private static SKPointI PixelOf(Vector2 point) =>
        new(320 + (int)(point.X * 960 / 1024), 480 - (int)(point.Y * 960 / 1024));
}
