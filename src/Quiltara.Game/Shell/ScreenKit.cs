namespace Quiltara.Game;

/// <summary>What building and drawing any screen needs, in few words. Every file of the game imports it.</summary>
public static class ScreenKit
{
    /// <summary>The colour of coin amounts and of tags' captions.</summary>
    public static readonly Color Yellow = Palette.PaleGold;

    /// <summary>The text of a key in the game's language.</summary>
    public static string Text(string key) => TextHandler.GetString(key);

    public static void PlaySound(string clip) => Sfx.instance.Play(clip);

    /// <summary>Logs an analytics event.</summary>
    public static void Report(Example.flurryEvent analyticsEvent) =>
        Example.comp.setUpFlurryAnalyticsEvent(analyticsEvent);

    /// <summary>The pictures "stem 01.png", "stem 02.png" and so on.</summary>
    public static string[] NumberedFrames(string stem, int count) =>
        [.. Enumerable.Range(1, count).Select(number => $"{stem} {number:00}.png")];

    /// <summary>Whether the game is in this language.</summary>
    public static bool Speaks(Example.lang language) => Example.GetLanguageEnum() == language;

    /// <summary>A layout value with exceptions for some languages: <c>ByLanguage(0.5f, de: 0.4f)</c>.</summary>
    public static float ByLanguage(
        float usual,
        float? fr = null,
        float? de = null,
        float? it = null,
        float? es = null,
        float? pt = null,
        float? ru = null
    ) =>
        Example.GetLanguageEnum() switch
        {
            Example.lang.FRENCH => fr,
            Example.lang.GERMAN => de,
            Example.lang.ITALIAN => it,
            Example.lang.SPANISH => es,
            Example.lang.PORTUGUESE => pt,
            Example.lang.RUSSIAN => ru,
            _ => null,
        } ?? usual;

    /// <summary>Shows controls with their children.</summary>
    public static void Show(params ReadOnlySpan<NuiBaseControl> controls)
    {
        foreach (var control in controls)
            control.hiddenRecursive = false;
    }

    /// <summary>Hides controls with their children.</summary>
    public static void Hide(params ReadOnlySpan<NuiBaseControl> controls)
    {
        foreach (var control in controls)
            control.hiddenRecursive = true;
    }

    /// <summary>Disables or enables controls with their children.</summary>
    public static void SetDisabled(bool disabled, params ReadOnlySpan<NuiBaseControl> controls)
    {
        foreach (var control in controls)
            control.disabledRecursive = disabled;
    }

    /// <summary>What every press begins with: a haptic tick, and the idle timer restarted.</summary>
    public static void PressFeedback()
    {
        FrontEnd.comp.VibrateForButtonPress();
        FrontEnd.comp.ZeroIdleTime();
    }

    extension<T>(T control)
        where T : NuiBaseControl
    {
        /// <summary>Moves the control within its parent.</summary>
        public T MovedTo(float x, float y)
        {
            control.localPosition = new(x, y);
            return control;
        }

        /// <summary>Moves the control up or down within its parent.</summary>
        public T MovedToY(float y) => control.MovedTo(control.localPositionX, y);

        /// <summary>Sets the opacity of a picture or a text and keeps its colour.</summary>
        public T Faded(float alpha) => control.Tinted(control.colour.WithAlpha(alpha));
    }

    /// <summary>Sets the width that a text wraps to.</summary>
    public static NuiFlowingText WrappedAt(this NuiFlowingText text, float width)
    {
        text.width = width;
        return text;
    }

    /// <summary>A handler that begins with <see cref="PressFeedback"/>.</summary>
    public static Action WithFeedback(Action pressed) =>
        () =>
        {
            PressFeedback();
            pressed();
        };

    /// <summary>Adds a click handler that begins with <see cref="PressFeedback"/>.</summary>
    public static NuiButton OnPopupClick(this NuiButton button, Action handler) =>
        button.OnClick(WithFeedback(handler));

    /// <summary>Where a touch is, in the units that controls are placed in.</summary>
    public static Vector2 PointOf(CustomTouch touch) => touch.position * Example.comp.referenceCamera.HalfExtent;

    /// <summary>
    /// Hands on every place that a moving finger passed through in this frame, in order, in UI units. After a stall
    /// one frame brings all that the hand did meanwhile: a slide that went out and came back must still have left
    /// its press behind, which its last place alone would not show.
    /// </summary>
    public static void ForEachPlace(CustomTouch touch, Action<Vector2> moved)
    {
        if (touch.path.Length <= 1)
        {
            moved(PointOf(touch));
            return;
        }
        foreach (var place in touch.path.Span)
            moved(place * Example.comp.referenceCamera.HalfExtent);
    }

    /// <summary>
    /// The speed, in UI units a glide's step (<see cref="ScrollGlide"/>), at which a list glides on from a finger that
    /// lets go: the hand's own speed in its last moments before the release, by its events' times, and none once it
    /// has rested. A frame's step of the finger would not do: after a stall, one frame carries all the travel that the
    /// hand made meanwhile.
    /// </summary>
    public static Vector2 ThrowOf(CustomTouch release)
    {
        if (release.velocity != default)
            ScrollGlide.Thrown(release.seconds);
        return release.velocity * Example.comp.referenceCamera.HalfExtent / ScrollGlide.StepsPerSecond;
    }

    /// <summary>
    /// Now, on the clock of the hand's events: when the hand made what this frame took, or the frame's own moment. A
    /// list's press delay runs on it, so that a finger that rested through a stall rested as long as the hand did, and
    /// a press that a stall brought late is timed from when it was made.
    /// </summary>
    public static float HandTime => (float)Input.HandNow;

    /// <summary>How far a notch of the wheel moves a list, in UI units.</summary>
    public const float WheelStep = 120;

    /// <summary>
    /// Lets the wheel move a list that a drag moves: the handler gets the notches (positive away from the player,
    /// towards the list's start) and where the pointer is, in UI units.
    /// </summary>
    public static void OnWheel(this NuiTouchArea area, Action<float, Vector2> turned) =>
        area.onWheel += (notches, pointer) =>
        {
            FrontEnd.comp.ZeroIdleTime();
            turned(notches, pointer * Example.comp.referenceCamera.HalfExtent);
        };

    /// <summary>
    /// Binds a list's five touch events, each of which keeps the idle timer from running out. The release is handed
    /// its throw (<see cref="ThrowOf"/>), the others where the finger is.
    /// </summary>
    public static void OnScroll(
        this NuiTouchArea area,
        Action<Vector2> began,
        Action<Vector2> moved,
        Action rested,
        Action<Vector2> ended,
        Action aborted
    )
    {
        area.onTouchBegan += Awake(began, PointOf);
        area.onTouchMoved += (_, touch) =>
        {
            FrontEnd.comp.ZeroIdleTime();
            ForEachPlace(touch, moved);
        };
        area.onTouchNotMoved += Awake(_ => rested(), PointOf);
        area.onTouchEnded += Awake(ended, ThrowOf);
        area.onTouchAborted += Awake(_ => aborted(), PointOf);

        static NuiTouchArea.TouchEventHandler Awake(Action<Vector2> handler, Func<CustomTouch, Vector2> read) =>
            (_, touch) =>
            {
                FrontEnd.comp.ZeroIdleTime();
                handler(read(touch));
            };
    }
}
