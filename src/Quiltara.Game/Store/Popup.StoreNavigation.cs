namespace Quiltara.Game;

public partial class Popup
{
    // TODO(store): true for the scrolling store.
    public bool StoreAorBDecision() => false;

    // TODO(store): queue the store.
    public void ShowFullStore() { }

    // TODO(store): queue it at the coins.
    public void ShowCoinsStore(StoreOrder order) { }

    // TODO(store): queue it at the tokens.
    public void ShowTokensStore(StoreOrder order) { }

    // TODO(store): replace the top page by the store.
    public void MoveForwardToFullStore() { }

    // TODO(store): the same, at advert removal.
    public void MoveForwardToFullStoreNoAdsFirst() { }

    // TODO(store): the same, at the coins.
    public void MoveForwardToCoins() { }

    // TODO(store): the same, at the tokens.
    public void MoveForwardToTokens() { }
}
