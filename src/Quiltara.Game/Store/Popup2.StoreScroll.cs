/*
 * Turns wheel and touch input into the list's offset and speed, and decides whether a touch may
 * still count as a press. The state lives in popup fields: BeginStoreTouch resets it, and
 * DragStore, HoldStore and EndStoreTouch build on it.
 */
namespace Quiltara.Game;

// Dragging the scrolling store's list.
public partial class Popup2
{
    private const float StoreListTop = 240;
    private static float StoreDragDistance => CustomInput.TapSlop;

    private void BindScrollingStoreTouch()
    {
        popup.scrollingstoretouch.OnWheel(
            (notches, _) =>
            {
                // Under a held press the list stays, so that the release buys the box that was pressed or nothing.
                if (popup.scrollingstoretouchingscroll)
                    return;
                // Ends any leftover throw, which would otherwise add to the wheel's step.
                popup.scrollingstoreyscrollspeed = 0;
                popup.scrollingstoreyscroll += notches * WheelStep;
                ScrollingStoreStopScroll();
            }
        );
        popup.scrollingstoretouch.OnScroll(
            BeginStoreTouch,
            DragStore,
            HoldStore,
            EndStoreTouch,
            aborted: () => popup.scrollingstoretouchingscroll = false
        );
    }

    private static void BeginStoreTouch(Vector2 point)
    {
        // The first position follows the finger, while the second stays at the start of the touch.
        popup.scrollingstoreinitialtouchpos = popup.scrollingstoreoriginaltouchpos = point;
        popup.scrollingstoreyscrollspeed = 0;
        popup.scrollingstoretouchingscroll = true;
        popup.scrollingstorefirsttouchtime = HandTime;
        popup.scrollingstoremadepresseddecision = popup.scrollingstoremovedtoofarforbuttontoregister = false;
        // Must come after the reset above, which would otherwise undo the cancellation.
        if (point.Y > StoreListTop)
            CancelStorePress();
    }

    private void DragStore(Vector2 point)
    {
        // Moving from Y 100 to 130 gives -30, which is added to the offset.
        popup.scrollingstoreyscrollspeed = popup.scrollingstoreinitialtouchpos.Y - point.Y;
        popup.scrollingstoreyscroll += popup.scrollingstoreyscrollspeed;
        popup.scrollingstoretouchingscroll = true;
        popup.scrollingstoreinitialtouchpos = point;

        // Measured from the start of the touch, so many small steps add up to a drag.
        var travel = Vector2.Abs(point - popup.scrollingstoreoriginaltouchpos);
        if (point.Y > StoreListTop || Math.Max(travel.X, travel.Y) > StoreDragDistance)
            CancelStorePress();
        ScrollingStoreStopScroll();
    }

    private static void HoldStore()
    {
        popup.scrollingstoreyscrollspeed = 0;
        if (HandTime - popup.scrollingstorefirsttouchtime > 0.05f)
            popup.MakeScrollingStorePressedDecision();
    }

    private static void EndStoreTouch(Vector2 thrown)
    {
        // Negated to match the sign used in DragStore.
        popup.scrollingstoreyscrollspeed = -thrown.Y;
        popup.scrollingstoretouchingscroll = false;
        // Covers taps too short for HoldStore to have decided.
        popup.MakeScrollingStorePressedDecision();
        if (popup.scrollingstorebuttontouchnum != 0)
            FrontEnd.comp.VibrateForButtonPress();
    }

    private static void CancelStorePress()
    {
        // The first flag is the one that AddStoreBox's click handler checks.
        popup.scrollingstoremovedtoofarforbuttontoregister = popup.scrollingstoremadepresseddecision = true;
        popup.scrollingstorebuttontouchnum = 0;
    }
}
