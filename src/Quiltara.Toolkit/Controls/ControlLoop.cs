namespace Quiltara.Toolkit;

/// <summary>
/// The one per-frame step of all controls. It visits only those that are marked, and those that take touches only
/// while a finger is down, so a control that sits still costs nothing.
/// </summary>
internal sealed class ControlLoop : Component
{
    private static ControlLoop? current;

    private readonly List<NuiBaseControl> marked = [];
    private readonly List<NuiBaseControl> touchable = [];
    private bool hadTouches;
    private bool anyDestroyed;

    public static ControlLoop Current =>
        current ??= new SceneObject(nameof(ControlLoop)) { Persistent = true }.AddComponent<ControlLoop>();

    public override FramePhase Phase => FramePhase.Controls;

    public void QueueSync(NuiBaseControl control) => marked.Add(control);

    public void AddTouchable(NuiBaseControl control) => touchable.Add(control);

    public void NoteDestroyed() => anyDestroyed = true;

    public void CancelPresses()
    {
        // A handler of the cancellation can add controls.
        for (var i = 0; i < touchable.Count; i++)
        {
            if (!touchable[i].IsDestroyed)
                touchable[i].CancelPress();
        }
    }

    /// <summary>Fills the list with each control that takes touches now, and its touch rectangle.</summary>
    public void Takers(List<(int Control, Rect Box)> takers)
    {
        takers.Clear();
        foreach (var control in touchable)
        {
            if (control.TakesTouches)
                takers.Add((control.InstanceId, control.TouchBoxRect!.Value));
        }
    }

    protected override void OnDestroy() => current = null;

    // What a touch handler changes is synced in the next frame, all at once and after the managers have reacted
    // to it, so that no frame shows half a change.
    protected override void Update()
    {
        if (anyDestroyed)
            touchable.RemoveAll(static control => control.IsDestroyed);
        anyDestroyed = false;
        SyncMarked();
        ModalInput.TakeSnapshot();
        OfferTouches();
        OfferWheel();
    }

    // The wheel moves the list under the pointer, or else the one list that takes it; the map's zoom and the text
    // pages read it for themselves.
    private void OfferWheel()
    {
        if (Input.Wheel == 0 || CustomInput.instance is not { Enabled: true } || ModalInput.Root is not null)
            return;
        var pointer = CustomInput.ConvertPosition(Input.WheelPosition);
        NuiTouchArea? under = null;
        NuiTouchArea? only = null;
        var lists = 0;
        foreach (var control in touchable)
        {
            if (control is not NuiTouchArea { TakesWheel: true, TakesTouches: true } list)
                continue;
            if (list.WouldTake(pointer))
                under ??= list;
            (only, lists) = (list, lists + 1);
        }
        (under ?? (lists == 1 ? only : null))?.TurnWheel(Input.Wheel, pointer);
    }

    private void SyncMarked()
    {
        // Texts create their quads when they sync, and a quad's age is its draw order: a text must not come out
        // under its own shadow because it happened to be marked first.
        marked.Sort(static (a, b) => a.InstanceId - b.InstanceId);
        // The list grows meanwhile: a sync can mark other controls.
        for (var i = 0; i < marked.Count; i++)
            marked[i].RunSync();
        marked.Clear();
    }

    private void OfferTouches()
    {
        // One more round after the last finger has gone lets a box notice that it missed the end.
        var touched = CustomInput.touchCount > 0 || !ModalInput.Touches.IsEmpty;
        var wanted = hadTouches || touched;
        hadTouches = touched;
        if (!wanted)
            return;
        // Read anew for each control, because a handler can switch the input off.
        for (var i = 0; i < touchable.Count; i++)
            touchable[i].OfferTouches(ModalInput.TouchesFor(touchable[i]));
    }
}
