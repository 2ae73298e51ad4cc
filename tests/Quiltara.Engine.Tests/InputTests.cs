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
