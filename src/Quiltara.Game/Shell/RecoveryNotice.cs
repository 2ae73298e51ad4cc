namespace Quiltara.Game;

/// <summary>
/// Tells the player that their saved data was damaged, and holds the game's input until they have read it. It draws
/// with the plain GUI, which needs nothing that was saved.
/// </summary>
public sealed class RecoveryNotice : Component
{
    private static readonly Color Backdrop = Color.FromHex(0x2B2D42).WithAlpha(0.96f);

    public string Text { get; set; } = "";

    protected override void Start()
    {
        Gui.Font = ControlPanelFont.Load() ?? Gui.Font;
        Input.HeldByGui = true;
    }

    protected override void OnGui()
    {
        var size = Screen.Size;
        var style = new GuiStyle(FontSize: Screen.Height / 36);
        Gui.Fill(new Rect(default, size), Backdrop);
        Gui.BeginArea(new Rect(size * new Vector2(0.1f, 0.3f), size * new Vector2(0.8f, 0.6f)));
        Gui.Label(Text, style: style);
        Gui.Space(size.Y * 0.03f);
        bool closed = Gui.Button(TextHandler.GetString("okMess"), new GuiSize(size.X * 0.8f, size.Y * 0.07f), style);
        Gui.EndArea();

        if (closed || Input.TakeAnyPress(Key.Escape))
            SceneObject.Destroy();
    }

    protected override void OnDestroy() => Input.HeldByGui = false;
}
