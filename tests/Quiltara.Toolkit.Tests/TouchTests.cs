/*
 * Checks how presses, drags and interruptions turn into control events. Tests queue touches
 * through Stage, where each Touch call plays one frame, and Watch records a button's callbacks as
 * words that Events joins into one string. Comparing that string checks the order of events as
 * well as their number. Interrupt breaks off a press in a named way and then restores the
 * controls.
 */
using static Quiltara.Engine.TouchPhase;

namespace Quiltara.Toolkit.Tests;

public sealed class TouchTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly List<string> events = [];

    private string Events => string.Join(' ', events);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void APressShowsDownAndEndsInAClick()
    {
        var button = Watch(stage.Button().DownColour(Color.Grey));

        stage.Touch(Began);
        // A frame without new input still counts as an active one, as the finger rests on the
        // button.
        stage.Step();
        Assert.Equal(Color.Grey, button.sprites[0].colour);
        stage.Touch(Moved, 50);
        stage.Touch(Ended, 50);
        // The colour is compared only after one more frame has followed the release.
        stage.Step();

        Assert.Equal("began active active click", Events);
        Assert.Equal(Color.White, button.sprites[0].colour);
    }

    [Fact]
    public void SlidingPastTheDownMarginAbortsForGood()
    {
        // The button reaches to x = 100, and the margin extends that to 120 for a press under way.
        // So a tap at 110 misses, a drag to 110 stays active, and 130 aborts; coming back does not
        // revive the press.
        Watch(stage.Button()).downTouchOffset = new(20);

        stage.Tap(110);
        stage.Touch(Began);
        stage.Touch(Moved, 110);
        stage.Touch(Moved, 130);
        stage.Touch(Moved);
        stage.Touch(Ended);

        Assert.Equal("began active aborted", Events);
    }

    [Fact]
    public void OverlappingButtonsBothFire()
    {
        Watch(stage.Button());
        // This button spans -50 to 150, so the tap at 0 lies on both.
        Watch(stage.Button(50));
        stage.Tap();
        Assert.Equal("began began click click", Events);
    }

    [Theory]
    [InlineData("cancel", "began aborted")]
    [InlineData("input off", "began aborted")]
    [InlineData("pause", "began aborted")]
    // A control hidden, disabled or locked under a finger ends the press as aborted too: whatever it held lets go.
    [InlineData("hide", "began aborted")]
    [InlineData("disable", "began aborted")]
    [InlineData("lock", "began aborted")]
    public void AnInterruptedPressNeverClicks(string interruption, string expected)
    {
        var button = Watch(stage.Button());
        stage.Touch(Began);

        Interrupt(interruption, button);
        // This tap lands outside the button, to show that no late click follows. The tap at the
        // centre further down shows that the button works again.
        stage.Tap(300, 300);

        Assert.Equal(expected, Events);
        Assert.False(button.IsPressed);
        stage.Tap();
        Assert.Equal($"{expected} began click", Events);
    }

    [Theory]
    [InlineData("cancel")]
    [InlineData("input off")]
    [InlineData("pause")]
    [InlineData("hide")]
    public void AnInterruptedDragEnds(string interruption)
    {
        var slider = Slider(Orientation.Horizontal);
        stage.Touch(Began);

        Interrupt(interruption, slider);
        // The knob rests at the centre and is 40 wide, so a touch at 100 misses it. The value
        // could move only if the old drag were still alive.
        stage.Touch(Began, 100);
        stage.Touch(Moved, 150);

        Assert.Equal(0.5f, slider.currentValue);
    }

    [Fact]
    public void AFingerIdThatBeginsAgainIsANewPress()
    {
        var box = new TouchBox(new(-10, -10, 20, 20));
        box.onTouchEnded += (_, _) => events.Add("click");
        box.onTouchCanceled += (_, _) => events.Add("cancelled");

        box.Update(new CustomTouch(Vector2.Zero));
        // The same finger starts again without having lifted. That cancels the press under way,
        // and the release that follows must not count as a click.
        box.Update(new CustomTouch(Vector2.One));
        box.Update(new CustomTouch(Vector2.One) { phase = Ended });

        Assert.Equal("cancelled", Events);
    }

    [Fact]
    public void OnlyMultiTouchControlsSeeASecondFinger()
    {
        Watch(stage.Button());
        Watch(stage.Button()).multiTouch = true;
        // The first finger rests away from both buttons, so the one recorded event comes from the
        // multi-touch button meeting finger 1.
        stage.Touch(Began, 300, 300);
        stage.Touch(Began, finger: 1);
        Assert.Equal("began", Events);
    }

    [Theory]
    [InlineData(Orientation.Horizontal, 1, 0)]
    [InlineData(Orientation.Vertical, 0, 1)]
    public void DraggingTheKnobSetsTheValue(Orientation orientation, float dx, float dy)
    {
        var slider = Slider(orientation);
        List<float> values = [];
        slider.onValueChanged += sender => values.Add(MathF.Round(sender.m_Value, 3));

        stage.Touch(Began);
        // The knob is 40 wide on a track of 400, so its centre travels from -180 to 180. At 90 the
        // value is 270/360 = 0.75; 185 is past the end and gives 1; 195 changes nothing and raises
        // no event.
        foreach (var distance in new[] { 90, 185, 195 })
            stage.Touch(Moved, dx * distance, dy * distance);
        // A value set during the drag leaves no event, whereas the one set after the release does.
        slider.currentValue = 0.3f;
        stage.Touch(Ended, dx * 195, dy * 195);
        slider.currentValue = 0.2f;
        stage.Step();

        Assert.Equal([0.75f, 1, 0.2f], values);
        // The value 0.2 puts the knob's centre at 0.2 * 360 - 180 = -108.
        Stage.AssertNear(new(-108 * dx - 20, -108 * dy - 20, 40, 40), slider.children[0].children[0].DrawnRect);
    }

    [Fact]
    public void TouchesMeetWhatAScrolledCameraShowsInItsViewport()
    {
        var camera = new SceneObject().AddComponent<Camera>();
        (camera.Viewport, camera.OrthographicSize) = (new(0, 0.5f, 1, 0.5f), 256);
        var layer = stage.Renderer(new TextureAtlasAsset { textAsset = Stage.Atlas }, camera);
        var button = Watch(NuiButton.Create("far", layer, 0, 300, "Knob.png", 1));
        // Lets a frame pass before the camera moves, so a touch area kept from the old camera
        // position would miss the tap.
        stage.Step();

        camera.Transform.LocalPosition = new(0, 300, 0);
        // The camera fills the upper half of the screen, whose middle is 256 units above the
        // centre. Scrolled to y = 300, it shows the button exactly there.
        stage.Tap(0, 256);

        Assert.Equal("began click", Events);
        Stage.AssertNear(ControlInfo.Of(button).DrawnRect!.Value, ControlInfo.Of(button).TouchRect);
    }

    [Fact]
    public void ATextButtonIsTouchedOnItsGlyphs()
    {
        var button = NuiTextButton.Create("link", stage.Texts, default, "aaa", 1, [Color.Red, Color.Blue], 1);
        button.onTouchEnded += (_, _) => events.Add("click");
        // Shown before the player clicks: a button that appears between two quick clicks takes neither.
        stage.Step();

        // The text hangs below its origin, so a touch at 5 passes above it and one at -5 hits;
        // only the second clicks.
        stage.Tap(0, 5);
        stage.Touch(Began, 0, -5);
        stage.Touch(Ended, 0, -5);

        Assert.Equal(("click", Color.Blue), (Events, button.colour));
    }

    [Fact]
    public void TheListOfControlsSaysWhatShowsAndTakesTouches()
    {
        NuiTouchArea.Create("area", stage.Pictures, 0, 256, TouchBox.orthoSize.X, 512);
        stage.Button().Disabled();
        stage.Flowing("aaa aaa", 40);
        stage.Text("a").Hidden();
        stage.Step();

        // The list follows the order of creation. A disabled button is shown but takes no touches,
        // and flowing text is reported as it was given, without its line breaks.
        var all = ControlInfo.All();

        Assert.Equal(
            [
                ("area", null, true, true),
                ("button", null, true, false),
                ("flowing", "aaa aaa", true, false),
                ("text", "a", false, false),
            ],
            all.Select(info => (info.Id, info.Text, info.IsShown, info.TakesTouches))
        );
        // The area is as wide as the screen and spans 0 to 512 upwards, which is the upper half
        // when the edges count as -1 and 1.
        Stage.AssertNear(new(-1, 0, 2, 1), all[0].TouchRect);
    }

    private NuiSlider Slider(Orientation orientation) =>
        NuiSlider.Create("slider", stage.Pictures, default, orientation, 400, "Knob.png", 1);

    /// <summary>Interrupts the press, lifts the finger meanwhile, and puts everything back.</summary>
    private void Interrupt(string how, NuiBaseControl control)
    {
        // Writes every switch on each call, so passing false restores them all. For "cancel" none
        // is switched, and only the phase of the touch differs.
        void Set(bool on)
        {
            stage.Input.Enabled = !(on && how == "input off");
            Runtime.SetPaused(on && how == "pause");
            (control.hidden, control.disabled, control.locked) = (
                on && how == "hide",
                on && how == "disable",
                on && how == "lock"
            );
        }

        Set(true);
        // Touch plays a frame, so the release happens while the interruption is in force.
        stage.Touch(how == "cancel" ? Canceled : Ended);
        Set(false);
    }

    /// <summary>
    /// Returns the button so that a test can go on configuring it. Watched buttons share one list,
    /// which mixes their events in the order they fire.
    /// </summary>
    private NuiButton Watch(NuiButton button)
    {
        button.onTouchBegan += (_, _) => events.Add("began");
        button.onTouchActive += (_, _) => events.Add("active");
        button.onTouchAborted += (_, _) => events.Add("aborted");
        return button.OnClick(() => events.Add("click"));
    }
}
