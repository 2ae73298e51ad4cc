using System.Runtime.CompilerServices;

namespace Quiltara.Journeys;

/// <summary>A control as the player sees it. Rectangles are in UI units.</summary>
public sealed record Seen(string Id, string? Text, string? Picture, Rect? Touch, Rect? Drawn);

// Finding and pressing what is on the screen.
public sealed partial class Player
{
    private const double PatienceSeconds = 10;

    private static Rect WholeScreen => Rect.FromCorners(-HalfScreen, HalfScreen);

    /// <summary>Every control that is drawn on the screen or takes touches there, in order of creation.</summary>
    public Seen[] Look() => Read(() => OnScreen().ToArray());

    /// <summary>The texts on the screen, covered or not.</summary>
    public string[] Texts() =>
        [.. Look().Where(seen => seen.Drawn is not null).Select(seen => seen.Text).OfType<string>()];

    public bool Sees(string id) => Look().Any(seen => seen.Id == id);

    public bool Sees(Func<NuiBaseControl?> control) => Read(() => See(control()) is not null);

    public bool SeesText(string containing) => Texts().Any(text => text.Contains(containing, StringComparison.Ordinal));

    public bool CanTap(string id) => Look().Any(seen => seen.Id == id && seen.Touch is not null);

    public bool CanTap(Func<NuiBaseControl?> control) => Read(() => See(control())?.Touch is not null);

    /// <summary>Waits until a control with this id takes touches and has come to rest, and clicks its middle.</summary>
    public Player Tap(string id) => Tap(TouchPointOf(id));

    /// <summary>The middle of where the control with this id takes touches, once it has come to rest.</summary>
    public Vector2 TouchPointOf(string id) =>
        Settled(() => OnScreen().FirstOrDefault(seen => seen.Id == id && seen.Touch is not null)?.Touch, id);

    /// <summary>As <see cref="Tap(string)"/>, for a control named by its field.</summary>
    public Player Tap(Func<NuiBaseControl?> control, [CallerArgumentExpression(nameof(control))] string what = "") =>
        Tap(Settled(() => See(control())?.Touch, what));

    /// <summary>As <see cref="Tap(string)"/>, with a second click 0.1 s after the first.</summary>
    public Player DoubleTap(string id) =>
        DoubleTap(Settled(() => OnScreen().FirstOrDefault(seen => seen.Id == id && seen.Touch is not null)?.Touch, id));

    /// <summary>As <see cref="Tap(Func{NuiBaseControl?}, string)"/>, with a second click 0.1 s after the first.</summary>
    public Player DoubleTap(
        Func<NuiBaseControl?> control,
        [CallerArgumentExpression(nameof(control))] string what = ""
    ) => DoubleTap(Settled(() => See(control())?.Touch, what));

    /// <summary>Clicks where a control is drawn: for the items of a list, whose touches a touch area takes.</summary>
    public Player TapOn(Func<NuiBaseControl?> control, [CallerArgumentExpression(nameof(control))] string what = "") =>
        Tap(Settled(() => See(control())?.Drawn, what));

    /// <summary>Clicks where a text is drawn; of several, the one created last.</summary>
    public Player TapText(string text) =>
        Tap(Settled(() => OnScreen().LastOrDefault(seen => seen.Text == text)?.Drawn, $"\"{text}\""));

    private static IEnumerable<Seen> OnScreen() => ControlInfo.All().Select(See).OfType<Seen>();

    internal static Seen? See(NuiBaseControl? control) => control is null ? null : See(ControlInfo.Of(control));

    private static Seen? See(ControlInfo info) =>
        info is { IsShown: true, IsOnScreen: true }
            ? new Seen(info.Id, info.Text, info.Picture, VisiblePart(info.TouchRect), VisiblePart(info.DrawnRect))
            : null;

    private static Rect? VisiblePart(Rect? normalised) =>
        normalised is { } rect && new Rect(rect.Min * HalfScreen, rect.Size * HalfScreen).Overlaps(WholeScreen)
            ? Rect.FromCorners(
                Vector2.Max(rect.Min, -Vector2.One) * HalfScreen,
                Vector2.Min(rect.Max, Vector2.One) * HalfScreen
            )
            : null;

    /// <summary>The middle of where a control takes touches, once it has come to rest.</summary>
    public Vector2 TouchPointOf(
        Func<NuiBaseControl?> control,
        [CallerArgumentExpression(nameof(control))] string what = ""
    ) => Settled(() => See(control())?.Touch, what);

    /// <summary>The middle of a rectangle, once it exists and moves by no more than a bob or a pulse.</summary>
    private Vector2 Settled(Func<Rect?> find, string what)
    {
        const float Bob = 3;
        var point = Read(() =>
        {
            var before = find()?.Centre;
            for (var i = 0; i < FramesIn(PatienceSeconds); i++)
            {
                Inside.Host.Step();
                var now = find()?.Centre;
                if ((now - before)?.Length() < Bob)
                    return now;
                before = now;
            }
            return null;
        });
        return point ?? throw Xunit.Sdk.FailException.ForFailure($"Cannot tap {what}.\n{Describe()}");
    }

    /// <summary>What is on the screen, for the message of a failure.</summary>
    private string Describe()
    {
        Screenshot($"failures/{Path.GetFileName(DataDirectory)}");
        var buttons = Look().Where(seen => seen.Touch is not null).Select(seen => seen.Id);
        return $"Touchable: {string.Join(", ", buttons)}\nTexts: {string.Join(" | ", Texts())}\n{string.Join("\n", errors.Distinct())}";
    }
}
