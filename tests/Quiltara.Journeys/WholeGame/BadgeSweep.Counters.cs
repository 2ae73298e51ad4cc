using System.Globalization;
using static Quiltara.Game.Popup.popupid;
using static Quiltara.Journeys.OfferSteps;

namespace Quiltara.Journeys;

// The counters of the top bar, the board's power-ups, the offer bar and the bottom buttons, and the garlands after a
// solve, a midnight or a purchase made on the pass's own map.
public static partial class BadgeSweep
{
    /// <summary>The coins on the top bar, once they have counted up, against the balance saved.</summary>
    private static readonly Badge Coins = new(
        player => Settled(player, () => Info.comp.vcText),
        player => player.Read(() => PlayerProgress.Coins.ToString(CultureInfo.InvariantCulture)),
        player => ToTheBoard(player).Wait(2)
    );

    /// <summary>
    /// The token box against the balance saved and, below the balance at which free tokens stop, the wait for the
    /// next one by the time at which the save has it due.
    /// </summary>
    private static readonly Badge TokenBox = new(
        player => Settled(player, () => Info.comp.tokensText),
        player =>
            player.Read(() =>
            {
                var held = PlayerProgress.Tokens.ToString(CultureInfo.InvariantCulture);
                if (PlayerProgress.Tokens >= PlayerProgress.MaxRegenTokens)
                    return held;
                var due = Math.Max(0, PlayerProgress.TokenTime - PlayerProgress.GetBigTimeStamp());
                return $"{held} ({due / 60:00}:{due % 60:00})";
            }),
        player => Calm(player.Restart().WaitOutStartUp().JumpToMap(Packs.Main))
    );

    /// <summary>The top bar's progress against the main pack's puzzles that the save holds solved, counted afresh.</summary>
    private static readonly Badge Progress = new(
        player => player.Sees(() => Info.comp.progressText) ? player.Read(() => Info.comp.progressText.text) : null,
        player =>
            player.Read(() =>
                $"{PlayerProgress.GetNumberOfMainSectionsCompleted()}/{PlayerProgress.GetNumberOfSectionsInPack(Packs.Main)}"
            ),
        player => Calm(player.Restart().WaitOutStartUp().JumpToMap(Packs.Main))
    );

    private static Badge PowerUp(Func<NuiText> count, Func<int> held) =>
        new(
            player => player.Sees(count) ? player.Read(() => count().text) : null,
            player => player.Read(() => held().ToString(CultureInfo.InvariantCulture)),
            ToTheBoard
        );

    private static readonly Badge Edges = PowerUp(() => Info.comp.HelperButtonEdgesNumber, () => PlayerProgress.Edges);

    private static readonly Badge Coaches = PowerUp(
        () => Info.comp.HelperButtonCoachNumber,
        () => PlayerProgress.Coaches
    );

    /// <summary>The piggy bank's button against the number that its page counts up to.</summary>
    private static readonly Badge PiggyBankPage = new(
        player => ThePiggyBank.Reads(player),
        player =>
        {
            if (!player.Sees(PiggyButton))
                return null;
            player.OpenPiggyBank();
            var shown = player.Read(() => Popup.comp.piggybankbarmilestone1text.text);
            for (
                var waited = 0;
                waited < 30 && player.Wait(1).Read(() => Popup.comp.piggybankbarmilestone1text.text) != shown;
                waited++
            )
                shown = player.Read(() => Popup.comp.piggybankbarmilestone1text.text);
            var full = player.Read(() => PlayerProgress.TokensInPiggyBank == Popup.PiggyBankCapacity);
            player.Tap(() => Popup.comp.piggybankcloseButton).WaitForNoPopup();
            return full ? player.TextOf("QZFullMess") : shown;
        },
        player => ThePiggyBank.Return(player)
    );

    /// <summary>A bonus tag on the map's offer bar, against the special offer that the store sells.</summary>
    private static Badge OfferTag(Func<NuiText> tag, string button, bool onTokens) =>
        new(
            player => player.Sees(button) ? player.Read(() => tag().text) : null,
            player =>
                player.Read(() =>
                    (onTokens ? Exchange.comp.AreTokensOnSpecialOffer() : Exchange.comp.AreCoinsOnSpecialOffer())
                        ? $"+{(onTokens ? Exchange.comp.GetTokensBonusPercentage() : Exchange.comp.GetCoinsBonusPercentage())}%"
                        : null
                ),
            player => Calm(player.Restart().WaitOutStartUp().JumpToMap(Packs.Main))
        );

    private static readonly Badge CoinsTag = OfferTag(() => Info.comp.MapOfferBarcoinsTagtext, CoinsButton, false);

    private static readonly Badge TokensTag = OfferTag(() => Info.comp.MapOfferBartokensTagtext, TokensButton, true);

    /// <summary>The standard stream's button: how many of its packs, the first puzzle's among them, are finished.</summary>
    private static readonly Badge StandardStream = new(
        player =>
            player.Sees(() => Grid.comp.standardgamebuttontext)
                ? player.Read(() => Grid.comp.standardgamebuttontext.text.Split('/')[0])
                : null,
        player =>
            player.Read(() =>
            {
                var finished = PackTable.MainStream.Count(pack =>
                    pack.Number == Packs.Arcade
                        ? PlayerProgress.GetNumberOfGachaPuzzlesCompleted() >= PlayerProgress.ArcadeCards
                        : PlayerProgress.GetNumberOfSectionsCompleted(pack.Number) == PackTable.SizeOf(pack.Number)
                );
                return (finished + 1).ToString(CultureInfo.InvariantCulture);
            }),
        player => player.ComeBack()
    );

    /// <summary>The pause button's sale tag, against the sale badge on the store's button of the pause menu it opens.</summary>
    private static readonly Badge PauseMenuSale = new(
        player =>
            player.Sees(() => Info.comp.salepauseButton) ? "sale"
            : player.Sees(() => Info.comp.pauseButton) ? "no sale"
            : null,
        player =>
        {
            if (!player.Sees(() => Info.comp.salepauseButton) && !player.Sees(() => Info.comp.pauseButton))
                return null;
            var sale = player.Pause().Sees(() => Popup.comp.saleLabelPicture[0]) ? "sale" : "no sale";
            player.Back().WaitForNoPopup();
            return sale;
        },
        player => ToTheBoard(player)
    );

    /// <summary>
    /// The mosaic's button on the map's bar: the word for its rewards while the mosaic runs, the time left to collect
    /// them once it has ended, and nothing once that time is over, against what the mosaic's schedule says.
    /// </summary>
    private static readonly Badge MosaicButton = new(
        player =>
            player.Sees(() => Info.comp.OfferBarMosaicEventButton)
                ? player.Read(() => Info.comp.OfferBarMosaicEventButtonText.text)
                : null,
        player =>
            player.Read(() =>
                !MosaicEventPass.HasMosaicEventEnded() ? TextHandler.GetString("QZrewardsMess")
                : MosaicEventPass.IsMosaicEventInGracePeriodToCollectRewards()
                && MosaicEventPass.SecondsLeftToCollect > 0
                    ? FrontEnd.comp.Prepareadayhourminutesecondstring(MosaicEventPass.SecondsLeftToCollect)
                : null
            ),
        // Once its rewards may no longer be collected, the mosaic has no garland on the menu to go back by.
        player =>
            player.ComeBack().Sees(() => FrontEnd.comp.MosaicEventGarlandM) ? Calm(player.OpenMosaicMap()) : player
    );

    /// <summary>The endless treasure's time on the map's bar, against the time that its offer has left.</summary>
    private static readonly Badge TreasureTime = new(
        player =>
            player.Sees(TreasureButton) ? player.Read(() => Info.comp.MapOfferBarEndlessTreasuretimetext.text) : null,
        player =>
            player.Read(() =>
            {
                if (!Exchange.comp.IsEndlessTreasureLive())
                    return null;
                var left = TimeSpan.FromSeconds(PlayerProgress.OfferSecondsLeft);
                return left.Days > 0
                    ? $"{left.Days}{TextHandler.GetString("QZdayabbrvMess")} {left.Hours}{TextHandler.GetString("QZhourabbrvMess")}"
                    : PlayerProgress.makeatimestring(PlayerProgress.OfferSecondsLeft);
            }),
        player => Calm(player.Restart().WaitOutStartUp().JumpToMap(Packs.Main))
    );

    // ---------------------------------------------------------------------------------------------------------------

    // The badges of the other half of the sweep may be set up after these: they are looked up as they are used.
    private static Player ToTheBoard(Player player) => Bombs.Return(player);

    private static Badge ThePiggyBank => PiggyBank;

    /// <summary>A counter that counts up to a new balance, read once it has stopped for half a second.</summary>
    private static string? Settled(Player player, Func<NuiText> counter)
    {
        if (!player.Sees(counter))
            return null;
        var shown = player.Read(() => counter().text);
        for (var waited = 0; waited < 20 && player.Wait(0.5).Read(() => counter().text) != shown; waited++)
            shown = player.Read(() => counter().text);
        return shown;
    }

    private static Player OnTheMapHolding(PlayerSetup setup, int tokens) =>
        OnTheMap(setup).Holding(coins: 500, tokens: tokens).Step(2);

    /// <summary>A bundle of tokens, coins and power-ups, bought in the store opened from the board's pause menu.</summary>
    private static Player BuyingABundle(Player player) =>
        Calm(player.OpenStore(scrolling: true).TapStoreBox(0).Pay().WaitForPopup(PURCHASE_STORE_BUNDLE_SUCCESS))
            .Wait(3);

    /// <summary>Solves a small puzzle of the main pack from the menu or the map, and stays where that leaves the player.</summary>
    private static Player Solving(Player player) =>
        Calm(player.OpenPuzzle(Packs.Main, player.FindPuzzle(Packs.Main, 10)).Solve()).Wait(3);

    /// <summary>Goes back from the map to the menu, closing whatever the solve still brings up on the way.</summary>
    private static Player BackOnTheMenu(Player player)
    {
        for (var tries = 0; tries < 5 && !player.Read(() => Example.gameStatus == Example.START_MENU); tries++)
            Calm(player.Back()).Wait(1);
        return Calm(player.WaitUntil(() => Example.gameStatus == Example.START_MENU, 1).Step(2));
    }

    private static Player WithOffer(Player player, bool onTokens) =>
        player.WithSpecialOffer(onTokens, 35, seconds: 60).Do(() => Info.forceupdateofferbar = true).Step(3);

    /// <summary>A sale of coins configured from the day after <paramref name="from"/> days to <paramref name="to"/> days.</summary>
    private static PlayerSetup WithSaleDays(PlayerSetup setup, int from, int to) =>
        setup with
        {
            RemoteConfig = $$"""
                {
                    "SaleOn": 1, "CoinsExtra": 50, "TokensExtra": 0,
                    "SaleStartDate": {{DateNumber(setup.Now.AddDays(from))}},
                    "SaleEndDate": {{DateNumber(setup.Now.AddDays(to))}}
                }
                """,
        };

    private static int DateNumber(DateTime day) => day.Year * 10000 + day.Month * 100 + day.Day;

    /// <summary>
    /// The mosaic's map with two cards waiting, come to after the mosaic's end, while its rewards may be collected.
    /// </summary>
    private static Player InTheMosaicsGrace(PlayerSetup setup)
    {
        var player = TwoMosaicCardsWait(setup);
        player.Now += TimeSpan.FromSeconds(player.Read(() => MosaicEventPass.comp.HowLongToRun()) + 60);
        return Calm(player.Step(5).OpenMosaicMap());
    }

    /// <summary>Cards wait, and the garland opens the rewards page at once.</summary>
    private static Player CardsWaitSeenBefore(PlayerSetup setup, int stars)
    {
        var player = Player.InAnEvent(setup).HavingStars(stars).ComeBack().OpenRewards().TapClose().WaitForNoPopup();
        return Calm(player.OpenPack(Packs.Main).LeaveMap()).Step(2);
    }

    /// <summary>The same player's other device, in the same mosaic, signed in to the same profile.</summary>
    private static Player OtherDeviceInAMosaic(Player player) =>
        SignedIn(Player.InAMosaic(new() { CloudDirectory = player.Setup.CloudDirectory }));

    /// <summary>Opens the mosaic's first tiles by its first card, solves one of them, and goes back to the menu.</summary>
    private static Player SolvingAMosaicTile(Player player)
    {
        player.OpenRewards().ClaimCard(0).Tap("eventpanelplaynowbutton").WaitForNoPopup();
        var tile = player.Read(() => UnlockPlan.ForMosaic(MosaicEventPass.comp.eventorder[0]).PuzzlesIn(0).First());
        player.OpenPuzzle(Packs.FirstMosaic, tile).Solve().WaitForStarsWon().Tap("eventpanelsmallcontinuebutton");
        return BackOnTheMenu(Calm(player));
    }

    private static Dictionary<string, Row>? counterRows;

    // Built on first use, for the same reason.
    private static Dictionary<string, Row> CounterRows =>
        counterRows ??= new()
        {
            ["coins: a bundle bought in the store from the board"] = new(Coins, OnASmallBoard, BuyingABundle),
            ["coins: a solve's reward, back on the map"] = new(
                Coins,
                setup => OnTheMapHolding(setup, tokens: 150),
                player => Took(Solving(player), player => player.Read(() => PlayerProgress.Coins) > 500)
            ),
            ["token box: a bundle bought in the store from the board"] = new(
                TokenBox,
                setup => OnASmallBoard(setup).Do(() => PlayerProgress.SetTokens(2)).Step(2),
                player => Took(BuyingABundle(player), player => player.Read(() => PlayerProgress.Tokens) > 2)
            ),
            ["token box: the next free token on the map"] = new(
                TokenBox,
                setup => OnTheMapHolding(setup, tokens: 2),
                player =>
                {
                    player.Now += TimeSpan.FromSeconds(player.Read(() => PlayerProgress.SecondsToNextToken()) + 1);
                    // Free tokens are handed out once a second of play.
                    return Took(player.Wait(1.5), player => player.Read(() => PlayerProgress.Tokens) == 3);
                }
            ),
            ["progress: a solve, back on the map"] = new(
                Progress,
                setup => OnTheMapHolding(setup, tokens: 150),
                Solving
            ),
            ["edges: a bundle bought in the store from the board"] = new(Edges, OnASmallBoard, BuyingABundle),
            ["coach: a bundle bought in the store from the board"] = new(Coaches, OnASmallBoard, BuyingABundle),
            ["piggy bank's page: a solve feeds it, back on the map"] = new(
                PiggyBankPage,
                setup => OnTheMap(setup).WithPiggyBank(100),
                player => Took(Solving(player), player => player.Read(() => PlayerProgress.TokensInPiggyBank) > 100)
            ),
            ["piggy bank's page: broken by a purchase"] = new(
                PiggyBankPage,
                setup => OnTheMap(setup).WithPiggyBank(300),
                player =>
                    Calm(
                        player
                            .OpenPiggyBank()
                            .Tap("piggybankbutton")
                            .Pay()
                            .WaitForPopup(PURCHASE_PIGGYBANK_SUCCESS)
                            .Wait(1)
                    )
            ),
            ["piggy bank's page: its period's end on the map"] = new(
                PiggyBankPage,
                setup => OnTheMap(setup).WithPiggyBank(100),
                player => PastItsEnd(player, player.Read(() => PlayerProgress.OfferSecondsLeft))
            ),
            ["offer tags: the coins' offer ends on the map"] = new(
                CoinsTag,
                setup => WithOffer(OnTheMap(setup), onTokens: false),
                player => PastItsEnd(player, 60)
            ),
            ["offer tags: the tokens' offer ends on the map"] = new(
                TokensTag,
                setup => WithOffer(OnTheMap(setup), onTokens: true),
                player => PastItsEnd(player, 60)
            ),
            ["offer tags: the coins' offer begins on the map"] = new(
                CoinsTag,
                setup => OnTheMap(setup),
                player => WithOffer(player, onTokens: false)
            ),
            ["stream counter: a pack finished on the other device, merged on the menu"] = new(
                StandardStream,
                setup => SignedIn(Player.InAnEvent(setup)),
                player =>
                    Took(
                        Merging(player, OtherDevice(player).HavingSolved(Packs.Winter).Step(2)),
                        player => player.Read(() => PlayerProgress.GetNumberOfSectionsCompleted(Packs.Winter)) > 0
                    )
            ),
            ["pause menu's sale: a midnight that begins a sale, on the board"] = new(
                PauseMenuSale,
                setup => OnASmallBoard(WithSaleDays(setup, 1, 3)),
                AtMidnight
            ),
            ["pause menu's sale: a midnight that ends a sale, on the board"] = new(
                PauseMenuSale,
                setup => OnASmallBoard(WithSaleDays(setup, 0, 0)),
                AtMidnight
            ),
            ["pause menu's sale: a midnight in the store that begins a sale, the store left"] = new(
                PauseMenuSale,
                setup => OnASmallBoard(WithSaleDays(setup, 1, 3)),
                player => AtMidnight(player.OpenStore(scrolling: true)).Escape()
            ),
            ["mosaic's button on the map's bar: the mosaic's end on its map"] = new(
                MosaicButton,
                setup => Calm(TwoMosaicCardsWait(setup).OpenMosaicMap()),
                player => PastItsEnd(player, player.Read(() => MosaicEventPass.comp.HowLongToRun()))
            ),
            ["mosaic's button on the map's bar: a minute of its grace on its map"] = new(
                MosaicButton,
                InTheMosaicsGrace,
                player => player.Wait(1).Later(TimeSpan.FromMinutes(1))
            ),
            ["mosaic's button on the map's bar: the end of its grace on its map"] = new(
                MosaicButton,
                InTheMosaicsGrace,
                player => PastItsEnd(player, player.Read(() => MosaicEventPass.SecondsLeftToCollect))
            ),
            ["event garland after play: a prize wheel's card spun, the page closed"] = new(
                EventGarland,
                setup => CardsWaitSeenBefore(setup, stars: 14),
                player =>
                    Took(
                        Closing(
                            player
                                .OpenRewards()
                                .TapCard(2)
                                .WaitForPopup(PRIZE_WHEEL)
                                .Tap("prizewheelbutton")
                                .WaitUntil(() => Popup.comp.eventpanelrewardcontrol > 0, 30)
                                .CollectReward()
                                .WaitForRewards()
                        ),
                        player => player.Read(() => EventPass.comp.IsRegularCardCollected(2))
                    )
            ),
            ["event garland after play: the end of its grace on the menu"] = new(
                EventGarland,
                setup =>
                {
                    var player = TwoCardsWaitSeenBefore(setup);
                    return PastItsEnd(player, player.Read(() => EventPass.comp.HowLongToRun()));
                },
                player =>
                    PastItsEnd(
                        player,
                        player.Read(() => EventPass.comp.Window is var window ? window.Left + window.Grace : 0)
                    )
            ),
            ["mosaic garland after play: a tile solved, back on the menu"] = new(
                MosaicGarland,
                TwoMosaicCardsWait,
                player => Took(SolvingAMosaicTile(player), player => player.Stars > 7)
            ),
            ["mosaic garland after play: its path of adverts closed, back on the menu"] = new(
                MosaicGarland,
                TwoMosaicCardsWait,
                // Closing the path closes the rewards page under it too.
                player => Calm(Calm(Closing(player.OpenRewards().OpenAdvertPath(0))).LeaveMap())
            ),
            ["mosaic garland after play: stars won on the other device, merged on the menu"] = new(
                MosaicGarland,
                setup => SignedIn(Player.InAMosaic(setup)),
                player =>
                    Took(Merging(player, OtherDeviceInAMosaic(player).HavingStars(7)), player => player.Stars == 7)
            ),
            ["offer tags: the coins' offer ends in the store opened from the map, the store left"] = new(
                CoinsTag,
                setup => WithOffer(OnTheMap(setup), onTokens: false),
                player => PastItsEnd(player.OpenStore(scrolling: false), 60).Escape()
            ),
            ["offer tags: the endless treasure's time, a minute on the map"] = new(
                TreasureTime,
                setup => OnTheMap(setup).WithEndlessTreasure(3).Do(() => Info.forceupdateofferbar = true).Step(3),
                player => player.Later(TimeSpan.FromMinutes(1))
            ),
            ["offer tags: the endless treasure's end on the map"] = new(
                TreasureTime,
                setup => OnTheMap(setup).WithEndlessTreasure(3).Do(() => Info.forceupdateofferbar = true).Step(3),
                player => PastItsEnd(player, player.Read(() => PlayerProgress.OfferSecondsLeft))
            ),
            ["event garland after play: the stars of a solve, back on the menu"] = new(
                EventGarland,
                TwoCardsWaitSeenBefore,
                player => Took(BackOnTheMenu(Solving(player)), player => player.Stars > 7)
            ),
            ["mosaic garland after play: one of two cards claimed on its map, back on the menu"] = new(
                MosaicGarland,
                TwoMosaicCardsWait,
                player => Calm(Closing(player.OpenRewards().ClaimCard(0)).LeaveMap())
            ),
            ["mosaic garland after play: its premium bought on its map, back on the menu"] = new(
                MosaicGarland,
                TwoMosaicCardsWait,
                player => Calm(Closing(player.OpenRewards().BuyPremium()).LeaveMap())
            ),
            ["tournament after play: its points from a solve, back on the menu"] = new(
                TournamentGarland,
                InATournament,
                player => PlaceRead(BackOnTheMenu(Solving(player)))
            ),
            ["tournament after play: a midnight on the menu"] = new(TournamentGarland, InATournament, AtMidnight),
        };

    internal static TheoryData<string> CounterRowsStarting(string badge) =>
        [.. CounterRows.Keys.Where(name => name.StartsWith(badge + ":", StringComparison.Ordinal))];

    /// <summary>
    /// As <see cref="Sweep"/>, but a page may be opened to read it: the badge is read first, while nothing covers it.
    /// </summary>
    internal static void SweepCounter(string name)
    {
        var row = CounterRows[name];
        using var cloud = new TempFolder();
        using var player = row.Launch(new() { CloudDirectory = cloud.Path });
        var badge = row.Badge.Reads(player);
        Assert.Equal(row.Badge.PageSays(player), badge);

        row.Change(player).Step(2);
        badge = row.Badge.Reads(player);
        var changed = (Page: row.Badge.PageSays(player), Badge: badge);

        row.Badge.Return(player).Step(2);
        badge = row.Badge.Reads(player);
        var restarted = (Page: row.Badge.PageSays(player), Badge: badge);
        Assert.Equal((changed.Page, restarted.Page), (changed.Badge, restarted.Badge));
    }
}
