/*
 * Shows the remote configuration's state, settings, last fetch and defaults, then a grid of keys
 * whose values can be read as different types, and buttons that fetch and activate. The selected
 * key and the last value read are kept between draws, and the scroll view collects the log lines
 * passed to OnDevLoggerLogged.
 */
namespace Quiltara.Common;

// The control panel's page: what the service holds, and its operations by hand.
public sealed partial class FrbsRemoteConfig : IControlPanelDrawer, IControlPanelEventHandler
{
    private readonly ControlPanelScrollView _scrollView = new("FrbsRemoteConfig");
    private int _selected;
    private string _value = "";

    public void OnEvent(ControlPanelEvent controlPanelEvent) { }

    public void Draw(Rect rect)
    {
        Gui.Label($"Initialisation state: {InitialisationState}");
        // The state label comes before this check, so it is visible even while there is no service
        // to describe.
        if (InitialisationState == InitState.Initialising || service is null)
            return;

        Gui.Label("Settings: " + JsonHelper.SerializeObject(service.Settings));
        Gui.Label("Last fetch: " + JsonHelper.SerializeObject(GetInfo()));
        Gui.Label("Defaults: " + JsonHelper.SerializeObject(service.DefaultSettings));
        // Sorting keeps each key at the same index from draw to draw while the set of keys is
        // unchanged, which matters because the selection is stored as an index.
        DrawKeys([.. (GetKeys() ?? []).Order(StringComparer.Ordinal)]);
        DrawOperations();
        _scrollView.Draw(CP.LO(1, 0.2f));
    }

    private static void OnDevLoggerLogged(LogType logType, string s) =>
        Instance?._scrollView.WriteLine($"{logType}: {s}");

    private void DrawKeys(string[] keys)
    {
        int selected = Gui.SelectionGrid(_selected, keys, 3);
        // Dropping the value stops the previous key's result from appearing under the new key.
        if (selected != _selected)
            (_selected, _value) = (selected, "");
        // Gives null for an empty key list or an index past its end, and then no read buttons are
        // drawn.
        if (keys.ElementAtOrDefault(_selected) is not { } key)
            return;

        Gui.Label(key);
        Gui.BeginHorizontal();
        if (Gui.Button("Get bool"))
            _value = GetBool(key, false).ToString();
        if (Gui.Button("Get long"))
            _value = GetLong(key, 0).ToString(CultureInfo.InvariantCulture);
        if (Gui.Button("Get double"))
            _value = GetDouble(key, 0).ToString(CultureInfo.InvariantCulture);
        if (Gui.Button("Get string"))
            _value = GetString(key, null) ?? "";
        Gui.EndHorizontal();
        Gui.Label(_value);
    }

    private void DrawOperations()
    {
        // Draw cannot await, so each operation's task is handed to StartTask.
        Gui.BeginHorizontal();
        if (Gui.Button("Fetch"))
            StartTask(FetchAsync());
        if (Gui.Button("Fetch (expiration 0)"))
            StartTask(FetchAsync(TimeSpan.Zero));
        if (Gui.Button("Activate"))
            StartTask(ActivateAsync());
        if (Gui.Button("Fetch & activate"))
            StartTask(FetchAndActivateAsync());
        Gui.EndHorizontal();
    }
}
