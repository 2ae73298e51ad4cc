namespace Quiltara.Game;

public partial class Example
{
    // TODO(store): zero the idle time and ask for the balance, now and twice more (`RequestTJPoints`).
    private void OnPlacementClosed(string placement) { }
}

public partial class Main
{
    // TODO(store): turn a positive balance into tokens.
    private void OnCurrencyBalanceReceived(bool success, string currencyName, int amount) { }
}
