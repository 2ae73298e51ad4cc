namespace Quiltara.Game;

// The order in which the event pages are built, and the few words that their builders share.
public partial class Popup2
{
    /// <summary>The event pages' masks are laid out for a blank square of three units; ours has four.</summary>
    private const float EventMaskScale = 0.75f;

    private static NuiControlRenderer PackLayer => Example.comp.frontendPackPicsBlendRenderer;

    /// <summary>The name of an event picture's mosaic twin, which both passes show.</summary>
    public string EventMosaicNameSwitchA(string name) => name.Replace("Event", "Mosaic", StringComparison.Ordinal);

    private void CreateEventControls()
    {
        CreateTournamentPage();
        CreatePrizeWheel();
        CreateEventPanelBackground();
        CreateMosaicAdsPage();
        CreateEventPanel();
    }

    private static string Twin(string name) => comp.EventMosaicNameSwitchA(name);

    /// <summary>The frames of a picture that differs by pass, because the passes write on it in different colours.</summary>
    private static string[] ForEachPass(string name) => [name, Twin(name)];

    private static float AbroadOr(float english, float abroad) => Speaks(Example.lang.ENGLISH) ? english : abroad;

    /// <summary>A button that turns grey under the finger.</summary>
    private static NuiButton AddEventButton(
        NuiBaseControl parent,
        string id,
        float x,
        float y,
        string picture,
        float depth = UsualDepth,
        NuiControlRenderer? on = null
    ) => AddButton(parent, id, x, y, picture, depth, on).DownColour(Color.Grey);

    private static NuiPicture AddEventMask(
        NuiBaseControl parent,
        string id,
        float x,
        float y,
        float wide,
        float depth
    ) =>
        AddPicture(parent, id, x, y, "Transparent Square.png", depth)
            .Scaled(wide * EventMaskScale, 200 * EventMaskScale);

    /// <summary>Whether a finger has gone far enough along either axis to be dragging rather than pressing.</summary>
    private static bool HasLeftPress(Vector2 from, Vector2 to) =>
        HasLeftPress(from.X, to.X) || HasLeftPress(from.Y, to.Y);

    private static bool HasLeftPress(float from, float to) => Math.Abs(to - from) > CustomInput.TapSlop;

    /// <summary>Whether a finger that came down at this time has rested long enough to count as a press.</summary>
    private static bool HasRestedSince(float touchDown) => HandTime - touchDown > 0.05f;

    /// <summary>Binds a list's touches, which stay disabled until its page shows.</summary>
    private static void BindEventList(
        NuiTouchArea area,
        Action<Vector2> began,
        Action<Vector2> moved,
        Action rested,
        Action<Vector2> ended,
        Action aborted
    )
    {
        SetDisabled(true, area);
        area.OnScroll(began, moved, rested, ended, aborted);
    }
}
