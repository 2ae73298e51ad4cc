/*
 * Takes pictures of the offers, from the promotions and the offer bar to the piggy bank and the
 * endless treasure in their stages. The pages are opened directly or through the steps of
 * OfferSteps and closed again before the next, as a page left open would cover what follows.
 * Purchases are really made along the way, so the pictures of owned or bought goods depend on the
 * payment steps before them.
 */
using static Quiltara.Game.PlayerProgress;
using static Quiltara.Game.Popup.popupid;
using static Quiltara.Journeys.OfferSteps;

namespace Quiltara.Journeys;

public class OfferScreenshots
{
    [Fact]
    public void Promotions()
    {
        using var player = OnTheMap().Screenshot("offers/bar-plain");
        player.WithSale(20270303, coins: true, tokens: true, bonus: 50).WaitForPopup(PROMOTE_THE_SALE);
        // The sale is taken away again so that it does not run on into the later pictures.
        player.Screenshot("offers/sale").Escape().WithSale(0, coins: false, tokens: false, bonus: 0);

        player.WithSpecialOffer(onTokens: true, 100, seconds: 80_000);
        // The loop counts through the enum's numbers, so a value placed between these two gets a
        // picture too. The number is part of the picture's name, so renumbering the enum renames
        // the pictures.
        for (var id = PROMOTE_SPECIALOFFER1; id <= NOT_ENOUGH_TOKENS_SPECIALOFFERRUNNING; id++)
            player.ShowPopup(id).Screenshot($"offers/promotion-{(int)id}").Escape();

        player.ShowPopup(SPECIALS_ADVERT).Screenshot("offers/specials-advert");
        player.TapPopupButton(0).WaitForPopup(STORE_SPECIALS).Screenshot("offers/specials");
        player.TapPopupButton(0).Pay().WaitForPopup(PURCHASE_SPECIALS_SUCCESS).Escape();
        player.ShowPopup(STORE_SPECIALS).Screenshot("offers/specials-owned").Escape();

        player.WithPiggyBank(400).WithEndlessTreasure(0).Do(() => CoinsOnSpecialOffer = 1).Step(3);
        player.Screenshot("offers/bar-full");
        player.SparedOffers().LeaveMap().HavingSolved(Packs.Winter).JumpToMap(Packs.Winter).DismissPopups();
        player.Screenshot("offers/bar-complete");
    }

    [Fact]
    public void PiggyBankAndTreasure()
    {
        using var player = OnTheMap().WithPiggyBank(80).Do(() => Popup.comp.FeedPiggyBank());
        player.WaitForPopup(PROMOTE_PIGGYBANK).Wait(1).Screenshot("offers/piggy-filling").Escape();
        player.WithPiggyBank(240).OpenPiggyBank().Screenshot("offers/piggy-half").Escape();
        player.WithPiggyBank(400).OpenPiggyBank().Screenshot("offers/piggy-full");
        player.Tap("piggybankbutton").Pay().WaitForPopup(PURCHASE_PIGGYBANK_SUCCESS).Wait(1.1);
        player.Screenshot("offers/piggy-bought").Escape();

        // Card 1 is not the top one, so this tap is refused and the picture shows the page with
        // that answer.
        player.WithEndlessTreasure(13).OpenEndlessTreasure().TapClaim(1).Wait(0.3).Screenshot("offers/treasure");
        player.Wait(2).TapClaim().Wait(0.9).Screenshot("offers/treasure-claim").WaitOutClaim();
        // Level 13 was claimed above and 14 is claimed here. Level 15 is a paid one, as 15 % 4 is
        // 3, so the second tap leads to the payment.
        player.TapClaim().WaitOutClaim().TapClaim().Pay().WaitForPopup(PURCHASE_BUNDLE_SUCCESS);
        player.Wait(1).Screenshot("offers/treasure-bought");
    }
}
