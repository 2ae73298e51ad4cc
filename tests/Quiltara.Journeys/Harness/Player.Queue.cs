using System.Runtime.CompilerServices;
using static Quiltara.Game.Popup;

namespace Quiltara.Journeys;

// Touches timed against the popup queue.
public sealed partial class Player
{
    /// <summary>Where a control takes touches, once it has come to rest.</summary>
    public Vector2 Centre(
        Func<NuiBaseControl?> control,
        [CallerArgumentExpression(nameof(control))] string what = ""
    ) => Settled(() => See(control())?.Touch, what);

    /// <summary>
    /// Lets go of a finger held down at <paramref name="point"/> in the frame in which the game takes
    /// <paramref name="queued"/> from the front of its queue: the popup has no drawing yet, and what lies under it
    /// still takes the touch.
    /// </summary>
    public Player ReleaseAsItIsTaken(Vector2 point, popupid queued) =>
        WaitUntil(() => popupQueue[0] == queued && !Popup.comp.doingPopup, 5, $"{queued} next, with nothing up")
            .Release(point)
            .Step(2);
}
