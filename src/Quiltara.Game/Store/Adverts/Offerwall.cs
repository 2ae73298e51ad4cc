namespace Quiltara.Game;

public partial class Example
{
    private void OnPlacementClosed(string placement)
    {
        FrontEnd.comp.ZeroIdleTime();
        StartTask(RequestTJPoints());
        TJ.Instance.RequestCurrencyBalance();
    }

    // An offer's earnings can take a while to reach the balance.
    private static IEnumerator RequestTJPoints()
    {
        yield return Wait.Seconds(5);
        TJ.Instance.RequestCurrencyBalance();
        yield return Wait.Seconds(10);
        TJ.Instance.RequestCurrencyBalance();
    }
}

// Turns the offerwall's balance into tokens: it is credited first, and then spent. A spend can fail, be slow or be cut
// short by the end of the game, so what has been credited is remembered until the offerwall has let go of it.
public partial class Main
{
    private const string CreditedKey = "OfferwallCreditedNotSpent";

    private bool isBalanceInDoubt;

    private static int CreditedNotSpent
    {
        get => Preferences.GetInt(CreditedKey);
        set => Preferences.SetInt(CreditedKey, value);
    }

    private void OnCurrencyBalanceReceived(bool success, string currencyName, int amount)
    {
        // An answer that crossed a spend may be from before it or after it.
        if (isBalanceInDoubt || TJ.Instance.IsSpendingCurrency)
        {
            isBalanceInDoubt = false;
            StartTask(AskAgainAfterTheSpend());
            return;
        }
        if (!success)
            return;

        // A smaller balance shows that the last spend went through, although its answer never came.
        var earned = amount >= CreditedNotSpent ? amount - CreditedNotSpent : amount;
        if (amount != CreditedNotSpent)
            CreditedNotSpent = Math.Max(amount, 0);
        if (earned > 0)
        {
            PlayerProgress.AddToTapjoyTokensAwarded(earned);
            PlayerProgress.SetTokens(PlayerProgress.Tokens + earned);
            PlayerProgress.SaveAndFlush();
        }
        if (amount > 0)
            TJ.Instance.SpendCurrency(amount);
    }

    private void OnCurrencySpent(bool success)
    {
        isBalanceInDoubt = TJ.Instance.IsRequestingCurrencyBalance;
        if (success)
            CreditedNotSpent = 0;
    }

    private static IEnumerator AskAgainAfterTheSpend()
    {
        do yield return Wait.Seconds(1);
        while (TJ.Instance.IsSpendingCurrency);
        TJ.Instance.RequestCurrencyBalance();
    }
}
