/*
 * Drives the control panel with queued touches, keys and text, and checks what it draws and what
 * it keeps from the game. The constructor writes a tiny font before the engine starts, since the
 * engine is given that assets folder, then creates the panel and a SamplePage. Press and Tap queue
 * input and step the engine; Tap looks its target up in Gui.Shown, so the control must already
 * have been drawn. SamplePage records events, presses and game touches for the assertions.
 */
namespace Quiltara.Common.Tests;

public sealed class ControlPanelTests : IDisposable
{
    private const string OnePixelPng =
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABAQAAAAA3bvkkAAAACklEQVQI12NoAAAAggCB3UNq9AAAAABJRU5ErkJggg==";

    private readonly TempFolder assets = new();
    private readonly TestEngine engine;
    private readonly ControlPanel panel;
    private readonly SamplePage page;

    public ControlPanelTests()
    {
        Directory.CreateDirectory(assets["fonts"]);
        File.WriteAllBytes(assets["fonts/main.png"], Convert.FromBase64String(OnePixelPng));
        File.WriteAllText(
            assets["fonts/main.fnt"],
            "common lineHeight=3 scaleW=1 scaleH=1\nchar id=63 width=1 height=1 xadvance=1"
        );
        engine = new(options => options with { AssetsDirectory = assets.Path });
        panel = ControlPanel.Create();
        page = new SceneObject("Sample").AddComponent<SamplePage>();
    }

    public void Dispose()
    {
        assets.Dispose();
        engine.Dispose();
    }

    [Fact]
    public void ThreeFingersOpenItAndTheGameStandsStillUntilItCloses()
    {
        // A scale other than 1 shows that closing restores the earlier value instead of resetting
        // it.
        Time.Scale = 0.5f;
        for (int finger = 0; finger < 3; finger++)
            Input.QueueTouch(finger, TouchPhase.Began, new(100, 100));
        engine.Step(3);
        Assert.Equal((true, 0), (panel.IsShown, Time.Scale));
        // The game had seen these touches begin, so it must see them cancelled when the panel
        // takes them over.
        Assert.Equal(TouchPhase.Canceled, page.GameTouches[^1]);

        // Emptied here so that the later check proves that taps and keys meant for the panel did
        // not reach the game as touches.
        page.GameTouches.Clear();
        Tap("Sample");
        Tap("Close");
        Assert.Equal((false, 0.5f), (panel.IsShown, Time.Scale));

        Press(Key.F1);
        Press(Key.Escape);
        Assert.Empty(page.GameTouches);
        // Init comes once. The second opening returns to the page that was left, so it raises Show
        // without another ChangePage.
        Assert.Equal("Init Show ChangePage Hide Show Hide", string.Join(' ', page.Events));
    }

    [Fact]
    public void APageTakesTapsAndTyping()
    {
        OpenPage("Sample");

        Tap("Disabled");
        Tap("Row 0");
        // An unset toggle is drawn with empty brackets before its label, and Tap matches the drawn
        // text.
        Tap("[  ] Flag");
        Tap("name");
        // The field starts as "name"; typing "d!" and deleting one character leaves "named".
        Input.QueueText("d!");
        Press(Key.Backspace);

        Assert.Equal(["Row 0"], page.Pressed);
        Assert.Equal((true, "named"), (page.Flag, page.Text));
    }

    [Fact]
    public void ALongPageScrollsByDragAndWheelWithoutPressingAnything()
    {
        OpenPage("Sample");
        var start = CentreOf("Row 9");

        // The drag begins on a button and moves 300 up, which scrolls the list down. Row 9 must
        // not count as pressed, as the last assertion confirms.
        Input.QueueTouch(0, TouchPhase.Began, start);
        Input.QueueTouch(0, TouchPhase.Ended, start + new Vector2(0, 300));
        engine.Step(3);
        Assert.DoesNotContain(Gui.Shown, control => control.Text == "Row 0");

        Input.QueueWheel(-100);
        engine.Step(2);
        Tap("Row 39");
        Assert.Equal(["Row 39"], page.Pressed);
    }

    [Fact]
    public void APageThatThrowsLeavesThePanelUsable()
    {
        new SceneObject("Crashes").AddComponent<CrashReporting>();
        OpenPage("Crashes");

        Tap("Throw TimeoutException");

        // The exception is reported once. The two taps after it are checks too, because CentreOf
        // throws when a control is no longer drawn.
        Assert.Contains("thrown from CrashReporting", Assert.Single(engine.TakeErrors()));
        Tap("Pages");
        Tap("Sample");
    }

    private static Vector2 CentreOf(string text)
    {
        // The text is matched as a prefix and the first match wins, so "Row 1" could also find
        // "Row 10" if Row 1 had scrolled away.
        var centre = Gui.Shown.First(control => control.Text.StartsWith(text)).Box.Centre;
        // Gui boxes and touches measure Y from opposite edges: on a screen 600 high, a box centred
        // at 100 is touched at 500.
        return centre with { Y = Screen.Height - centre.Y };
    }

    private void OpenPage(string name)
    {
        Press(Key.F1);
        Tap(name);
    }

    private void Press(Key key)
    {
        Input.QueueKey(key);
        engine.Step(2);
    }

    private void Tap(string text)
    {
        Input.QueueTouch(0, TouchPhase.Began, CentreOf(text));
        Input.QueueTouch(0, TouchPhase.Ended, CentreOf(text));
        engine.Step(3);
    }

    private sealed class SamplePage : Component, IControlPanelDrawer, IControlPanelEventHandler
    {
        public List<string> Events { get; } = [];
        public List<string> Pressed { get; } = [];
        public List<TouchPhase> GameTouches { get; } = [];
        public bool Flag { get; private set; }
        public string Text { get; private set; } = "name";

        public void Init() => Events.Add(nameof(Init));

        public void OnEvent(ControlPanelEvent controlPanelEvent) => Events.Add(controlPanelEvent.ToString());

        public void Draw(Rect rect)
        {
            Gui.BeginHorizontal();
            Flag = Gui.Toggle(Flag, "Flag", CP.LO(0.33f, 0.05f));
            Text = Gui.TextField(Text, CP.LO(0.33f, 0.05f));
            // Enabled stays as it is set, so it must be turned on again before the rows or their
            // taps would be ignored too.
            Gui.Enabled = false;
            Button("Disabled");
            Gui.Enabled = true;
            Gui.EndHorizontal();
            for (int row = 0; row < 40; row++)
                Button($"Row {row}");
        }

        /// <summary>
        /// Runs as ordinary game code, so the list holds just the touches that the panel lets
        /// through.
        /// </summary>
        protected override void Update() => GameTouches.AddRange(Input.Touches.ToArray().Select(touch => touch.Phase));

        private void Button(string text)
        {
            if (Gui.Button(text, CP.LO(0.33f, 0.05f)))
                Pressed.Add(text);
        }
    }
}
