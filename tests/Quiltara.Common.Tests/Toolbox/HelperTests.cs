/*
 * Checks the common helpers for delays, files, text, textures, rectangles and scene loading
 * against values worked out by hand. xunit creates a new instance of the class for each test case,
 * so each case starts with its own TestEngine and Dispose ends it. Tests that wait for something
 * start it first and then step the engine by hand to let frames pass.
 */
namespace Quiltara.Common.Tests;

public sealed class HelperTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData("seconds", 4)]
    [InlineData("no seconds", 0)]
    [InlineData("frames", 2)]
    [InlineData("and", 6)]
    [InlineData("or", 2)]
    [InlineData("repeat", 5)]
    [InlineData("task", 4)]
    public void ADelayedActionRunsOnItsFrame(string wait, int expectedFrame)
    {
        int? frame = null;
        void Act() => frame = Time.Frame;
        // Makes every frame last a quarter of a second, so one second is over at frame 4.
        static float Quarter() => 0.25f;

        // With no seconds to wait, the action runs inside StartTask, at frame 0. In the "and" case
        // the second is over at frame 4, but the condition next holds at 6.
        DelayedActions.surrogate.StartTask(
            wait switch
            {
                "seconds" => DelayedActions.WaitForSecondsThenDoAction(1, Act, Quarter),
                "no seconds" => DelayedActions.WaitForSecondsThenDoAction(0, Act),
                "frames" => DelayedActions.WaitForFramesThenDoAction(2, Act),
                "and" => DelayedActions.WaitForSecondsAndConditionThenDoAction(
                    1,
                    () => Time.Frame is 1 or 6,
                    Act,
                    Quarter
                ),
                "or" => DelayedActions.WaitForSecondsOrConditionThenDoAction(1, () => Time.Frame == 2, Act, Quarter),
                "repeat" => DelayedActions.RepeatActionForDurationThenDoAction(1, _ => { }, Act, Quarter),
                _ => DelayedActions.WaitForTaskThenDoAction(null, DelayedActions.WaitForSeconds(0.75f, Quarter), Act),
            }
        );
        engine.Step(10);

        Assert.Equal(expectedFrame, frame);
    }

    [Fact]
    public void AFileFailureIsLoggedButAMissingFileIsNot()
    {
        Assert.Null(FileHelper.LoadText(App.DataPath("absent")));
        Assert.True(FileHelper.Delete(App.DataPath("absent")));
        Assert.False(FileHelper.SaveText(App.DataPath("no folder/file"), "text"));
        // The failed save accounts for the single error; loading or deleting an absent file logs
        // nothing.
        Assert.Single(engine.TakeErrors());
    }

    [Fact]
    public void TextsAreCutJoinedAndFormatted()
    {
        // The arguments are cut positions, not lengths.
        Assert.Equal(["ab", "cde", "fg"], "abcdefg".Substrings(2, 5));
        Assert.Equal("ac", StringHelper.Concat("a", null, "c"));
        Assert.Equal("a1", StringHelper.Concat("a", 1));
        Assert.Equal(
            "[0,-1,000]",
            new List<string> { NumberHelper.Format(0), NumberHelper.Format(-1000) }.MakeString()
        );
    }

    [Fact]
    public void PixelatingSamplesCellCentresFromTheBottom()
    {
        byte[] numbered = [.. Enumerable.Range(0, 16).SelectMany(pixel => new byte[] { (byte)pixel, 0, 0, 0 })];

        byte[] coarse = Texture.FromPixels(4, 4, numbered).CreatePixelatedTexture(2, 2).ReadPixels();

        // Cells are two pixels wide, so their centres fall on columns 1 and 3, and on rows 1 and 3
        // counted from the bottom, which are rows 2 and 0 of the array.
        Assert.Equal([1, 3, 9, 11], coarse.Chunk(4).Select(pixel => (int)pixel[0]));
    }

    [Fact]
    public void AStretchedRectangleKeepsItsAnchorsWhenSized()
    {
        var rect = new SceneObject().AddComponent<RectTransform>();
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        Assert.Equal(new Rect(0, 0, 640, 960), rect.GetScreenRect());

        rect.SetSize(100, 60);
        rect.SetAnchoredPositionY(10);

        // Centring gives x = (640 - 100) / 2 = 270 and y = (960 - 60) / 2 = 450; moving up by 10
        // lowers y to 440.
        Assert.Equal(new Rect(270, 440, 100, 60), rect.GetScreenRect());
    }

    [Fact]
    public void ScenesAreAddedOneAtATime()
    {
        int builds = 0;
        Scenes.Register("Extra", () => builds++);

        Toolbox.SceneLoad.BeginAsyncLoad("Extra");
        Toolbox.SceneLoad.BeginAsyncLoad("Extra");
        engine.Step();
        DelayedActions.surrogate.StartTask(DelayedActions.LoadSceneAsyncIfNotLoaded("Extra", additive: true));
        engine.Step();

        Assert.Equal(1, builds);
        Assert.False(Toolbox.SceneLoad.isLoading);
    }
}
