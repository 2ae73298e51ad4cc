namespace Quiltara.Services;

/// <summary>
/// A local service's own screen. It covers the game, takes all touches and the back key, and holds the game's update
/// until it is closed. Screens stack; each is built when it opens and destroyed when it closes.
/// </summary>
public sealed class ServiceScreen : Component
{
    private const int FirstDrawOrder = 1100;
    private const int DrawOrdersPerScreen = 10;

    private static readonly List<ServiceScreen> stack = [];

    /// <summary>Plays one of the game's sound effects by name.</summary>
    public static Action<string> PlaySound { get; set; } = _ => { };

    /// <summary>The screen that the player is looking at, if any.</summary>
    public static ServiceScreen? Top => stack.Count > 0 ? stack[^1] : null;

    /// <summary>Tells the screens apart.</summary>
    public string Name => SceneObject.Name;

    /// <summary>What is on the screen.</summary>
    public ServiceCanvas Canvas { get; private set; } = null!;

    /// <summary>Runs every frame while the screen is on top.</summary>
    public Action? Tick { get; set; }

    /// <summary>Runs after the back key or the close button has closed the screen.</summary>
    public Action? Cancelled { get; set; }

    // Ahead of the managers, so that the game never sees the key that closed the screen.
    public override FramePhase Phase => FramePhase.Input;

    /// <summary>Opens an empty screen over the dimmed game.</summary>
    public static ServiceScreen Open(string name, Action? cancelled = null)
    {
        var screen = new SceneObject(name).AddComponent<ServiceScreen>();
        var drawOrder = stack.Count == 0 ? FirstDrawOrder : stack[^1].Canvas.DrawOrder + DrawOrdersPerScreen;
        screen.Cancelled = cancelled;
        screen.Canvas = new ServiceCanvas(screen.Transform, drawOrder);
        screen.Canvas.Block(0, 0, ServiceCanvas.ScreenSize, ServiceCanvas.Ink.WithAlpha(0.6f));
        stack.Add(screen);
        HoldTheGame();
        return screen;
    }

    /// <summary>Opens a centred panel with a title and a close button, whose id is "ServiceClose".</summary>
    public static ServiceScreen OpenPanel(string name, PanelSize size, string title, Action? cancelled = null)
    {
        var screen = Open(name, cancelled);
        var top = (int)size / 2f;
        screen.Canvas.Picture($"Panel {size}.png", 0, 0);
        screen.Canvas.Picture("Title.png", 0, top - 30);
        screen.Canvas.Line(title, 0, top - 24, 0.5f, ServiceCanvas.Cream, maxWidth: 340);
        screen.AddCloseButton(276, top - 34);
        return screen;
    }

    /// <summary>Opens a page of scrolling text. A paragraph that starts with "# " is a heading.</summary>
    public static ServiceScreen OpenTextPage(
        string name,
        string title,
        IEnumerable<string> paragraphs,
        Action? closed = null
    )
    {
        var screen = OpenPanel(name, PanelSize.Tall, title, closed);
        screen.AddScrollingText(new Rect(-260, -400, 520, 760), paragraphs);
        return screen;
    }

    /// <summary>Adds a button that does what the back key does.</summary>
    public NuiButton AddCloseButton(float x, float y) => Canvas.PictureButton("ServiceClose", "Close", x, y, Cancel);

    /// <summary>Adds text that the player drags, or turns with the wheel, within an area. One to a screen.</summary>
    public void AddScrollingText(Rect area, IEnumerable<string> paragraphs) =>
        Tick += new ScrollingText(Canvas, area, paragraphs).Step;

    /// <summary>Closes the screen and then runs <see cref="Cancelled"/>.</summary>
    public void Cancel()
    {
        if (IsDestroyed)
            return;
        Close();
        Cancelled?.Invoke();
    }

    /// <summary>Closes the screen without telling anyone.</summary>
    public void Close() => SceneObject.Destroy();

    protected override void Update()
    {
        if (Top != this)
            return;
        if (Input.TakePress(Key.Escape))
            Cancel();
        else
            Tick?.Invoke();
    }

    protected override void OnDestroy()
    {
        stack.Remove(this);
        HoldTheGame();
    }

    private static void HoldTheGame() => (Scenes.Held, ModalInput.Root) = (Top is not null, Top?.Canvas.Root);
}

/// <summary>The panels, each 620 units wide, by their height.</summary>
public enum PanelSize
{
    Small = 520,
    Medium = 700,
    Tall = 900,
}
