using static Quiltara.Game.Exchange.exchangeType;

namespace Quiltara.Game;

/// <summary>Gives the goods of a paid order, whether a page is waiting for them or not.</summary>
internal static class PurchaseGrants
{
    private const int CoinDoubler = 0;

    /// <summary>Grants an order and asks for a forced save.</summary>
    /// <param name="value">What it adds to the player's lifetime purchase value.</param>
    public static void Grant(PurchaseOrder order, int value)
    {
        Popup.comp.PurchaseID = TagOf(order) ?? Popup.comp.PurchaseID;
        GiveGoods(order);

        // In this order: the first of these to find a lifetime value of 0 reports the player's first purchase.
        PlayerProgress.AddtolifetimeIAPvalue(value);
        if (order.Kind is Buy_Tokens or Buy_PiggyBank)
            PlayerProgress.LogTokensPurchase(order.Amount);
        else if (order.Kind == Buy_Coins)
            PlayerProgress.LogCoinsPurchase(order.Amount);

        if (order is not { Kind: Buy_Special, Number: CoinDoubler })
            PlayerProgress.SetNoAdverts();
        PlayerProgress.ForcePrefsSave();

        // The other kinds are reported by their success pages.
        if (order.Kind is Buy_Event or Buy_Store_NoAds)
            Report(Example.flurryEvent.FE_PURCHASE_MADE);
    }

    /// <summary>The name of a purchase in the analytics; null for a product that has none.</summary>
    /// <param name="firstNumber">What the first product of a kind is called.</param>
    /// <param name="tagged">How many products of a kind have a name.</param>
    public static string? TagOf(PurchaseOrder order, int firstNumber = 1, int tagged = 4)
    {
        return order.Kind switch
        {
            Buy_Tokens => Numbered("TokensPack"),
            Buy_Coins => Numbered("CoinsPack"),
            Buy_Bundle => Numbered("BundlePack"),
            Buy_Store_Bundle => Numbered("StoreBundlePack"),
            Buy_Special => order.Number == CoinDoubler ? "CoinDoubler" : "RemoveAds",
            Buy_Event => "PremiumEvent",
            Buy_Store_NoAds => $"NoAds{PlayerProgress.NoAdvertsDays}",
            Buy_PiggyBank => "PiggyBank",
            Buy_Pack when order.Target == Packs.Restaurant || CanBeBought(order.Target) => "PuzzlePack"
                + FrontEnd.mainstreamstringnames[order.Target],
            _ => "PuzzlePack",
        };

        string? Numbered(string stem) => order.Number < tagged ? stem + (order.Number + firstNumber) : null;
    }

    /// <summary>Whether a puzzle pack is one of those on sale.</summary>
    public static bool CanBeBought(int pack) =>
        pack is > Packs.Arcade and <= Packs.LastStandard and not Packs.FirstTime;

    /// <summary>Removes the adverts, whether or not every purchase does that.</summary>
    public static void RemoveAdverts() => PlayerProgress.SetNewNoAdvertsExpiryDateTime(PlayerProgress.NoAdvertsDays);

    private static void GiveGoods(PurchaseOrder order)
    {
        switch (order.Kind)
        {
            case Buy_Tokens:
                new Goods(Tokens: order.Amount).Give();
                break;
            case Buy_Coins:
                new Goods(Coins: order.Amount).Give();
                break;
            case Buy_PiggyBank:
                new Goods(Tokens: order.Amount).Give();
                PlayerProgress.SwitchOffPiggyBank();
                break;
            case Buy_Bundle:
                GiveEndlessLevel(order.Target);
                break;
            case Buy_Store_Bundle:
                Popup.comp.GiveStoreBundleRewards(order.Number);
                break;
            case Buy_Event when order.IsMosaic:
                PlayerProgress.SetIsThisMosaicEventsPremiumStreamUnlocked(order.Target);
                break;
            case Buy_Event:
                PlayerProgress.SetIsThisEventsPremiumStreamUnlocked(order.Target);
                break;
            case Buy_Special when order.Number == CoinDoubler:
                PlayerProgress.SetCoinDoubler();
                break;
            case Buy_Special or Buy_Store_NoAds:
                RemoveAdverts();
                break;
            case Buy_Pack when CanBeBought(order.Target):
                PlayerProgress.SetPackBought(order.Target);
                if ((Example.gameStatus is Example.PLAYING_GAME or Example.MAP_SELECTION) && Popup.IsMapInView)
                    Grid.comp.SetMapModeIconTextures();
                break;
        }
    }

    /// <summary>The ladder only moves on if it still stands at the level that was paid for.</summary>
    private static void GiveEndlessLevel(int level)
    {
        if (level == PlayerProgress.EndlessTreasureTopLevel)
            Popup.comp.GiveEndlessTreasureRewards();
        else
            Popup.GoodsOfEndlessLevel(level).Give();
    }
}
