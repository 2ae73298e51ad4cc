/*
 * Stops the game and draws a full-screen panel from the pages found in the scenes. Update turns
 * key presses and touches into Show and Hide, while OnGui draws the header and then the page list
 * or, when openPage is set, that page. Show saves the time scale, holds back input and gathers the
 * pages; Hide undoes the first two, and IsShown keeps the calls paired. Pages are gathered again
 * only on Show or once the open page's component is destroyed, and events go to those found last.
 */
namespace Quiltara.Common;

/// <summary>
/// The developer control panel, opened by F1 or three fingers. Every component that implements
/// <see cref="IControlPanelDrawer"/> is one of its pages. While it is open the game stands still and gets no input.
/// </summary>
public sealed class ControlPanel : Component
{
    private const int FingersToOpen = 3;
    private const float HeaderFraction = 0.06f;
    private const float Margin = 8;

    private static readonly Color background = Color.FromHex(0x2B2D42);

    private readonly HashSet<IControlPanelDrawer> initialised = [];
    /// <summary>
    /// Rebuilt together with captions and in the same order, so an index picked in the grid fits
    /// both.
    /// </summary>
    private Page[] pages = [];
    private string[] captions = [];
    private Page? openPage;
    private Vector2 scroll;
    private float savedTimeScale;
    private GuiFont? font;

    /// <summary>The panel; null unless one has been created.</summary>
    public static ControlPanel? Instance { get; private set; }

    public bool IsShown { get; private set; }

    /// <summary>Where the open page draws, in pixels from the top left.</summary>
    public Rect DrawerRect => Page.Area with { Width = Page.Area.Width - Gui.ScrollBarWidth };

    public override FramePhase Phase => FramePhase.Input;

    /// <summary>Makes the panel, hidden, unless there is one. It lasts through scene loads.</summary>
    public static ControlPanel Create() =>
        Instance ?? new SceneObject("[ControlPanel]") { Persistent = true }.AddComponent<ControlPanel>();

    /// <summary>Stops the game and shows the page that was open last, or the list of pages.</summary>
    public void Show()
    {
        // A second pass would save the scale of 0 that the first one set, and Hide would then
        // leave the game frozen.
        if (IsShown)
            return;

        IsShown = true;
        (savedTimeScale, Time.Scale) = (Time.Scale, 0);
        Input.HeldByGui = true;
        Gui.Font = (font ??= ControlPanelFont.Load()) ?? Gui.Font;
        // Comes before the event so that pages found just now are initialised and hear it too.
        FindPages();
        Announce(ControlPanelEvent.Show);
    }

    /// <summary>Closes the panel and lets the game run on.</summary>
    public void Hide()
    {
        if (!IsShown)
            return;

        IsShown = false;
        Announce(ControlPanelEvent.Hide);
        Time.Scale = savedTimeScale;
        Input.HeldByGui = false;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        // With no pages left, Hide tells no one, but it still gives back the time scale and input
        // if the panel was open.
        pages = [];
        Hide();
        Instance = null;
    }

    protected override void Update()
    {
        if (!IsShown)
        {
            if (Input.TakePress(Key.F1) || FingersDown() >= FingersToOpen)
                Show();
        }
        else if (Input.TakeAnyPress(Key.F1) || Input.TakeAnyPress(Key.Escape))
        {
            Hide();
        }
    }

    protected override void OnGui()
    {
        if (!IsShown)
            return;
        if (openPage is { Component.IsDestroyed: true })
            FindPages();

        Gui.Fill(new Rect(default, Screen.Size), background);
        DrawHeader();

        Gui.BeginArea(Page.Area);
        scroll = Gui.BeginScrollView(scroll);
        if (openPage is null)
            DrawPageList();
        else
            openPage.Drawer.Draw(DrawerRect);
        // Keeps a page that left controls disabled from greying out what is drawn next.
        Gui.Enabled = true;
        Gui.EndScrollView();
        Gui.EndArea();
    }

    private static int FingersDown()
    {
        int count = 0;
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase is not (TouchPhase.Ended or TouchPhase.Canceled))
                count++;
        }
        return count;
    }

    private void DrawHeader()
    {
        // On a screen 1000 pixels high the header spans 8 to 60, since 1000 * 0.06 - 8 = 52, and
        // the page area starts at 68.
        var header = new Rect(Margin, Margin, Page.Area.Width, Screen.Height * HeaderFraction - Margin);
        var button = new GuiSize(header.Width * 0.2f, header.Height);
        Gui.BeginArea(header);
        Gui.BeginHorizontal();
        Gui.Enabled = openPage is not null;
        if (Gui.Button("Pages", button))
            Open(null);
        Gui.Enabled = true;
        Gui.Label(openPage?.Caption ?? "Common", button with { Width = header.Width * 0.6f });
        if (Gui.Button("Close", button))
            Hide();
        Gui.EndHorizontal();
        Gui.EndArea();
    }

    private void DrawPageList()
    {
        int chosen = Gui.SelectionGrid(selected: -1, captions, columns: 3);
        if (chosen >= 0)
            Open(pages[chosen]);
    }

    private void Open(Page? page)
    {
        (openPage, scroll) = (page, default);
        Announce(ControlPanelEvent.ChangePage);
    }

    private void FindPages()
    {
        pages =
        [
            .. Scenes
                .FindAll<IControlPanelDrawer>()
                .Select(drawer => new Page(drawer))
                .OrderBy(page => page.Caption, StringComparer.OrdinalIgnoreCase),
        ];
        captions = [.. pages.Select(page => page.Caption)];
        // Page objects are made anew each time, so the open one is matched by its drawer; if that
        // is gone, or none was open, the result is null and the list shows.
        openPage = Array.Find(pages, page => page.Drawer == openPage?.Drawer);
        // Add is true only for a drawer not seen before, and it runs before Init, so an Init that
        // fails is not tried again.
        foreach (var page in pages.Where(page => initialised.Add(page.Drawer)))
            Log.Guard(page.Drawer.Init);
    }

    private void Announce(ControlPanelEvent controlPanelEvent)
    {
        foreach (var handler in pages.Select(page => page.Drawer).OfType<IControlPanelEventHandler>())
            Log.Guard(() => handler.OnEvent(controlPanelEvent));
    }

    private sealed class Page(IControlPanelDrawer drawer)
    {
        /// <summary>The screen under the header.</summary>
        public static Rect Area =>
            Rect.FromCorners(new(Margin, Screen.Height * HeaderFraction + Margin), Screen.Size - new Vector2(Margin));

        public IControlPanelDrawer Drawer => drawer;

        public Component Component => (Component)drawer;

        /// <summary>
        /// Built on first read and kept, so a renamed scene object shows its new name only after
        /// the pages are gathered again.
        /// </summary>
        public string Caption => field ??= $"{Component.SceneObject.Name}\n<{drawer.GetType().Name}>";
    }
}
