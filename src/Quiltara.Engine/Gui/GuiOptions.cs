namespace Quiltara.Engine;

/// <summary>A control's size in pixels. A side of 0 is left to the layout.</summary>
public readonly record struct GuiSize(float Width = 0, float Height = 0);

/// <summary>How a control's text looks. What is not set follows <see cref="Gui.FontSize"/> and the usual colour.</summary>
public readonly record struct GuiStyle(int FontSize = 0, Color? TextColor = null);
