using System.Text.Json;

namespace Quiltara.Common;

// The control panel's page: shows and edits each registered record as JSON.
public sealed partial class KestraSave : IControlPanelDrawer, IControlPanelEventHandler
{
    private readonly List<DataObject> _dataObjects = [];
    private string[] _names = [];
    private string _json = "";
    private int _selected;
    private Vector2 _scroll;
    private GuiStyle _style;

    void IControlPanelDrawer.Init() => _style = new(FontSize: Screen.Height / 50);

    void IControlPanelEventHandler.OnEvent(ControlPanelEvent controlPanelEvent)
    {
        if (controlPanelEvent != ControlPanelEvent.Show)
            return;

        GetDataObjects(_dataObjects);
        _names = [.. _dataObjects.Select(record => record.GetType().FullName!.Split('.')[^1].Replace('+', '\n'))];
        if (_dataObjects.Count > 0)
            Select(Math.Min(_selected, _dataObjects.Count - 1));
    }

    void IControlPanelDrawer.Draw(Rect rect)
    {
        Gui.BeginHorizontal();
        if (Gui.Button("Delete all keys", CP.LO(0.49f, 0.05f)))
            DeleteAllKeys();
        if (Gui.Button("Save to disk", CP.LO(0.49f, 0.05f)))
            SaveToPreferences();
        Gui.EndHorizontal();

        if (_dataObjects.Count == 0)
            return;

        int chosen = Gui.SelectionGrid(_selected, _names, columns: 3);
        if (chosen != _selected)
            Select(chosen);
        DrawRecord(_dataObjects[_selected]);
    }

    private void DrawRecord(DataObject record)
    {
        Gui.Label(record.GetType().FullName);

        var quarter = CP.LO(0.24f, 0.05f);
        Gui.BeginHorizontal();
        if (Gui.Button("Apply", quarter))
            ApplyEdit(record);
        if (Gui.Button("Revert", quarter))
            Select(_selected);

        // The module may have replaced its record since the panel opened.
        Gui.Enabled = dic.ContainsKey(record);
        if (Gui.Button("Save", quarter))
            Save(record);
        if (Gui.Button("Delete key", quarter))
            DeleteKey(record);
        Gui.Enabled = true;
        Gui.EndHorizontal();

        _scroll = Gui.BeginScrollView(_scroll);
        _json = Gui.TextArea(_json, style: _style);
        Gui.EndScrollView();
    }

    private void Select(int index)
    {
        _selected = index;
        _json = JsonHelper.SerializeObject(_dataObjects[index], indented: true) ?? "";
    }

    private void ApplyEdit(DataObject record)
    {
        try
        {
            JsonHelper.Populate(record, _json);
        }
        catch (JsonException e)
        {
            e.Log();
            _json += "\n" + e.Message;
        }
    }
}
