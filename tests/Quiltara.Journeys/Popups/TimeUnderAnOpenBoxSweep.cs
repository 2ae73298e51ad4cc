/*
 * Runs each box through the same course: Before prepares a player, Open shows the box and returns
 * what it promises, time moves or the game is killed, and Tap accepts it. The promise is a Goods
 * value with gains positive and prices negative, so one comparison with the change in the wallet
 * serves rewards and charges alike. A new box needs a case in Before, Open and Tap, since their
 * default branches all belong to the sprint chest.
 */
using static Quiltara.Game.Popup.popupid;
using static Quiltara.Journeys.OfferSteps;
using static Quiltara.Journeys.OverlaySteps;

namespace Quiltara.Journeys;

/// <summary>
/// Every box that shows a price or a reward, with time moving on under it before it is tapped: what is paid or charged
/// is what it showed.
/// </summary>
public sealed class TimeUnderAnOpenBoxSweep
{
    public enum Box
    {
        DailyReward,
        TitleBoxFreePlay,
        Replay,
        ArcadeFreePlay,
        StoreOffer,
        PiggyBank,
        SprintChest,
    }

    /// <summary>
    /// Midnight and DayForward differ in size: the first crosses the date line by seconds, the
    /// second skips 24 hours. DayBack sets the clock to an earlier day.
    /// </summary>
    public enum Move
    {
        Midnight,
        DayForward,
        DayBack,

        /// <summary>The box's own offer runs out: its free play, its offer or its sprint.</summary>
        OwnEnd,

        /// <summary>The game is killed while the box shows, and the box is opened again.</summary>
        Kill,
    }

    [Theory]
    [InlineData(Box.DailyReward, Move.Midnight)]
    [InlineData(Box.DailyReward, Move.DayForward)]
    [InlineData(Box.DailyReward, Move.DayBack)]
    [InlineData(Box.TitleBoxFreePlay, Move.OwnEnd)]
    [InlineData(Box.TitleBoxFreePlay, Move.DayBack)]
    [InlineData(Box.Replay, Move.Midnight)]
    [InlineData(Box.Replay, Move.DayForward)]
    [InlineData(Box.ArcadeFreePlay, Move.OwnEnd)]
    [InlineData(Box.ArcadeFreePlay, Move.DayForward)]
    [InlineData(Box.StoreOffer, Move.OwnEnd)]
    [InlineData(Box.StoreOffer, Move.Midnight)]
    [InlineData(Box.PiggyBank, Move.OwnEnd)]
    [InlineData(Box.PiggyBank, Move.DayForward)]
    [InlineData(Box.SprintChest, Move.OwnEnd)]
    [InlineData(Box.SprintChest, Move.DayForward)]
    [InlineData(Box.DailyReward, Move.Kill)]
    [InlineData(Box.SprintChest, Move.Kill)]
    public void WhatIsPaidOrChargedIsWhatTheBoxShowed(Box box, Move move)
    {
        using var player = Before(box);
        // The clock is set to 23:59:40 before the box opens, so the 30 seconds added later end at
        // 00:00:10 of the next day, plus whatever time passes in between.
        if (move == Move.Midnight)
            player.Now = player.Now.Date.AddDays(1).AddSeconds(-20);
        var shown = Open(player, box);
        // Taken after Open, because opening can itself change what the player owns; only the tap
        // and what happens under the box should count.
        var before = player.Wallet;

        // A kill leaves the clock alone: the game is started again and the box has to be reached
        // anew before the tap.
        if (move == Move.Kill)
            Reopen(player.Wait(2).Kill().Open(), box);
        else
        {
            // The last arm serves OwnEnd. Two hours are well past the 600 seconds given to the
            // special offer in Before.
            player.Now += move switch
            {
                Move.Midnight => TimeSpan.FromSeconds(30),
                Move.DayForward => TimeSpan.FromDays(1),
                Move.DayBack => TimeSpan.FromDays(-1),
                _ => TimeSpan.FromHours(2),
            };
            // Lets the game run on the new time before the tap, so that it has the chance to react
            // under the open box.
            player.Step(3);
        }
        Tap(player, box);

        Assert.Equal(shown, player.GainedSince(before));
    }

    /// <summary>
    /// Sets up only what must exist before the box opens. For Replay, 49 tokens are one short of
    /// the 50 that the token given in Tap brings, and 600 coins cover the price of 60.
    /// </summary>
    private static Player Before(Box box) =>
        box switch
        {
            Box.DailyReward => Player.AfterTutorial().WithGoals().WithoutInterstitials().JumpToMap(Packs.Main),
            Box.TitleBoxFreePlay => OnMainMap().WithFreePlay(600),
            Box.Replay => OnMainMap().Do(() => (PlayerProgress.Tokens, PlayerProgress.Coins) = (49, 600)),
            Box.ArcadeFreePlay => Player
                .AfterTutorial()
                .HavingWonCards(0, 1)
                .Do(() =>
                {
                    // Enough that none grows back while the clock moves.
                    PlayerProgress.SetTokens(100);
                    // The end time and the active flag are set together; the end lies 600 ahead of
                    // the game's own time stamp, so either move used with this box passes it.
                    PlayerProgress.SetFreePlayEndTime(PlayerProgress.GetBigTimeStamp() + 600);
                    PlayerProgress.SetFreePlayActive(1);
                }),
            Box.StoreOffer => ShoppingJourneys.Shopper().WithSpecialOffer(onTokens: true, 35, seconds: 600),
            Box.PiggyBank => OnTheMap(),
            _ => TournamentSteps.Entered().WithSprintDue(),
        };

    /// <summary>Opens the box, and tells what it shows: a reward as a gain, a price as a loss.</summary>
    private static Goods Open(Player player, Box box)
    {
        switch (box)
        {
            case Box.DailyReward:
                // The day is moved on here to make the reward due, apart from the move under test,
                // which comes after the popup is open.
                player.Now += TimeSpan.FromDays(1);
                player.Step(3).WaitForPopup(GIVE_DAILY_REWARDS);
                return player.Read(() =>
                {
                    // Read while the popup shows, before the clock moves, so a later change of the
                    // reward day cannot alter the expected amount.
                    var (tokens, coins) = Example.DailyRewardOf(Example.DailyRewardDay);
                    return new Goods(tokens, coins);
                });
            case Box.TitleBoxFreePlay:
                player.ShowTitleBox(Locked);
                Assert.True(player.SeesText(player.TextOf("QZFreePlayMess")));
                // An empty Goods says that the box promised free play: the tap must cost nothing,
                // even if free play has ended by then.
                return new();
            case Box.Replay:
                player.ShowTitleBox(Solved);
                Assert.True(player.SeesText("Cost: 60 Coins"));

                // A free token arrives before the tick, which would make tokens the cheaper currency.
                return new(Tokens: 1, Coins: -60);
            case Box.ArcadeFreePlay:
                player.OpenArcade().PickMachine(0);
                Assert.True(player.SeesText(player.TextOf("QZFreePlayMess")));
                return new();
            case Box.StoreOffer:
                player.OpenStore(scrolling: true).ScrollToStoreBox(StoreBox.TokensBooster);
                return player.Read(() => ShoppingJourneys.ShownInBox(StoreBox.TokensBooster));
            case Box.PiggyBank:
                // The bank is filled with 400 just before it is opened, and the wallet is read
                // only afterwards, so the 400 count as a gain when the bank is bought.
                player.WithPiggyBank(400).OpenPiggyBank();
                return new(Tokens: 400);
            default:
                // The sprint has to be seen as announced before the player overtakes its target.
                // The prize then comes up on the map, and its five amounts are read before
                // anything is collected.
                player.OpenTournament().Back().WaitForSprint(SprintStatus.Announced);
                player.CloseTournamentPanel().TapClose().WaitForNoPopup().Overtaking(player.SprintTarget());
                player.JumpToMap(Packs.Main).WaitForPopup(SHOWING_TOURNAMENT_TABLE).WaitForTournamentPrize();
                return player.Read(() =>
                    new Goods(
                        Tournaments.comp.GetSprintPrizeTokens(),
                        Tournaments.comp.GetSprintPrizeCoins(),
                        Tournaments.comp.GetSprintPrizeBombs(),
                        Tournaments.comp.GetSprintPrizeFrames(),
                        Tournaments.comp.GetSprintPrizeCoaches()
                    )
                );
        }
    }

    // After a kill, the reward that was showing is offered again.
    private static void Reopen(Player player, Box box)
    {
        // Only the daily reward and the sprint chest are paired with a kill, so every other box
        // would fall into the sprint's route.
        if (box == Box.DailyReward)
            player.JumpToMap(Packs.Main).WaitForPopup(GIVE_DAILY_REWARDS);
        else
            player.ReadStandings().OpenTournament().WaitForSprint(SprintStatus.Collecting).WaitForTournamentPrize();
    }

    private static void Tap(Player player, Box box)
    {
        switch (box)
        {
            case Box.DailyReward:
                // The new day's popup may follow at once: it is only shown here, not collected.
                player.Tap("collectButton").Wait(1);
                break;
            case Box.TitleBoxFreePlay:
                player.Tap("titleboxtickButton").WaitForBoard();
                break;
            case Box.Replay:
                // The token arrives after the price was shown and before the tick: 49 becomes 50,
                // yet the box must still charge its 60 coins. The gain of one token is part of the
                // expected result.
                player.Do(() => PlayerProgress.GiveTokens(1)).Tap("titleboxtickButton").WaitForBoard();
                break;
            case Box.ArcadeFreePlay:
                player.Tap("CardCollectionPopupOKButton").WaitForBoard();
                break;
            case Box.StoreOffer:
                // The price is read before paying, because it must still be found among the texts
                // once the store is back after the purchase.
                var price = player.Read(() => Popup.comp.newstorePriceText[StoreBox.TokensBooster].text);
                player.TapStoreBox(StoreBox.TokensBooster).WaitForPaymentSheet().Pay().TapBack();
                player.WaitForPopup(STORE_SCROLLING_STORE);
                Assert.Contains(price, player.Texts());
                break;
            case Box.PiggyBank:
                player.Tap("piggybankbutton").Pay().WaitForPopup(PURCHASE_PIGGYBANK_SUCCESS).Wait(1);
                break;
            default:
                // Waits for the game's own flag that the prize was given, as the wallet is
                // compared right after this method returns.
                player.CollectTournamentPrize().WaitUntil(() => Popup.comp.giventournamentprize, 10).Wait(1);
                break;
        }
    }
}
