using static Quiltara.Game.Popup;

namespace Quiltara.Journeys;

// Shopping, and making the local store misbehave.
public sealed partial class Player
{
    /// <summary>The local store; only real inside the game.</summary>
    public static LocalStore Store => (LocalStore)Backends.Get<IStoreService>();

    /// <summary>The currencies and power-ups held.</summary>
    public Goods Wallet =>
        Read(() =>
            new Goods(
                PlayerProgress.Tokens,
                PlayerProgress.Coins,
                PlayerProgress.Bombs,
                PlayerProgress.Edges,
                PlayerProgress.Coaches
            )
        );

    /// <summary>The payments that the store would still deliver at its next start.</summary>
    public int UnacknowledgedPayments => Read(() => Store.Ledger.Open.Count);

    /// <summary>What the wallet has gained since it was read.</summary>
    public Goods GainedSince(Goods before)
    {
        var now = Wallet;
        return new(
            now.Tokens - before.Tokens,
            now.Coins - before.Coins,
            now.Bombs - before.Bombs,
            now.Edges - before.Edges,
            now.Coaches - before.Coaches
        );
    }

    /// <summary>Waits for the product list, and for whatever the store delivers with it to be saved.</summary>
    public Player WaitForProducts() => WaitUntil(() => Example.comp.doWeHaveOurProducts()).Step(4);

    /// <summary>Opens the store from the pause menu, in the given layout.</summary>
    public Player OpenStore(bool scrolling) =>
        Do(() => PlayerProgress.UseScrollingStore = scrolling ? 1 : 0)
            .Pause()
            .TapPopupButton(0)
            .WaitForPopup(scrolling ? popupid.STORE_SCROLLING_STORE : popupid.STORE_MENU);

    /// <summary>Drags the scrolling store until a <see cref="StoreBox"/> is in full view.</summary>
    public Player ScrollToStoreBox(int box)
    {
        for (var drags = 0; drags < 12; drags++)
        {
            var y = Read(() => Popup.comp.newstoreboxbackgroundButton[box].localPositionY);
            if (y is > -340 and < 120)
                return this;
            var by = Math.Clamp(-100 - y, -600, 600);
            Drag(new(0, -100 - by / 2), new(0, -100 + by / 2), frames: 4, restFrames: 2);
        }
        throw Xunit.Sdk.FailException.ForFailure($"Cannot scroll to box {box}.\n{Describe()}");
    }

    public Player TapStoreBox(int box) => ScrollToStoreBox(box).Tap(() => Popup.comp.newstoreboxbackgroundButton[box]);

    public Player WaitForPaymentSheet() => WaitUntil(() => ServiceScreen.Top?.Name == PaymentSheet.Name, 2).Step();

    /// <summary>Confirms the purchase that has just been started.</summary>
    public Player Pay() => WaitForPaymentSheet().Tap(PaymentSheet.BuyButton);

    public Player CancelPayment() => WaitForPaymentSheet().Tap(PaymentSheet.CancelButton);

    /// <summary>Pays for the purchase just started, is killed before the store answers, and launches again.</summary>
    public Player PayAndCrash(TimeSpan away = default)
    {
        Do(() => Store.Behaviour.Delay = TimeSpan.FromMinutes(1)).Pay().Kill();
        Now += away;
        return Open().WaitForProducts();
    }

    /// <summary>Starts a special offer on a currency.</summary>
    public Player WithSpecialOffer(bool onTokens, int percentage, int seconds = 3600) =>
        Do(() =>
        {
            (PlayerProgress.TokensOnSpecialOffer, PlayerProgress.CoinsOnSpecialOffer) = onTokens ? (1, 0) : (0, 1);
            PlayerProgress.TokensExtraPercentage = PlayerProgress.CoinsExtraPercentage = percentage;
            PlayerProgress.SetSpecialOfferTimeStamp(seconds);
        });
}
