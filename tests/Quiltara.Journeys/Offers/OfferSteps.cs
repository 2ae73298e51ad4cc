/*
 * Builds the state that an offer needs by writing the game's own progress values, and wraps the
 * taps and waits that recur around it. OnTheMap gives the starting player, and the extension steps
 * then chain on it because nearly all return the player. Values are written inside Do and read
 * inside Read, and the game takes them up only as frames run, so steps that depend on a change
 * have to step or wait first.
 */
using static Quiltara.Game.PlayerProgress;
using static Quiltara.Game.Popup;

namespace Quiltara.Journeys;

/// <summary>Situations that the offers' journeys and screenshots share.</summary>
internal static class OfferSteps
{
    public const string PiggyButton = "OfferBarPiggyBankButton",
        TreasureButton = "MapOfferBarEndlessTreasureButton",
        CoinsButton = "MapOfferBarcoinsButton",
        TokensButton = "MapOfferBartokensButton";

    /// <summary>A well-off player on the main map, too new for any offer but not for the offer bar.</summary>
    public static Player OnTheMap(PlayerSetup? setup = null) =>
        Player
            .AfterTutorial((setup ?? new()) with { Offers = true })
            .Do(() => numtimesnaggedtosignin = 3)
            .Holding(coins: 500, tokens: 150)
            .HavingSolved(Packs.Main, allBut: 388)
            .JumpToMap(Packs.Main);

    extension(Player player)
    {
        // Both balances are set outright, not added to, so a test has to name the two together.
        public Player Holding(int coins, int tokens) =>
            player.Do(() =>
            {
                SetCoins(coins);
                SetTokens(tokens);
            });

        /// <summary>Sets the count of solved puzzles that the offers go by.</summary>
        public Player Experienced(int puzzles) => player.Do(() => QuickHowManyComplete = puzzles);

        // A negative time sets the clock back. The four steps let the game notice the change
        // before anything is checked.
        public Player Later(TimeSpan time)
        {
            player.Now += time;
            return player.Step(4);
        }

        // Waits briefly, then dismisses whatever has come, so a popup that was already open fails
        // the test as well.
        public Player GetsNoOffer()
        {
            Assert.Empty(player.Wait(0.2).DismissPopups());
            return player;
        }

        public Player WithPiggyBank(int tokens) =>
            player
                .Do(() =>
                {
                    // The piggy bank and the treasure write the same time stamp, so when both are
                    // set up the later call decides the time for the two.
                    SetSpecialOfferTimeStamp(PiggyBankTimeToEarn);
                    SetPiggyBankLive(1);
                    SetTokensInPiggyBank(tokens);
                    Info.forceupdateofferbar = true;
                })
                .Step(2);

        // The wait after the popup lets it settle, so that its button can be tapped.
        public Player OpenPiggyBank() => player.Tap(PiggyButton).WaitForPopup(popupid.PROMOTE_PIGGYBANK).Wait(0.7);

        public Player WithEndlessTreasure(int level) =>
            player.Do(() =>
            {
                SetEndlessTreasureLive(1);
                SetEndlessTreasureTopLevel(level);
                SetSpecialOfferTimeStamp(EndlessTreasureTimeOnOffer * 60);
            });

        public Player OpenEndlessTreasure() => player.Tap(TreasureButton).WaitForPopup(popupid.STORE_ENDLESS_TREASURE);

        public Player TapClaim(int card = 0) => player.Tap(() => Popup.comp.endlesstreasurepanelclaim[card]);

        // The two steps come first because the timers may still be 0 right after a tap, and the
        // wait would then end before the claim had begun.
        public Player WaitOutClaim() =>
            player
                .Step(2)
                .WaitUntil(() =>
                    Popup.comp is { claimendlesstimer: 0, claimedendlesstimer2: 0, claimedendlesstimer3: 0 }
                );

        /// <summary>The goods that the top card of the endless treasure shows.</summary>
        public Goods TopCard() =>
            player.Read(() =>
            {
                var popup = Popup.comp;
                // The amounts are passed by position, so their order has to match that of Goods.
                return new Goods(
                    Amount(popup.endlesstreasuretokenstext),
                    Amount(popup.endlesstreasurecoinstext),
                    Amount(popup.endlesstreasurebombstext),
                    Amount(popup.endlesstreasureedgestext),
                    Amount(popup.endlesstreasurecoachestext)
                );

                // A hidden text counts as 0. Otherwise the first character is dropped as a sign
                // before the number is read, so a bare "50" would come out as 0.
                static int Amount(NuiText[] texts) =>
                    texts[0].hidden ? 0 : int.Parse(texts[0].text[1..], CultureInfo.InvariantCulture);
            });

        // The last day is a year-month-day number and is itself part of the sale. Passing false
        // for both currencies ends the sale.
        public Player WithSale(int lastDay, bool coins, bool tokens, int bonus) =>
            player.Do(() =>
            {
                (SaleEndDate, CoinsOnSale, TokensOnSale) = (lastDay, coins, tokens);
                CoinsExtraPercentage = TokensExtraPercentage = bonus;
            });

        /// <summary>Presses the back key until no popup is left.</summary>
        public Player Escape()
        {
            // Five presses are the limit, so a popup that keeps coming back ends in the wait below
            // and not in an endless loop.
            for (var pages = 0; pages < 5 && player.CurrentPopup != popupid.NONE; pages++)
                player.Back();
            return player.WaitForNoPopup();
        }
    }
}
