/*
 * Draws the developer's page for the offerwall and lets its operations be tried by hand. Init
 * hooks the static offerwall events to the page's log, and Draw then lays out the current state,
 * the placement row, the currency row and that log. The buttons call the same public methods that
 * the game uses, so their outcomes come back through completions and events and end up as lines in
 * cpScrollView. The text typed into the two fields is kept between draws in cpPlacement and
 * cpCurrencyToSpend.
 */
namespace Quiltara.Common;

// The control panel's page: the wrapper's state, and its operations by hand.
public sealed partial class TJ : IControlPanelDrawer, IControlPanelEventHandler
{
    private readonly ControlPanelScrollView cpScrollView = new();
    private string cpPlacement = "";
    private string cpCurrencyToSpend = "";

    /// <summary>
    /// Three of these fill a row: 3 × 0.33 = 0.99 of the width.
    /// </summary>
    private static GuiSize Third => CP.LO(0.33f, 0.05f);

    void IControlPanelDrawer.Init()
    {
        OnPlacementBecameAvailableEvent += name => Note("OnPlacementBecameAvailableEvent " + name);
        OnPlacementClosedEvent += name => Note("OnPlacementClosedEvent " + name);
        OnCurrencyBalanceReceivedEvent += (success, currency, amount) =>
            Note($"OnCurrencyBalanceReceivedEvent {success} {currency} {amount}");
        OnCurrencyEarnedEvent += amount => Note($"OnCurrencyEarnedEvent {amount}");
        OnCurrencySpentEvent += success => Note($"OnCurrencySpentEvent {success}");
    }

    public void OnEvent(ControlPanelEvent controlPanelEvent) { }

    public void Draw(Rect rect)
    {
        Gui.Label("App id: " + AppId, CP.LO(0.99f, 0.04f));
        Gui.Label($"IsInitialised: {IsInitialised}", CP.LO(0.99f, 0.04f));
        // Until the offerwall connects, only the two labels above are drawn, so no button can
        // start an operation too early.
        if (!IsInitialised)
            return;

        DrawPair(
            $"IsRequestingPlacement: {IsRequestingPlacement}",
            "PlacementBeingRequested: " + PlacementBeingRequested
        );
        DrawPair($"IsShowingPlacement: {IsShowingPlacement}", "PlacementBeingShown: " + PlacementBeingShown);
        DrawPair(
            $"IsRequestingCurrencyBalance: {IsRequestingCurrencyBalance}",
            $"IsSpendingCurrency: {IsSpendingCurrency}"
        );
        DrawPlacementRow();
        DrawCurrencyRow();
        cpScrollView.Draw(CP.LO(1, 0.4f));
    }

    /// <summary>
    /// The logger is static and may write before OnCreate has set Instance; such a line is dropped.
    /// </summary>
    private static void OnDevLoggerLogged(LogType logType, string s) => Instance?.Note($"{logType}: {s}");

    private static void DrawPair(string left, string right)
    {
        Gui.BeginHorizontal();
        Gui.Label(left, CP.LO(0.49f, 0.04f));
        Gui.Label(right, CP.LO(0.49f, 0.04f));
        Gui.EndHorizontal();
    }

    private void Note(string line) => cpScrollView.WriteLine(line);

    private void DrawPlacementRow()
    {
        Gui.BeginHorizontal();
        // The local copy keeps the name as it was at the press, so a completion that comes later
        // logs the right placement even if the field has been edited since.
        var name = cpPlacement = Gui.TextField(cpPlacement, Third);
        var (isNamed, isAvailable) = (name.Length > 0, IsPlacementAvailable(name));
        if (CP.Button($"Request placement\n\"{name}\"", isNamed && !isAvailable && !IsRequestingPlacement, Third))
        {
            var started = RequestPlacement(
                name,
                (success, _) => Note((success ? "Received placement " : "Failed to receive placement ") + name)
            );
            Note((started ? "Requesting placement " : "Failed to start requesting placement ") + name);
        }
        // Show needs available content while Request needs its absence, so at most one of the two
        // buttons is enabled for a name.
        if (CP.Button($"Show placement\n\"{name}\"", isNamed && isAvailable && !IsShowingPlacement, Third))
        {
            ControlPanel.Instance!.Hide();
            var started = ShowPlacement(name, _ => Note("Finished showing placement " + name));
            Note((started ? "Showing placement " : "Failed to start showing placement ") + name);
        }
        Gui.EndHorizontal();
    }

    private void DrawCurrencyRow()
    {
        Gui.BeginHorizontal();
        if (Gui.Button("Request currency balance", Third))
            RequestCurrencyBalance();
        cpCurrencyToSpend = Gui.TextField(cpCurrencyToSpend, Third);
        // Text that does not parse, such as "1,000", leaves amount at 0 and disables the button,
        // which then reads "Spend 0 currency". "-5" parses but is refused by the range check; 0 is
        // accepted.
        var isAmount = int.TryParse(cpCurrencyToSpend, CultureInfo.InvariantCulture, out var amount) && amount >= 0;
        if (CP.Button($"Spend {amount} currency", isAmount, Third))
            SpendCurrency(amount);
        Gui.EndHorizontal();
    }
}
