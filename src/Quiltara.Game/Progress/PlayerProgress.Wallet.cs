namespace Quiltara.Game;

// Coins, power-ups and the record of purchases. Callers test what the player can afford; a balance is only held
// within what the save accepts.
public static partial class PlayerProgress
{
    private const float CoinRewardShowSeconds = 5f;
    private const int BalanceLogEntries = 100;

    public static int Coins;

    /// <summary>The amount that the heads-up counter shows while it counts towards <see cref="Coins"/>.</summary>
    public static int coinsshowing;

    /// <summary>The last coin reward, after doubling.</summary>
    public static int lastCoinsReward;

    /// <summary>Seconds for which the last coin reward still shows beside the counter.</summary>
    public static float lastCoinsRewardshowtime;

    /// <summary>1 when the coin doubler has been bought.</summary>
    public static int CoinDoubler;

    /// <summary>Lifetime totals.</summary>
    public static int TotalCoinsSpent,
        TotalCoinsWon,
        TotalCoinsPurchased,
        TotalTokensPurchased;

    /// <summary>Date of the last purchase as yyyymmdd; -1 for none.</summary>
    public static int DateOfLastCoinsPurchase,
        DateOfLastTokensPurchase;

    /// <summary>Sum of the price tiers of all purchases; 0 for a player who has never paid.</summary>
    public static int lifetimeIAPvalue;

    /// <summary>The lifetime purchase value as of the last merge with the cloud: what is above it was bought since.</summary>
    public static int lifetimeIAPvalueAtLastMerge;

    public static int lastPurchasedIAPTier;

    /// <summary>Days from the first start to the first purchase; -1 before it.</summary>
    public static int DaysFromFirstSessionToFirstPurchase;

    /// <summary>Product of the first purchase; "none" before it.</summary>
    public static string FirstPurchaseID = NoPurchaseID;

    private const string NoPurchaseID = "none";

    /// <summary>Power-ups held.</summary>
    public static int Bombs,
        Edges,
        Coaches;

    /// <summary>Power-ups used, lifetime.</summary>
    public static int BombsUsed,
        EdgesUsed,
        CoachesUsed;

    /// <summary>Sets the balance, and the counter with it.</summary>
    public static void SetCoins(int num)
    {
        num = Held(num);
        coinsshowing = num;
        Store(ref Coins, num);
        Info.comp.UpDateVCText();
        LogBalances();
    }

    /// <summary>Takes coins off the balance and counts them as spent.</summary>
    public static void SpendCoins(int num)
    {
        TotalCoinsSpent += num;
        SetCoins(Coins - num);
    }

    /// <summary>Pays earned coins: the coin doubler applies, and quests count them.</summary>
    public static void IncreaseCoins(int amountToAdd)
    {
        GiveGiftCoins(WithDoubler(amountToAdd));
        Quests.comp.EventHappened(Quests.questType.EARNXCOINS);
    }

    /// <summary>Pays coins that are neither doubled nor counted by quests.</summary>
    public static void GiveGiftCoins(int amountToAdd)
    {
        lastCoinsReward = amountToAdd;
        lastCoinsRewardshowtime = CoinRewardShowSeconds;
        TotalCoinsWon += amountToAdd;
        SetCoins(Held((long)Coins + amountToAdd));
    }

    /// <summary>Records the price tier of a purchase, and reports the player's first.</summary>
    public static void AddtolifetimeIAPvalue(int num)
    {
        bool isFirst = lifetimeIAPvalue == 0;
        lifetimeIAPvalue += num;
        if (isFirst)
            Report(Example.flurryEvent.FE_FIRST_PURCHASE);
        lastPurchasedIAPTier = num;
        NeedtoSave |= SAVESETTINGS;

        // The other devices learn of it, and of what it removed, only by the document.
        needtomergewithcloud = true;
    }

    /// <summary>Records bought coins; the caller pays them.</summary>
    public static void LogCoinsPurchase(int num) =>
        LogPurchase(ref TotalCoinsPurchased, ref DateOfLastCoinsPurchase, num);

    /// <summary>Records bought tokens; the caller pays them.</summary>
    public static void LogTokensPurchase(int num) =>
        LogPurchase(ref TotalTokensPurchased, ref DateOfLastTokensPurchase, num);

    /// <summary>Remembers when the first purchase came and what it was.</summary>
    public static void StoreFirstPurchaseData(int days, string purchaseID)
    {
        DaysFromFirstSessionToFirstPurchase = days;
        Store(ref FirstPurchaseID, purchaseID);
    }

    public static int GetCoins() => Coins;

    public static int GetTotalCoinsSpent() => TotalCoinsSpent;

    public static int GetTotalCoinsWon() => TotalCoinsWon;

    public static int getCoinsShowing() => coinsshowing;

    public static void SetCoinsShowing(int num) => coinsshowing = num;

    public static int getlastCoinsReward() => lastCoinsReward;

    public static float getlastCoinsRewardshowtime() => lastCoinsRewardshowtime;

    public static void setlastCoinsRewardshowtime(float tt) => lastCoinsRewardshowtime = tt;

    public static int GetCoinDoubler() => CoinDoubler;

    public static void SetCoinDoubler() => Store(ref CoinDoubler, 1);

    public static int GetlifetimeIAPvalue() => lifetimeIAPvalue;

    public static int GetBombsRemaining() => Bombs;

    public static int GetEdgesRemaining() => Edges;

    public static int GetCoachesRemaining() => Coaches;

    public static void SetBombs(int num) => Store(ref Bombs, Held(num));

    public static void SetEdges(int num) => Store(ref Edges, Held(num));

    public static void SetCoaches(int num) => Store(ref Coaches, Held(num));

    public static int GetBombsUsed() => BombsUsed;

    public static int GetEdgesUsed() => EdgesUsed;

    public static int GetCoachesUsed() => CoachesUsed;

    public static void IncreaseBombsUsed() => Store(ref BombsUsed, BombsUsed + 1);

    public static void IncreaseEdgesUsed() => Store(ref EdgesUsed, EdgesUsed + 1);

    public static void IncreaseCoachesUsed() => Store(ref CoachesUsed, CoachesUsed + 1);

    private static int WithDoubler(int coins) => CoinDoubler == 1 ? Held(2L * coins) : coins;

    private static void LogPurchase(ref int total, ref int date, int amount)
    {
        total += amount;
        if (lifetimeIAPvalue == 0)
            Report(Example.flurryEvent.FE_FIRST_PURCHASE);
        Store(ref date, TodayAsDateNumber());
        needtomergewithcloud = true;
    }

    // Support can then see how a balance came about when a player disputes it.
    private static void LogBalances() =>
        HSX.LogEvent("vc_balance", FormattableString.Invariant($"c={Coins} t={Tokens}"), BalanceLogEntries);
}
