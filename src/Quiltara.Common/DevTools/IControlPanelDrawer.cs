namespace Quiltara.Common;

/// <summary>A component that is also a page of the developer control panel.</summary>
public interface IControlPanelDrawer
{
    /// <summary>Called once, when the panel first finds the page.</summary>
    void Init() { }

    /// <summary>Draws the page with <see cref="Gui"/>, every frame while it is open. The rectangle is in pixels.</summary>
    void Draw(Rect rect);
}

/// <summary>A page that wants to know what the control panel does.</summary>
public interface IControlPanelEventHandler
{
    /// <summary>Called on every page, not only on the open one.</summary>
    void OnEvent(ControlPanelEvent controlPanelEvent);
}

/// <summary>What the control panel has just done.</summary>
public enum ControlPanelEvent
{
    Show,
    Hide,
    ChangePage,
}
