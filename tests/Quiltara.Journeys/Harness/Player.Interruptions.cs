using static Quiltara.Game.Popup;

namespace Quiltara.Journeys;

/// <summary>Whatever stands between the player and the menu, the map or the board.</summary>
/// <param name="Popup">The popup on the screen; <c>NONE</c> while one is only on its way.</param>
/// <param name="WayOut">The button that collects or closes it, if one can be pressed yet.</param>
public sealed record Interruption(popupid Popup, string? Lesson, string? Service, Vector2? WayOut);

// Letting long stretches of time pass cheaply, and noticing what comes up meanwhile.
public sealed partial class Player
{
    /// <summary>Lets time pass in the longest frames that the game counts in full, and tells what is in the way then.</summary>
    public Interruption? Ponder(double seconds) =>
        Read(() =>
        {
            var frames = Math.Ceiling(seconds / Time.LongestFrame);
            for (var frame = 0; frame < frames; frame++)
                Inside.Host.Step(seconds / frames);
            return InTheWay();
        });

    /// <summary>The middle of the first of these controls that is drawn clear of the screen's sides.</summary>
    public Vector2? Spot(Func<IEnumerable<NuiBaseControl>> candidates) =>
        Read(() =>
            candidates()
                .Select(control => See(control)?.Drawn)
                .FirstOrDefault(drawn => drawn is { } rect && rect.Min.X > -HalfScreen.X && rect.Max.X < HalfScreen.X)
                ?.Centre
        );

    private static Interruption? InTheWay()
    {
        if (ServiceScreen.Top is { } screen)
            return new(popupid.NONE, null, screen.Name, null);
        if (Tutorials.comp.doingTutorial)
        {
            var close = OnScreen().FirstOrDefault(seen => seen.Id == "tutorialxbutton");
            return new(popupid.NONE, $"{Tutorials.comp.tutorialID}", null, close?.Touch?.Centre);
        }
        return IsAnyPopupDue ? new(DrawnPopup, null, null, WayOutOfPopup()) : null;
    }
}
