using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// Opening the store in the layout in use: a menu with two pages, or one scrolling list.
public partial class Popup
{
    /// <summary>True for the scrolling store.</summary>
    public bool StoreAorBDecision() => PlayerProgress.UseScrollingStore != 0;

    /// <summary>Queues the store.</summary>
    public void ShowFullStore() => QueueAPopup(StorePage(STORE_MENU, StoreOrder.BUNDLESFIRST), true);

    /// <summary>Queues the coin page, or the list in this order.</summary>
    public void ShowCoinsStore(StoreOrder so) => QueueAPopup(StorePage(STORE_COINS, so), true);

    /// <summary>Queues the token page, or the list in this order.</summary>
    public void ShowTokensStore(StoreOrder so) => QueueAPopup(StorePage(STORE_TOKENS, so), true);

    /// <summary>Queues the list, whichever layout is in use.</summary>
    public void QueueScrollingStore(StoreOrder so) => QueueAPopup(RewindScrollingStore(so), true);

    /// <summary>Writes the store over the top page, which the caller has just pushed.</summary>
    public void MoveForwardToFullStore() => MoveForwardTo(STORE_MENU, StoreOrder.BUNDLESFIRST);

    /// <summary>The same, with the removal of adverts first.</summary>
    public void MoveForwardToFullStoreNoAdsFirst() => MoveForwardTo(STORE_MENU, StoreOrder.NOADSFIRST);

    /// <summary>The same, at the coins.</summary>
    public void MoveForwardToCoins()
    {
        if (!StoreAorBDecision())
            SetPurchaseOrigin("Click on Coins Store", AreCoinsReduced);
        MoveForwardTo(STORE_COINS, StoreOrder.COINSFIRST);
    }

    /// <summary>The same, at the tokens.</summary>
    public void MoveForwardToTokens()
    {
        if (!StoreAorBDecision())
            SetPurchaseOrigin("Click on Tokens Store", AreTokensReduced);
        MoveForwardTo(STORE_TOKENS, StoreOrder.TOKENSFIRST);
    }

    private void MoveForwardTo(popupid paged, StoreOrder so) =>
        popupMenuArray[popupMenuArrayIndex] = StorePage(paged, so);

    private popupid StorePage(popupid paged, StoreOrder so) => StoreAorBDecision() ? RewindScrollingStore(so) : paged;

    private popupid RewindScrollingStore(StoreOrder so)
    {
        scrollingstoremovedtoofarforbuttontoregister = alreadyshownfreestuff = false;
        scrollingstoreyscroll = scrollingstoreyscrollspeed = 0;
        scrollingstoreorder = so;
        return STORE_SCROLLING_STORE;
    }
}
