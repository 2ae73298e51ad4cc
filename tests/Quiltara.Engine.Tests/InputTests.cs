using System.Globalization;
using static Quiltara.Engine.TouchPhase;

namespace Quiltara.Engine.Tests;

public class InputTests
{
    [Theory]
    [InlineData(new[] { Began, Ended, Began, Ended }, "Began Ended Began Ended -")]
    [InlineData(new[] { Began }, "Began Stationary Stationary Stationary Stationary")]
    [InlineData(new[] { Began, Moved, Moved, Ended }, "Began Moved Ended - -")]
    [InlineData(new[] { Moved, Ended }, "- - - - -")]
    [InlineData(new[] { Began, Began, Ended }, "Began Canceled Began Ended -")]
    public void EventsOfOneFrameAreSpreadSoThatNoneIsLost(TouchPhase[] events, string frames)
    {
        using var engine = new TestEngine();
        foreach (var (index, phase) in events.Index())
            Input.QueueTouch(0, phase, new Vector2(index, 0));

        Assert.Equal(frames, Phases(engine, 5));
    }

    [Fact]
    public void LosingFocusCancelsTheTouchAndItsLateReleaseIsIgnored()
    {
        using var engine = new TestEngine();
        Input.QueueTouch(0, Began, Vector2.One);
        engine.Step();

        Runtime.SetFocus(false);
        Input.QueueTouch(0, Ended, Vector2.One);

        Assert.Equal("Canceled - -", Phases(engine, 3));
    }

    [Theory]
    [InlineData(640, 960, 0, 0, 640, 960)]
    [InlineData(1920, 1080, 600, 0, 720, 1080)]
    [InlineData(400, 1000, 0, 200, 400, 600)]
    public void TheScreenIsLetterboxedInAnyWindow(
        int windowWidth,
        int windowHeight,
        int x,
        int y,
        int width,
        int height
    )
    {
        Assert.Equal(new Rect(x, y, width, height), Screen.FitInto(windowWidth, windowHeight));
        Screen.FitInto(640, 960);
    }

    // Each click is pressed at a point and a time after the one before, and released where it was pressed or dragged
    // along; the page that a press there would act on changes after the first click. What is heard is each press's
    // tap count, or "-" for one that nobody hears.
    [Theory]
    [InlineData(0.1, 0, "1 -")]
    [InlineData(0.1, 20, "1 -")]
    [InlineData(0.1, 40, "1 1")]
    [InlineData(0.6, 0, "1 1")]
    [InlineData(0.1, 0, "1 - -", 3)]
    [InlineData(0.1, 0, "1 1", 2, 100)]
    public void ASecondQuickClickIsHeardOnlyOnThePageOfTheFirst(
        double gap,
        float away,
        string heard,
        int clicks = 2,
        float dragged = 0
    )
    {
        using var engine = new TestEngine();
        var page = 1;
        Input.TakePagePicture = () =>
        {
            var seen = page;
            return _ => seen;
        };
        var counts = new List<string>();
        for (var i = 0; i < clicks; i++)
        {
            if (i > 0)
                engine.Wait(gap - 2 * HeadlessHost.FrameSeconds);
            var point = new Vector2(100 + i * away, 100);
            Input.QueueTouch(0, Began, point);
            Input.QueueTouch(0, Ended, point + new Vector2(dragged, 0));
            engine.Step();
            counts.Add(Input.TouchCount == 0 ? "-" : Input.GetTouch(0).TapCount.ToString(CultureInfo.InvariantCulture));
            engine.Step();
            page = 2;
        }
        Input.TakePagePicture = null;

        Assert.Equal(heard, string.Join(' ', counts));
    }

    [Fact]
    public void ASecondQuickClickOnAnUnchangedPageCountsAsTheSecond()
    {
        using var engine = new TestEngine();
        Input.TakePagePicture = () => _ => 7;
        Input.QueueTouch(0, Began, new Vector2(5, 5));
        Input.QueueTouch(0, Ended, new Vector2(5, 5));
        engine.Step(3);
        Input.QueueTouch(0, Began, new Vector2(9, 5));
        engine.Step();
        Input.TakePagePicture = null;

        Assert.Equal(2, Input.GetTouch(0).TapCount);
    }

    // Presses at the hand's own times, each released at once; after every click that is heard the page under it
    // changes, as a lesson's Next does. The frames run evenly, or one frame of the given length takes each press
    // after the first, however soon after the one before the hand made it. What is heard is each press's tap count,
    // or "-" for one that nobody hears.
    [Theory]
    [InlineData("0 0.1", 0, "1 -")]
    [InlineData("0 0.1 0.2", 0, "1 - -")]
    [InlineData("0 0.1", 0.6, "1 -")]
    [InlineData("0 0.1", 1.5, "1 -")]
    [InlineData("0 0.6", 0, "1 1")]
    [InlineData("0 0.6", 0.05, "1 1")]
    [InlineData("0 0.35 0.7 1.05 1.4 1.75", 0, "1 - 1 - 1 -")]
    [InlineData("0 0.2 0.4 0.6 0.8 1 1.2", 0, "1 - - 1 - - 1")]
    [InlineData("0 0.45 0.9 1.35", 0.6, "1 - 1 -")]
    public void OnlyAPressSoonAfterTheClickThatChangedItsPageIsNobodys(string times, double stall, string heard)
    {
        using var engine = new TestEngine();
        var page = 1;
        Input.TakePagePicture = () =>
        {
            var seen = page;
            return _ => seen;
        };
        var counts = new List<string>();
        var presses = times.Split(' ').Select(time => double.Parse(time, CultureInfo.InvariantCulture)).ToArray();
        foreach (var (index, pressed) in presses.Index())
        {
            var handSeconds = 1000 + pressed;
            Input.QueueTouch(0, Began, new Vector2(100, 100), handSeconds);
            Input.QueueTouch(0, Ended, new Vector2(100, 100), handSeconds + 0.02);
            if (index > 0 && stall > 0)
                engine.Host.Step(stall);
            else
                engine.Step();
            var wasHeard = Input.TouchCount > 0;
            counts.Add(wasHeard ? Input.GetTouch(0).TapCount.ToString(CultureInfo.InvariantCulture) : "-");
            engine.Step();
            if (wasHeard)
                page++;
            if (stall == 0 && index + 1 < presses.Length)
                engine.Wait(presses[index + 1] - pressed - 2 * HeadlessHost.FrameSeconds);
        }
        Input.TakePagePicture = null;

        Assert.Equal(heard, string.Join(' ', counts));
    }

    // A page that the first click asked for can open in the very frame that takes the second press, once the answers
    // that were waiting for it have run: the press is then given to nobody after all, before anything has seen it.
    // An answer that leaves the page as it was leaves the press heard.
    [Theory]
    [InlineData(true, "1 -")]
    [InlineData(false, "1 2")]
    public void APressIsJudgedAgainOnceTheFramesAnswersHaveRun(bool answerChangesThePage, string heard)
    {
        using var engine = new TestEngine();
        var page = 1;
        Input.TakePagePicture = () =>
        {
            var seen = page;
            return _ => seen;
        };
        var counts = new List<string>();
        for (var click = 0; click < 2; click++)
        {
            Input.QueueTouch(0, Began, new Vector2(100, 100), 1000 + click * 0.1);
            Input.QueueTouch(0, Ended, new Vector2(100, 100), 1000.02 + click * 0.1);
            if (click == 1 && answerChangesThePage)
                MainThread.Post(() => page = 2);
            engine.Step();
            counts.Add(Input.TouchCount == 0 ? "-" : Input.GetTouch(0).TapCount.ToString(CultureInfo.InvariantCulture));
            engine.Step();
        }
        Input.TakePagePicture = null;

        Assert.Equal(heard, string.Join(' ', counts));
    }

    // A host that cannot time its events: a press that waited out a frame longer than the double-click time may have
    // been made at any moment of it, and is judged as if it came soon after the click before. One after ordinary
    // frames is judged by the frames' times.
    [Theory]
    [InlineData(0.6, true, "1 -")]
    [InlineData(1.5, true, "1 -")]
    [InlineData(1.5, false, "1 2")]
    [InlineData(0, true, "1 1")]
    public void APressWithoutATimeAfterALongFrameIsJudgedAsSoonAfterTheClick(
        double longFrame,
        bool clickChangesThePage,
        string heard
    )
    {
        using var engine = new TestEngine();
        var page = 1;
        Input.TakePagePicture = () =>
        {
            var seen = page;
            return _ => seen;
        };
        var counts = new List<string>();
        for (var click = 0; click < 2; click++)
        {
            Input.QueueTouch(0, Began, new Vector2(100, 100));
            Input.QueueTouch(0, Ended, new Vector2(100, 100));
            if (click == 1 && longFrame > 0)
                engine.Host.Step(longFrame);
            else
                engine.Step();
            counts.Add(Input.TouchCount == 0 ? "-" : Input.GetTouch(0).TapCount.ToString(CultureInfo.InvariantCulture));
            engine.Step();
            if (clickChangesThePage)
                page++;
            if (longFrame == 0)
                engine.Wait(0.7);
        }
        Input.TakePagePicture = null;

        Assert.Equal(heard, string.Join(' ', counts));
    }

    // A click changes the page, and the frame that shows the new page stalls; the hand clicks again during the stall,
    // later than a double click would. It aimed at the page that it saw, which has gone: nobody hears it. A press made
    // once the new page was shown is heard.
    [Theory]
    [InlineData(0.6, 0.8, "1 -")]
    [InlineData(0.75, 0.8, "1 -")]
    [InlineData(0.9, 0.8, "1 1")]
    [InlineData(0.6, 0, "1 1")]
    public void APressMadeBeforeThePageUnderItWasShownIsNobodys(double second, double stall, string heard)
    {
        using var engine = new TestEngine();
        var page = 1;
        Input.TakePagePicture = () =>
        {
            var seen = page;
            return _ => seen;
        };
        Input.RetakePagePicture = picture => picture.Page = page;
        engine.Step(3);
        var first = Time.RealPrecise;
        Input.QueueTouch(0, Began, new Vector2(100, 100), first);
        Input.QueueTouch(0, Ended, new Vector2(100, 100), first + 0.02);
        engine.Step();
        var counts = new List<string> { $"{Input.GetTouch(0).TapCount}" };
        // The release changes the page, and the frame that shows it stalls.
        page = 2;
        engine.Host.StallDrawing(stall);
        engine.Step();
        Input.QueueTouch(0, Began, new Vector2(100, 100), first + second);
        Input.QueueTouch(0, Ended, new Vector2(100, 100), first + second + 0.02);
        engine.Step();
        counts.Add(Input.TouchCount == 0 ? "-" : $"{Input.GetTouch(0).TapCount}");
        Input.TakePagePicture = null;
        Input.RetakePagePicture = null;

        Assert.Equal(heard, string.Join(' ', counts));
    }

    // The hand moves 6 pixels every 1/120 s, as a mouse reports it, and lets go: its speed is 720 pixels a second
    // whether the frames took the moves one by one or all at once after a stall. After a rest, or from a host that
    // could not time a stall, it throws nothing.
    [Theory]
    [InlineData(false, 0, true, 720)]
    [InlineData(true, 0, true, 720)]
    [InlineData(true, 0.25, true, 0)]
    [InlineData(false, 0.25, true, 0)]
    [InlineData(true, 0, false, 0)]
    public void AThrowIsTheHandsOwnLastMomentsWhateverTheFrames(bool stalled, double rest, bool timed, float speed)
    {
        using var engine = new TestEngine();
        var start = 1000.0;
        void Queue(TouchPhase phase, float x, double at) =>
            Input.QueueTouch(0, phase, new Vector2(x, 100), timed ? start + at : null);
        Queue(Began, 100, 0);
        engine.Step();
        var moves = 24;
        for (var move = 1; move <= moves; move++)
        {
            Queue(Moved, 100 + 6 * move, move / 120.0);
            if (!stalled && move % 2 == 0)
                engine.Step();
        }
        Queue(Ended, 100 + 6 * moves, moves / 120.0 + rest + 1 / 240.0);
        if (stalled)
            engine.Host.Step(0.8);
        var path = Input.GetTouch(0).Path.ToArray();
        engine.Step();

        Assert.Equal(Ended, Input.GetTouch(0).Phase);
        Assert.Equal(speed, Input.GetTouch(0).Velocity.X, 1);
        if (stalled)
            Assert.Equal(Enumerable.Range(1, moves).Select(move => 100f + 6 * move), path.Select(point => point.X));
    }

    // A press on the bars beside the picture, and all that follows it until the finger lifts, is nobody's.
    [Theory]
    [InlineData(-1, 100)]
    [InlineData(640, 100)]
    [InlineData(100, -1)]
    [InlineData(100, 960)]
    public void APressOutsideThePictureIsNobodys(float x, float y)
    {
        using var engine = new TestEngine();
        Input.QueueTouch(0, Began, new Vector2(x, y));
        Input.QueueTouch(0, Moved, new Vector2(320, 480));
        Input.QueueTouch(0, Ended, new Vector2(320, 480));
        Assert.Equal("- - -", Phases(engine, 3));

        Input.QueueTouch(0, Began, new Vector2(320, 480));
        Assert.Equal("Began Stationary", Phases(engine, 2));
    }

    // The pointer comes to one place, the wheel turns there, and a click follows at another, all queued before one
    // frame: the notch takes that frame alone, where the pointer was, and the click the frames after it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANotchTakesAFrameOfItsOwnWhereThePointerWasThen(bool timed)
    {
        using var engine = new TestEngine();
        var start = Time.RealPrecise;
        double? At(double seconds) => timed ? start + seconds : null;
        Input.QueueTouch(0, Moved, new Vector2(100, 200), At(0));
        Input.QueueWheel(-1, At(0));
        Input.QueueTouch(0, Began, new Vector2(300, 400), At(0));
        Input.QueueTouch(0, Ended, new Vector2(300, 400), At(0.01));

        engine.Step();
        Assert.Equal((-1f, new Vector2(100, 200), 0), (Input.Wheel, Input.WheelPosition, Input.TouchCount));
        Assert.Equal("Began Ended", Phases(engine, 2));
        Assert.Equal(0, Input.Wheel);
    }

    // A click that a stall held back is taken late; a notch or a key that the hand makes seconds later, once the game
    // has caught up, is taken at once, not as late again.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEventMadeLongAfterAStalledClickIsTakenAtOnce(bool notch)
    {
        using var engine = new TestEngine();
        var start = Time.RealPrecise;
        Input.QueueTouch(0, Began, new Vector2(100, 100), start + 0.01);
        Input.QueueTouch(0, Ended, new Vector2(100, 100), start + 0.02);
        engine.Host.Step(1);
        engine.Wait(4);
        if (notch)
            Input.QueueWheel(1, Time.RealPrecise);
        else
            Input.QueueKey(Key.Escape, Time.RealPrecise);

        engine.Step();

        Assert.True(notch ? Input.Wheel == 1 : Input.WasPressed(Key.Escape));
    }

    // A key changes the page in the frame that takes it, and a press queued with it from a host that gives no times
    // comes a frame later: it was made for the page that the key left, and is heard there.
    [Fact]
    public void APressQueuedWithAKeyIsJudgedOnThePageThatTheKeyLeft()
    {
        using var engine = new TestEngine();
        var page = 1;
        int Shown() => Input.WasPressed(Key.Escape) ? 2 : page;
        Input.TakePagePicture = () =>
        {
            var seen = Shown();
            return _ => seen;
        };
        Input.RetakePagePicture = picture => picture.Page = Shown();
        engine.Step(3);
        Input.QueueKey(Key.Escape);
        Input.QueueTouch(0, Began, new Vector2(100, 100));
        Input.QueueTouch(0, Ended, new Vector2(100, 100));

        engine.Step();
        var keyed = Input.WasPressed(Key.Escape);
        page = 2;
        engine.Step();
        var heard = Input.TouchCount == 0 ? "-" : $"{Input.GetTouch(0).TapCount}";
        Input.TakePagePicture = null;
        Input.RetakePagePicture = null;

        Assert.Equal((true, "1"), (keyed, heard));
    }

    public static TheoryData<string, string, double, int> OrderedPairs()
    {
        var rows = new TheoryData<string, string, double, int>();
        string[] kinds = ["click", "key", "notch", "letters"];
        foreach (var first in kinds)
        foreach (var second in kinds)
        foreach (var gap in new[] { 0.2, 0.5, 0.7 })
            rows.Add(first, second, gap, 0);
        // The mouse moves on between the two, as a hand's does from one button to the next, reported 125 or 60
        // times a second.
        foreach (var (first, second) in new[] { ("click", "click"), ("key", "click"), ("click", "key") })
        foreach (var rate in new[] { 125, 60 })
            rows.Add(first, second, 0.5, rate);
        return rows;
    }

    // Two events of the hand, the first of which changes the page, and the second made a while later, the pointer
    // moving between them or not: steady, or with one stall over all of it. Whatever the kinds of the two, the second
    // acts on the page that the first one left, as late after it as the hand made it; a press is heard there.
    [Theory]
    [MemberData(nameof(OrderedPairs))]
    public void AnEventAfterAnotherMeetsThePageThatItLeftWithOrWithoutAStall(
        string first,
        string second,
        double gap,
        int motionsASecond
    )
    {
        var steady = PlayPair(first, second, gap, motionsASecond, stall: 0);
        var stalled = PlayPair(first, second, gap, motionsASecond, stall: 1.2);

        Assert.Equal("heard on the page that the first left", steady.What);
        Assert.Equal(steady.What, stalled.What);
        // A click acts at its release, 0.05 s after its press.
        var handGap = gap - (first == "click" ? 0.05 : 0);
        Assert.InRange(stalled.Between, handGap - HeadlessHost.FrameSeconds, handGap + 3 * HeadlessHost.FrameSeconds);
    }

    private static (string What, double Between) PlayPair(
        string first,
        string second,
        double gap,
        int motionsASecond,
        double stall
    )
    {
        using var engine = new TestEngine();
        var page = 1;
        Input.TakePagePicture = () =>
        {
            var seen = page;
            return _ => seen;
        };
        Input.RetakePagePicture = picture => picture.Page = page;
        engine.Step(3);
        var start = Time.RealPrecise + 0.01;
        // The hand, by the moments it made each event. The two clicks lie well apart, so that they are no double click.
        var hand = new List<(double At, Action Queue)>();
        void Add(string kind, double at, Vector2 where)
        {
            switch (kind)
            {
                case "click":
                    hand.Add((at, () => Input.QueueTouch(0, Began, where, at)));
                    hand.Add((at + 0.05, () => Input.QueueTouch(0, Ended, where, at + 0.05)));
                    break;
                case "key":
                    hand.Add((at, () => Input.QueueKey(Key.Escape, at)));
                    break;
                case "notch":
                    hand.Add((at, () => Input.QueueWheel(1, at)));
                    break;
                default:
                    hand.Add((at, () => Input.QueueText("a", at)));
                    break;
            }
        }
        Add(first, start, new Vector2(100, 100));
        if (motionsASecond > 0)
        {
            for (var at = start + 0.07; at < start + gap - 0.005; at += 1.0 / motionsASecond)
            {
                var moved = at;
                var where = Vector2.Lerp(new(100, 100), new(400, 400), (float)((at - start) / gap));
                hand.Add((moved, () => Input.QueueTouch(0, Moved, where, moved)));
            }
        }
        Add(second, start + gap, new Vector2(400, 400));
        hand.Sort((a, b) => a.At.CompareTo(b.At));

        bool Acted(string kind) =>
            kind switch
            {
                "click" => Input.TouchCount > 0 && Input.GetTouch(0).Phase == Ended,
                "key" => Input.WasPressed(Key.Escape),
                "notch" => Input.Wheel != 0,
                _ => Input.TypedText.Length > 0,
            };
        var next = 0;
        void QueueWhatIsDue(double until)
        {
            while (next < hand.Count && hand[next].At <= until)
                hand[next++].Queue();
        }

        if (stall > 0)
        {
            QueueWhatIsDue(double.PositiveInfinity);
            engine.Host.Step(stall);
        }
        else
        {
            QueueWhatIsDue(Time.RealPrecise);
            engine.Step();
        }
        double? firstAt = null;
        var pageOfTheStep = page;
        var result = ("the first never acted", 0.0);
        for (var frame = 0; frame < 200; frame++)
        {
            if (firstAt is null && Acted(first))
            {
                firstAt = Time.RealPrecise;
                result = ("the second never acted", 0);
            }
            else if (firstAt is not null && (second == "click" ? Input.TouchCount > 0 : Acted(second)))
            {
                var heard = second != "click" || Input.GetTouch(0).TapCount == 1;
                var onItsPage = pageOfTheStep == 2;
                result = (
                    heard && onItsPage ? "heard on the page that the first left" : $"heard {heard}, on page {page}",
                    Time.RealPrecise - firstAt.Value
                );
                break;
            }
            QueueWhatIsDue(Time.RealPrecise);
            pageOfTheStep = page;
            engine.Step();
            // The page that the first event asked for opens once the frame that took it has been shown.
            if (firstAt is not null)
                page = 2;
        }
        Input.TakePagePicture = null;
        Input.RetakePagePicture = null;
        return result;
    }

    // A window hidden for a while, seconds or minutes, and shown again: the events that the hand makes after it carry
    // times that jump forward by the hide, or back where a host's clock was set back meanwhile. Each is taken, in the
    // order made, within a few frames.
    [Theory]
    [InlineData(3)]
    [InlineData(180)]
    [InlineData(-3)]
    [InlineData(-180)]
    public void EventsWhoseTimesJumpByAHideAreTakenInOrder(double jump)
    {
        using var engine = new TestEngine();
        var start = Time.RealPrecise;
        Input.QueueTouch(0, Began, new Vector2(100, 100), start);
        Input.QueueTouch(0, Ended, new Vector2(100, 100), start + 0.05);
        engine.Step(3);
        var after = start + 0.05 + jump;
        Input.QueueWheel(1, after);
        Input.QueueKey(Key.Escape, after + 0.1);
        Input.QueueText("q", after + 0.2);
        Input.QueueTouch(0, Began, new Vector2(300, 300), after + 0.3);
        Input.QueueTouch(0, Ended, new Vector2(300, 300), after + 0.35);

        var seen = new List<string>();
        for (var frame = 0; frame < 90 && seen.Count < 5; frame++)
        {
            engine.Step();
            if (Input.Wheel != 0)
                seen.Add("notch");
            if (Input.WasPressed(Key.Escape))
                seen.Add("Escape");
            if (Input.TypedText.Length > 0)
                seen.Add(Input.TypedText);
            if (Input.TouchCount > 0 && Input.GetTouch(0).Phase is Began or Ended)
                seen.Add($"{Input.GetTouch(0).Phase}");
        }

        Assert.Equal("notch Escape q Began Ended", string.Join(' ', seen));
    }

    private static string Phases(TestEngine engine, int frames) =>
        string.Join(
            ' ',
            Enumerable
                .Range(0, frames)
                .Select(_ =>
                {
                    engine.Step();
                    return Input.TouchCount == 0 ? "-" : Input.GetTouch(0).Phase.ToString();
                })
        );
}
