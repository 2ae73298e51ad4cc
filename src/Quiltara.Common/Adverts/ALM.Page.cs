/*
 * Draws a page of controls for trying out the adverts by hand. Draw runs again for each drawing of
 * the page, and a control both appears and reports its press in the same call, so actions run in
 * the middle of drawing. It offers initialisation and the open waits first, and once initialised
 * the tabs and the part that the chosen tab selects. What must last between calls is kept in
 * cpVars, which the drawer's Init creates and Draw relies on. The other values come straight from
 * the fields that the advert code keeps.
 */
using Bank = System.Collections.Generic.OrderedDictionary<string, Quiltara.Common.ALM.AdStatus>;

namespace Quiltara.Common;

// The control panel's page: every format's units, and their operations by hand.
public sealed partial class ALM : IControlPanelDrawer, IControlPanelEventHandler
{
    /// <summary>
    /// The share of the width for each button in a row of one to six, found at the count less one.
    /// Each is at most an equal share, so that the row fits: four at 0.24 take 0.96.
    /// </summary>
    private static readonly float[] ButtonWidths = [1, 0.49f, 0.33f, 0.24f, 0.195f, 0.16f];

    /// <summary>
    /// Each inner array is one row on the page, and its length sets the width of its buttons.
    /// </summary>
    private static readonly (string Label, AdViewPosition Position)[][] PositionRows =
    [
        [
            ("TL", AdViewPosition.TopLeft),
            ("TC", AdViewPosition.TopCenter),
            ("TR", AdViewPosition.TopRight),
            ("CL", AdViewPosition.CenterLeft),
            ("C", AdViewPosition.Centered),
            ("CR", AdViewPosition.CenterRight),
        ],
        [("BL", AdViewPosition.BottomLeft), ("BC", AdViewPosition.BottomCenter), ("BR", AdViewPosition.BottomRight)],
    ];

    /// <summary>
    /// Null until the drawer's Init.
    /// </summary>
    private CPVars? cpVars;

    /// <summary>The page's tabs.</summary>
    public enum CPMode
    {
        Banner,
        MRec,
        Interstitial,
        Rewarded,
        CMP,
    }

    /// <summary>
    /// Starts the page afresh: the first tab, zeros in the number fields and an empty log.
    /// </summary>
    void IControlPanelDrawer.Init() => cpVars = new();

    public void OnEvent(ControlPanelEvent controlPanelEvent) { }

    public void Draw(Rect rect)
    {
        // Greyed out while initialisation is under way, and gone once it is done.
        if (!IsInitialised && Button("Init", enabled: !IsInitialising))
            Init();
        // Drawn before the test below, so that a wait can be answered even when initialisation is
        // not finished.
        if (waitingForPrivacy || waitingForUserId)
            DrawWaiting();
        if (!IsInitialised)
            return;

        if (Button("Show mediation debugger"))
            ShowMediationDebugger();
        // Holds only if the drawer's Init ran before the first Draw that gets this far.
        var page = cpVars!;
        // Comes before the switch, so a newly pressed tab is drawn in the same call.
        DrawTabs(page);
        switch (page.mode)
        {
            case CPMode.Banner:
                DrawBanners();
                break;
            case CPMode.MRec:
                DrawRectangle(page);
                break;
            case CPMode.Interstitial:
                // The empty action means that nothing follows the close, and the result of
                // ShowInterstitial is ignored.
                DrawShowButtons(adStatus_Interstitials, id => ShowInterstitial(() => { }, id));
                DrawState($"IsShowingInterstitial: {IsShowingInterstitial}", Revenue_Interstitials);
                DrawUnits(adStatus_Interstitials);
                break;
            case CPMode.Rewarded:
                DrawShowButtons(adStatus_Rewarded, id => ShowRewarded(_ => { }, id));
                DrawState($"IsShowingRewarded: {IsShowingRewarded}", Revenue_Rewarded);
                DrawUnits(adStatus_Rewarded);
                break;
            case CPMode.CMP:
                if (Button("Show CMP for existing user"))
                    ShowCmpForExistingUser();
                Label($"Has supported CMP: {HasSupportedCmp()}");
                Label($"Consent flow user geo: {GetConsentFlowUserGeography()}");
                break;
        }
    }

    /// <summary>
    /// Log lines that come before there is an instance or a page are dropped.
    /// </summary>
    private static void OnDevLoggerLogged(LogType logType, string s) =>
        Instance?.cpVars?.scrollView.WriteLine($"{logType}: {s}");

    /// <summary>
    /// Three in a row gives 0.33, and more than six keep the width for six, 0.16. A count of zero
    /// would index -1; an empty bank does not get here with it, as its loop draws no button.
    /// </summary>
    private static GuiSize OneOf(int inRow) => CP.LO(ButtonWidths[Math.Min(inRow, ButtonWidths.Length) - 1], 0.04f);

    private static bool Button(string text, bool enabled = true, int inRow = 1) =>
        CP.Button(text, enabled, OneOf(inRow));

    private static void Label(string text, float width = 1) => Gui.Label(text, CP.LO(width, 0.03f));

    private static void DrawTabs(CPVars page)
    {
        // Comes sorted by value, so the order of CPMode is the order of the tabs, and its names
        // are their labels.
        var modes = Enum.GetValues<CPMode>();
        Gui.BeginHorizontal();
        foreach (var mode in modes)
        {
            // The current tab is the disabled one, which also marks it.
            if (Button(mode.ToString().ToUpperInvariant(), mode != page.mode, modes.Length))
                page.mode = mode;
        }
        Gui.EndHorizontal();
    }

    private static void DrawShowButtons(Bank bank, Action<string> show, Action<int>? drawLast = null)
    {
        // The extra control counts too: three units and a Hide button make four, each 0.24 wide.
        var inRow = bank.Count + (drawLast is null ? 0 : 1);
        Gui.BeginHorizontal();
        foreach (var (index, unit) in bank.Values.Index())
        {
            if (Button($"Show[{index}]", unit.Loaded, inRow))
                show(unit.ID);
        }
        // Gets the count so that its button is as wide as the others.
        drawLast?.Invoke(inRow);
        Gui.EndHorizontal();
    }

    /// <summary>
    /// The button of the current place is disabled. With null each one differs, so all can be
    /// pressed.
    /// </summary>
    private static void DrawPositions(AdViewPosition? current, Action<AdViewPosition> move)
    {
        foreach (var row in PositionRows)
        {
            Gui.BeginHorizontal();
            foreach (var (label, position) in row)
            {
                if (Button(label, position != current, row.Length))
                    move(position);
            }
            Gui.EndHorizontal();
        }
    }

    private static void DrawState(string showing, double revenue)
    {
        Label(showing);
        Label($"Revenue Earned: {revenue}");
    }

    private static void DrawUnits(Bank bank)
    {
        foreach (var (index, unit) in bank.Values.Index())
        {
            // The cast drops the fraction, so 59.9 seconds reads as 59.
            var loaded = unit.Loaded ? $"{(int)(Clock.Now - unit.LoadedTime).TotalSeconds} secs ago" : "No";
            Label($"Ad[{index}]:'{unit.ID}', Loaded:{loaded}, Revenue:{unit.Revenue}");
        }
    }

    private static int NumberField(int value)
    {
        var typed = Gui.TextField(value.ToString(CultureInfo.InvariantCulture), OneOf(3));
        // Text that is not a whole number, is empty or does not fit an int leaves the old value.
        // The same culture writes and reads it, so a minus sign survives.
        return int.TryParse(typed, CultureInfo.InvariantCulture, out var number) ? number : value;
    }

    private void DrawWaiting()
    {
        Gui.BeginHorizontal();
        Label($"Waiting For Privacy: {waitingForPrivacy}", 0.49f);
        Label($"Waiting For UserID: {waitingForUserId}", 0.49f);
        Gui.EndHorizontal();
        if (!Button("Clear Waiting"))
            return;
        // Only the waits that are still open are answered, so what was given already is not
        // replaced.
        if (waitingForUserId)
            SetUserId(Device.UniqueId);
        if (waitingForPrivacy)
            SetPrivacy(false, false, false);
    }

    private void DrawBanners()
    {
        DrawShowButtons(
            adStatus_Banners,
            ShowBanner,
            drawLast: inRow =>
            {
                if (Button("Hide", IsShowingBanner, inRow))
                    HideBanner();
            }
        );

        // The bottom centre is always given as a point as well.
        var isNamed = bannerXYPosition is null || bannerPosition == BannerPosition.BottomCenter;
        // For a bare point null is passed and no button is marked. Undefined casts to -1, which
        // equals no place, so it marks none either.
        DrawPositions(isNamed ? (AdViewPosition)bannerPosition : null, to => SetBannerPosition((BannerPosition)to));
        DrawState(IsShowingBanner ? $"Showing! Layout: {Describe(bannerLayout)}" : "Not Showing!", Revenue_Banners);
        DrawUnits(adStatus_Banners);
    }

    private void DrawRectangle(CPVars page)
    {
        Gui.BeginHorizontal();
        if (Button("Show mrec", CanShowMRec, inRow: 2))
            ShowMRec();
        if (Button("Hide mrec", IsShowingMRec, inRow: 2))
            HideMRec();
        Gui.EndHorizontal();
        // While a point is set the stored name is not in force, so it is not marked.
        DrawPositions(mrecXYPosition is null ? mrecAdViewPosition : null, SetMRecPosition);

        Gui.BeginHorizontal();
        (page.mrecX, page.mrecY) = (NumberField(page.mrecX), NumberField(page.mrecY));
        // The fields are read first, so a press uses what was just typed. The label shows the
        // numbers as parsed, which differ from the text if that was refused.
        if (Button($"{page.mrecX},{page.mrecY}", inRow: 3))
            SetMRecPosition(page.mrecX, page.mrecY);
        Gui.EndHorizontal();
        if (IsShowingMRec || CanShowMRec)
            Label($"Layout: {Describe(mrecLayout)}");
    }

    private static string Describe(Rect layout) =>
        $"{layout.Width:0} x {layout.Height:0} at {layout.X:0}, {layout.Y:0}";

    /// <summary>The page's state.</summary>
    public sealed class CPVars
    {
        public readonly ControlPanelScrollView scrollView = new();
        /// <summary>
        /// Left at its default, which is the first tab.
        /// </summary>
        public CPMode mode;
        /// <summary>
        /// Whole numbers, since NumberField accepts nothing else.
        /// </summary>
        public int bannerX,
            bannerY,
            mrecX,
            mrecY;
    }
}
