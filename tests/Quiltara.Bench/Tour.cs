/*
 * Plays the game by script from inside its own loop and prints a table row for each cost. Run is
 * one coroutine that yields the stages in order; its helpers navigate by queued touches and by
 * calls on the game's static components, then let Settle clear the screen. Frame costs come from
 * FrameMeter, whose shared list is emptied before a stage and read after it. Order matters: the
 * click and the drag need the board that OpenLargeBoard leaves open, and the accelerated hour
 * comes last because it leaves the time scale raised.
 */
using System.Diagnostics;
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Bench;

/// <summary>Plays the game in a real window and reports what each screen costs.</summary>
internal sealed class Tour : Component
{
    private const int MeasuredFrames = 600;
    private const double Megabyte = 1 << 20;

    private static readonly int[] SamplePacks =
    [
        Packs.Main,
        1,
        Packs.AfterDark,
        4,
        Packs.NewYork,
        20,
        40,
        60,
        80,
        Packs.FirstVolume,
    ];

    private static readonly Popup.popupid[] SamplePopups = [MAIN_GAME_PAUSE, STORE_SCROLLING_STORE, GIVE_DAILY_REWARDS];

    private static double ResidentMegabytes => Environment.WorkingSet / Megabyte;

    protected override void Start() => StartTask(Run());

    private static IEnumerator Run()
    {
        // Subscribed before the first wait, so that an error during start-up counts too. Exit code
        // 1 passes through Program, which makes the whole benchmark fail.
        Log.Logged += (type, message, stackTrace) =>
        {
            if (type < LogType.Error)
                return;
            Console.Error.WriteLine($"{message}\n{stackTrace}");
            Environment.Exit(1);
        };
        yield return Wait.Seconds(5);
        Array.Fill(Tutorials.lessonStatus, 1);
        yield return Settle();
        yield return Measure("menu", Frames(MeasuredFrames), idle: true);
        yield return OpenMap(Packs.Main);
        yield return Measure("20 x 20 map", Frames(MeasuredFrames), idle: true);
        yield return OpenLargeBoard();
        yield return Measure("15 x 15 board", Frames(MeasuredFrames), idle: true);
        yield return TimeAClick();
        yield return Measure("dragging on it", Scribble(MeasuredFrames), idle: false);
        yield return Stalls("opening a popup", SamplePopups.Select(OpenPopup));
        yield return Stalls("opening a pack", SamplePacks.Select(OpenMap));
        yield return PlayAnHour();
        // The peak covers the process's whole life, so it is read after the hour to include it.
        Table.Row("peak memory", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, "MB", 400);
        App.Quit();
    }

    private static IEnumerator Measure(string screen, IEnumerator play, bool idle)
    {
        // Drops the frames spent getting here. The play iterator was created by the caller but
        // runs nothing until it is yielded below. The idle mean skips its first frame, which can
        // include the array that Take allocates.
        FrameMeter.Take();
        yield return play;
        var frames = FrameMeter.Take();
        Table.Row($"{screen}: update, 99th percentile", frames.Select(frame => frame.Update).Percentile(0.99), "ms", 2);
        Table.Row(
            $"{screen}: whole frame, 99th percentile",
            frames.Select(frame => frame.Whole).Percentile(0.99),
            "ms",
            16
        );
        Table.Row($"{screen}: whole frame, median", frames.Select(frame => frame.Whole).Percentile(0.5), "ms", 16);
        if (idle)
            Table.Row(
                $"{screen}: allocated in an idle frame, mean",
                frames.Skip(1).Average(frame => frame.Bytes),
                "B",
                1024
            );
    }

    private static IEnumerator Stalls(string doing, IEnumerable<IEnumerator> openings)
    {
        // The openings come from a lazy Select over iterator methods, so none starts before the
        // meter is emptied. The longest frame covers all that an opening does, including the
        // return to the menu or the closing of the popup.
        FrameMeter.Take();
        foreach (var opening in openings)
            yield return opening;
        Table.Row($"{doing}: longest frame", FrameMeter.Take().Max(frame => frame.Whole), "ms", 50);
    }

    private static IEnumerator TimeAClick()
    {
        // Index 0 is the cell that CellPixel(0, 0) aims at. Waiting for any change from its old
        // value works whatever the save left in it.
        var (cell, pressed) = (Grid.comp.pixelsonoff[0], Time.Frame);
        Input.QueueTouch(0, TouchPhase.Began, CellPixel(0, 0));
        Input.QueueTouch(0, TouchPhase.Ended, CellPixel(0, 0));
        yield return Wait.Until(() => Grid.comp.pixelsonoff[0] != cell);
        Table.Row("a click shows after", Time.Frame - pressed, "frames", 2);
    }

    /// <summary>Tours packs and a board with the game's time running twenty times as fast.</summary>
    private static IEnumerator PlayAnHour()
    {
        const float Hour = 3600;
        Time.Scale = 20;
        var start = Time.Elapsed;
        double? warm = null;
        while (Time.Elapsed - start < Hour)
        {
            foreach (var pack in SamplePacks)
                yield return OpenMap(pack);
            yield return OpenLargeBoard();
            yield return Scribble(120);
            // Checked after a full round, so the baseline is the first reading past 900 game
            // seconds, and ??= keeps it. No frame passes between this check and the loop's own, so
            // the round that passes 3600 has set it at the latest, and it is never null below.
            if (Time.Elapsed - start > Hour / 4)
                warm ??= ResidentMegabytes;
        }
        Table.Row("memory growth in an hour, after its first quarter", ResidentMegabytes - warm!.Value, "MB", 20);
    }

    private static IEnumerator OpenMap(int pack)
    {
        Popup.comp.ReturnToMainMenu();
        yield return Settle();
        FrontEnd.comp.OpenPackMap(pack);
        yield return Settle();
    }

    private static IEnumerator OpenPopup(Popup.popupid id)
    {
        Popup.comp.QueueAPopup(id, false);
        yield return Frames(60);
        yield return Settle();
    }

    private static IEnumerator OpenLargeBoard()
    {
        yield return OpenMap(Packs.Main);
        // Looks through puzzles 200 to 399 and takes the last of size 15; Last throws if there is
        // none.
        var puzzle = Enumerable.Range(200, 200).Last(puzzle => TextDataCreator.comp.getpuzzlesize(puzzle) == 15);
        yield return Click(SpritePixel(puzzle));
        yield return Click(
            ControlInfo.ToPixels(ControlInfo.Of(Titles.comp.titleboxtickButton).TouchRect!.Value.Centre)
        );
        yield return Settle();
        // Stops here, since the later rows would otherwise time whatever screen the clicks had
        // left.
        if (Grid.comp is not { viewMode: 0, puzzlegridsize: 15 })
            throw new InvalidOperationException("The board did not open.");
    }

    /// <summary>Drags along row after row, a cell a frame.</summary>
    private static IEnumerator Scribble(int frames)
    {
        const int Side = 15;
        for (var frame = 0; frame < frames; frame++)
        {
            // Frame 14 gives (14, 0) and lifts the finger, frame 15 gives (0, 1) and presses
            // again, and frame 225 is back at (0, 0). Callers pass multiples of 15 (600 and 120),
            // so that the last stroke ends with the finger up.
            var (x, y) = (frame % Side, frame / Side % Side);
            Input.QueueTouch(
                0,
                x switch
                {
                    0 => TouchPhase.Began,
                    Side - 1 => TouchPhase.Ended,
                    _ => TouchPhase.Moved,
                },
                CellPixel(x, y)
            );
            yield return null;
        }
    }

    private static IEnumerator Click(Vector2 pixel)
    {
        Input.QueueTouch(0, TouchPhase.Began, pixel);
        Input.QueueTouch(0, TouchPhase.Ended, pixel);
        yield return Frames(60);
    }

    /// <summary>Closes whatever pops up, until the screen has been left in peace for half a second.</summary>
    private static IEnumerator Settle()
    {
        for (var quiet = 0; quiet < 30; quiet++)
        {
            // A popup in any state restarts the count, but it is closed only once it waits for
            // input; until then the loop just lets frames pass.
            if (Popup.comp.doingPopup)
                quiet = 0;
            if (Popup.comp is { doingPopup: true, popupStatus: Popup.popupstatus.WAITING_FOR_INPUT })
                Popup.comp.CloseInTheUsualWay();
            yield return null;
        }
    }

    private static IEnumerator Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
            yield return null;
    }

    private static Vector2 CellPixel(int x, int y) => SpritePixel(x + y * Grid.comp.puzzlegridsize);

    /// <summary>
    /// The same sprites serve as puzzle icons on the map and as cells on the board, so the index is
    /// a puzzle number or a row-major cell (on a side of 15, cell (3, 2) is 33), and the pixel
    /// holds only for the screen now showing.
    /// </summary>
    private static Vector2 SpritePixel(int index)
    {
        var sprite = FrontEnd.comp.puzzleMapIconSprites[index];
        return sprite.Drawer.Camera!.WorldToScreen(sprite.Transform.Position.AsVector2());
    }
}
