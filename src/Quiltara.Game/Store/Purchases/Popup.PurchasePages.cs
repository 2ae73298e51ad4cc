/*
 * Runs the popup pages that follow a purchase or restore: a processing page polls flags on
 * Example.comp every tick, then replaces itself with a result page. RequestPurchase must first
 * have set the shared `order` and cleared requestPurchaseOK, because both the polling and the
 * success pages rely on them. PollPurchase has the goods granted; the success pages describe the
 * order and, apart from the premium and no-adverts ones, report it. Drawing is layered: DrawResult
 * resets the panel, DrawBought adds a product row, and DrawBundle rearranges that row. A restore
 * has its own flags and leaves its findings in restoreNameStringID for DrawRestored.
 */
using static Quiltara.Game.Example.flurryEvent;
using static Quiltara.Game.Exchange.exchangeType;
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// The pages that wait for a purchase or a restore, and those that say how it went.
public partial class Popup
{
    private const int OwnedBadge = 1;

    private void RegisterPurchasePages()
    {
        RegisterPurchase(PURCHASE_TOKENS_PROCESSING, PURCHASE_TOKENS_SUCCESS, DrawTokensBought);
        RegisterPurchase(PURCHASE_COINS_PROCESSING, PURCHASE_COINS_SUCCESS, DrawCoinsBought);
        RegisterPurchase(PURCHASE_PREMIUM_PROCESSING, PURCHASE_PREMIUM_SUCCESS, DrawPremiumBought);
        RegisterPurchase(PURCHASE_NOADS_PROCESSING, PURCHASE_NOADS_SUCCESS, DrawNoAdvertsBought);
        RegisterPurchase(PURCHASE_BUNDLE_PROCESSING, PURCHASE_BUNDLE_SUCCESS, DrawEndlessLevelBought);
        RegisterPurchase(PURCHASE_STORE_BUNDLE_PROCESSING, PURCHASE_STORE_BUNDLE_SUCCESS, DrawStoreBundleBought);
        RegisterPurchase(PURCHASE_SPECIALS_PROCESSING, PURCHASE_SPECIALS_SUCCESS, DrawSpecialBought);
        // The one success page with a tick, since its picture keeps moving after it is drawn.
        RegisterPurchase(PURCHASE_PIGGYBANK_PROCESSING, PURCHASE_PIGGYBANK_SUCCESS, DrawPiggyBankBought, OpenPiggyBank);
        RegisterPurchase(PURCHASE_PACK_PROCESSING, PURCHASE_PACK_SUCCESS, DrawPackBought);

        Register(PURCHASE_RESTORE_PROCESSING, page: DrawProcessing, tick: PollRestore, mayLeave: () => false);
        Register(PURCHASE_RESTORE_SUCCESS, page: DrawRestored);
        // The lambda reads purchaseFailure when the page is drawn, so whoever opens this page sets
        // the text beforehand.
        Register(PURCHASE_FAIL, page: () => DrawDisappointment(purchaseFailure));
        Register(PURCHASE_CANCELLED, page: () => DrawUnlessTheStoreDid("purchasecancelledMess"));
        Register(PURCHASE_RESTORE_FAIL, page: () => DrawUnlessTheStoreDid("restorefailedMess"));
    }

    /// <summary>
    /// Pairs a waiting page with its success page. The waiting page cannot be left, so PollPurchase
    /// is its way out.
    /// </summary>
    private void RegisterPurchase(popupid processing, popupid success, Action drawSuccess, Action? tickSuccess = null)
    {
        Register(processing, page: DrawProcessing, tick: () => PollPurchase(success), mayLeave: () => false);
        Register(success, page: drawSuccess, tick: tickSuccess);
    }

    /// <summary>
    /// On an Amazon build nothing is drawn, but the page is still ended and its tick still polls
    /// for the answer.
    /// </summary>
    private void DrawProcessing()
    {
        if (AndroidUtils.isAmazonBuild)
        {
            EndPage();
            return;
        }
        DrawResult(
            Text(TopPage == PURCHASE_RESTORE_PROCESSING ? "purchasingrestoreMess" : "purchasingitemMess"),
            200,
            back: false
        );
        // With the back button already off, this removes the other visible exit, in step with
        // mayLeave returning false.
        Hide(xButton);
        ShowIllustration(Illustration.Gift, -80);
    }

    private void PollPurchase(popupid successPage)
    {
        var game = Example.comp;
        if (!game.requestPurchaseOK)
            return;

        if (game.requestPurchaseResult != IAP.PurchaseResult.Succeeded)
        {
            // Buy may have left its signed-out account message here after an earlier refusal, so
            // the ordinary text is restored before the failure page can read it.
            purchaseFailure = PurchaseFailed;
            ReplacePage(
                game.requestPurchaseResult == IAP.PurchaseResult.Cancelled ? PURCHASE_CANCELLED : PURCHASE_FAIL
            );
            return;
        }
        ReplacePage(successPage);
        // The order is the quote kept when the store accepted the request, so the grant does not
        // depend on whichTokenPack and the other selection fields.
        game.GrantPaidPurchase(order);
        if (order.Kind is not (Buy_Event or Buy_Store_NoAds))
            Titles.comp.updateGridTitles();
    }

    private void PollRestore()
    {
        var game = Example.comp;
        if (!game.requestRestoreOK)
            return;

        // Success here means that the restore ran, not that it found anything; DrawRestored has a
        // separate message for a count of 0.
        ReplacePage(game.requestRestoreResult ? PURCHASE_RESTORE_SUCCESS : PURCHASE_RESTORE_FAIL);
        if (!game.requestRestoreResult)
            return;

        // The array keeps its old entries, so this count alone says which are valid. At most two
        // of the eight slots are filled below.
        numPurchasesRestored = 0;
        if (game.didWeRestore(Exchange.CoinDoublerID))
        {
            PlayerProgress.SetCoinDoubler();
            restoreNameStringID[numPurchasesRestored++] = Exchange.CoinDoublerID;
        }
        if (game.didWeRestore(Exchange.RemoveAdsID))
        {
            // Called directly rather than through PurchaseGrants.Grant, which would also add to
            // the lifetime purchase value.
            PurchaseGrants.RemoveAdverts();
            restoreNameStringID[numPurchasesRestored++] = Exchange.RemoveAdsID;
            Titles.comp.updateGridTitles();
        }
    }

    /// <summary>A message on the shared panel, under the title of the page that the purchase came from.</summary>
    private void DrawResult(string message, float y, bool back = true)
    {
        // Clears the popup first, so a page must add its pictures, rows and label changes after
        // calling DrawResult.
        TurnOffEverything();
        ShowPanel();
        FitTitle();
        backButton.hidden = !back;
        ShowText(popuptext1, message, 0.5f, y).WrappedAt(500);
        EndPage();
    }

    /// <summary>Shrinks a long title about its middle.</summary>
    private void FitTitle(float room = 440, float y = 360)
    {
        // A title still showing is kept; the store's title only stands in for a hidden one.
        if (popupTitle.hidden)
            ShowTitle("storeMess");
        var width = NuiText.TextWidth(popupTitle.text, Example.comp.popupFontRenderer.fontSheet, 1, 0);
        // Titles up to about 517 wide keep the scale 0.85. One of 800 gets 440 / 800 = 0.55, and
        // the next line lowers it by 50 * 0.30 = 15, from 360 to 345.
        var scale = Math.Min(0.85f, room / width);
        popupTitle.Scaled(scale).MovedToY(y - 50 * (0.85f - scale));
    }

    private void DrawDisappointment(string key)
    {
        DrawResult(Text(key), 200);
        ShowIllustration(Illustration.Sad, -110);
    }

    private void DrawUnlessTheStoreDid(string key)
    {
        if (!AndroidUtils.isAmazonBuild)
        {
            DrawDisappointment(key);
            return;
        }
        EndPage();
        processBackButtonPress();
    }

    private void DrawTokensBought()
    {
        ReportPurchase(FE_TOKENS_PURCHASED_ITEM0, items: 4, firstNumber: 0);
        DrawBought(ProductName(), Amounts.Tokens(order.Amount));
        Shower(FlightType.Token);
    }

    private void DrawCoinsBought()
    {
        ReportPurchase(FE_COINS_PURCHASED_ITEM1, items: 5, firstNumber: 1);
        DrawBought(ProductName(), Amounts.Coins(order.Amount));
        Shower(FlightType.Coin);
    }

    /// <summary>
    /// Sends no report, because Grant already reports Buy_Event and Buy_Store_NoAds.
    /// </summary>
    private void DrawPremiumBought()
    {
        DrawResult(PremiumSuccessText(), 220);
        ShowIllustration(Illustration.Cheer, -110);
    }

    private void DrawNoAdvertsBought()
    {
        DrawResult(Text("QZnoads28purchasesuccessMess"), 220, back: false);
        popuptext1.Scaled(0.6f);
        ShowIllustration(Illustration.Cheer, -130);
    }

    private void DrawEndlessLevelBought()
    {
        ReportPurchase(FE_BUNDLE_PURCHASED_ITEM0, items: 4, firstNumber: 0);
        // Uses the level stored in the order, because the grant may already have moved the player
        // on: after buying level 7 the current level can be 8.
        DrawBundle(GoodsOfEndlessLevel(order.Target), bombsFirst: true);
        forceendlessanim = true;
    }

    private void DrawStoreBundleBought()
    {
        ReportPurchase(FE_STORE_BUNDLE_PURCHASED_ITEM0, items: 4, firstNumber: 0);
        DrawBundle(Exchange.comp.Product(order.Kind, order.Number).Goods, bombsFirst: false);
    }

    private void DrawSpecialBought()
    {
        Report(order.Number == 0 ? FE_COINDOUBLER_PURCHASED : FE_REMOVEADS_PURCHASED);
        Report(FE_PURCHASE_MADE);
        DrawBought(ProductName(), ProductName(line: 1), back: false);
    }

    private void DrawPiggyBankBought()
    {
        piggybanktimer = 0;
        ReportPurchase();
        DrawBought(Text("QZPiggyBankMess"), Amounts.Tokens(order.Amount), back: false);
        piggybankpiggy.MovedTo(0, 20).Faded(1).hidden = false;
    }

    private void DrawPackBought()
    {
        ReportPurchase();
        Hide(Info.comp.BuyPackIAPButton);
        Example.comp.showingcompletepackIAP = false;
        var isNamed = order.Target is >= Packs.Restaurant and <= Packs.LastStandard and not Packs.FirstTime;
        DrawBought(isNamed ? FrontEnd.comp.GetNameOfPack(order.Target) : "A Puzzle Pack", "", back: false);
    }

    private void DrawRestored()
    {
        DrawResult(Text(numPurchasesRestored == 0 ? "nopurchasestorestoreMess" : "yourestoredMess"), 200);
        for (var i = 0; i < numPurchasesRestored; i++)
        {
            var id = restoreNameStringID[i];
            DrawItemRow(
                i,
                Text(Exchange.comp.getNameStringFromProductID(id, 0)),
                Text(Exchange.comp.getNameStringFromProductID(id, 1))
            );
        }
    }

    private string ProductName(int line = 0) => Text(Exchange.comp.Product(order.Kind, order.Number).Name(line));

    private void DrawBought(string name, string amount, bool back = true)
    {
        DrawResult(Text("youpurchasedMess"), 220, back);
        DrawItemRow(0, name, amount);
        // The piggy bank has its own animated picture.
        if (order.Kind != Buy_PiggyBank)
            ShowIllustration(Illustration.Cheer, -190);
    }

    /// <summary>
    /// Goods with a count of 0 are left out, and a line with none is dropped. With 5 tokens, no
    /// coins, 2 bombs and 1 edge, the plate lists the tokens, then bombs and edges below.
    /// </summary>
    private void DrawBundle(Goods goods, bool bombsFirst)
    {
        var bombs = (goods.Bombs, " x " + Text("QZBombMess"));
        var edges = (goods.Edges, " x " + Text("QZFrameMess"));
        var coaches = (goods.Coaches, " x " + Text("QZcoachMess"));
        string[] lines =
        [
            List(
                (goods.Tokens, " " + Amounts.TokenWord(goods.Tokens)),
                (goods.Coins, " " + Amounts.CoinWord(goods.Coins))
            ),
            bombsFirst ? List(bombs, edges, coaches) : List(edges, bombs, coaches),
        ];
        // DrawItemRow sets the one-line layout and shows the badge, so the adjustments below must
        // follow this call.
        DrawBought(ProductName(), string.Join(",\n", lines.Where(line => line.Length > 0)));

        // A full bundle does not fit on one line, so the plate grows to hold two.
        Hide(priceLabelPicture[0]);
        popupButton[0].Scaled(1, 1.45f);
        popupLabel[0].MovedToY(66);
        popupLabel2[0].MovedToY(20).WrappedAt(2 * TextWidth);

        static string List(params (int Count, string Words)[] parts) =>
            string.Join(", ", parts.Where(part => part.Count != 0).Select(part => part.Count + part.Words));
    }

    /// <summary>A locked button serves as a plain plate.</summary>
    private void DrawItemRow(int row, string name, string amount)
    {
        // Row 0 lies at 50 and row 1 at -72.
        var y = 50 - 122 * row;
        Show(popupButton[row].MovedToY(y).LockedColour(Palette.Plum));
        popupButton[row].locked = true;
        // Without an amount the name moves down from 42 to 28, as no second label needs the space.
        popupLabel[row].Scaled(0.5f).MovedToY(amount.Length == 0 ? 28 : 42).text = name;
        popupLabel2[row].Scaled(0.37f).text = amount;
        priceLabelPicture[row].MovedToY(y).textureIndex = OwnedBadge;
        Show(priceLabelPicture[row]);
        Hide(priceLabelText[row]);
    }

    /// <summary>The reports number their products differently from the grant, and dashboards rely on both.</summary>
    private void ReportPurchase(Example.flurryEvent firstItem, int items, int firstNumber)
    {
        // The same bound guards both the event offset and TagOf, which returns null from that
        // number on. Token pack 2 is tagged TokensPack2 here, but TokensPack3 by the grant.
        if (order.Number < items)
        {
            Report(firstItem + order.Number);
            PurchaseID = PurchaseGrants.TagOf(order, firstNumber, items)!;
        }
        // Comes after the tag is set, because it may store PurchaseID as the player's first
        // purchase.
        ReportPurchase();
    }

    private void ReportPurchase()
    {
        Report(FE_PURCHASE_MADE);
        if (PlayerProgress.FirstPurchaseID is "" or "none")
            PlayerProgress.FirstPurchaseID = PurchaseID;
    }

    private static void Shower(int picture)
    {
        for (var i = 0; i < 20; i++)
            Tutorials.comp.GenerateACoin(0, 180, picture, FlightPath.Arc);
    }

    private void OpenPiggyBank()
    {
        piggybanktimer += Time.Delta;
        // Twelve steps a second after a short hold: step 0 lasts until about 0.9 seconds, coins
        // fly from step 6 at 1.33 seconds until step 40 at 4.17, and step 50 is held from 5
        // seconds on. The animation table therefore needs at least 51 entries.
        var step = Math.Clamp((int)(piggybanktimer * 12) - 10, 0, 50);
        piggybankpiggy.textureIndex = piggybackopenanim[step];
        if (step is < 6 or > 39)
            return;

        Tutorials.comp.GenerateACoin(0, -200, FlightType.Token, FlightPath.Scatter);
        // Counts down to the next rattle while a coin is made every frame. The cap stops a larger
        // leftover value from delaying the first rattle beyond about 0.1 seconds; later ones are
        // at least 0.05 apart.
        rattlecount = Math.Min(rattlecount - Time.Delta, 0.1f);
        if (rattlecount >= 0)
            return;

        PlayRattle();
        rattlecount = 0.05f;
        FrontEnd.comp.VibrateForTreasureChestRattle();
    }
}
