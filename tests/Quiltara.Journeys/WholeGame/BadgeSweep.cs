using System.Globalization;
using System.Runtime.CompilerServices;
using static Quiltara.Game.Popup.popupid;
using static Quiltara.Journeys.BoardSteps;
using static Quiltara.Journeys.OfferSteps;

namespace Quiltara.Journeys;

/// <summary>
/// Every badge and counter that tells the player how many things wait, or where they stand, after each way that what
/// it counts can change while it is on the screen or under a page: it says what its page says, from the frame after,
/// without the player leaving the screen. A restart, after which every badge is counted afresh, is the control.
/// </summary>
public static partial class BadgeSweep
{
    /// <summary>A badge: what the player reads on it, what its page says, and the way back to it after a restart.</summary>
    public sealed record Badge(
        Func<Player, string?> Reads,
        Func<Player, string?> PageSays,
        Func<Player, Player> Return
    );

    /// <summary>A change to what a badge counts, made from a screen on which the badge shows.</summary>
    /// <remarks>Every launch gets a cloud folder of its own, which a second device may share.</remarks>
    public sealed record Row(Badge Badge, Func<PlayerSetup, Player> Launch, Func<Player, Player> Change);

    // ---------------------------------------------------------------------------------------------------------------

    private static readonly Badge EventGarland = new(
        player => player.Badge("EventGarlandNotification"),
        player =>
            player.Read(() => EventPass.comp.InAnEventActive() && !MosaicEventPass.comp.IsAMosaicEventActive())
                ? player.GarlandBadgeFor(player.Stars, player.CardsToClaim)
                : null,
        player => player.ComeBack()
    );

    private static readonly Badge MosaicGarland = new(
        player => player.Badge("MosaicEventGarlandNotification"),
        player =>
            player.Read(() => MosaicEventPass.comp.IsAMosaicEventActive())
                ? player.GarlandBadgeFor(player.Stars, player.CardsToClaim)
                : null,
        player => player.ComeBack()
    );

    /// <summary>
    /// The player's place, "!" once the tournament has ended and its result waits to be collected, or "-" while the
    /// table has not yet been read.
    /// </summary>
    private static string? TournamentPage(Player player) =>
        player.Read(() =>
            !Tournaments.IsATournamentActive() ? null
            : Tournaments.comp.IsTournamentInGracePeriodToCollectRewards() ? "!"
            : !Tournaments.comp.IsPlaceKnown ? "-"
            : Tournaments.comp.playerpositionintable.ToString(CultureInfo.InvariantCulture)
        );

    /// <summary>Gives the table that the garland reads as it appears the time to answer.</summary>
    private static Player PlaceRead(Player player)
    {
        player.Eventually(() => Tournaments.comp.IsPlaceKnown, 5);
        return player.Step(2);
    }

    private static readonly Badge TournamentGarland = new(
        player => player.Badge("TournamentGarlandNotification"),
        TournamentPage,
        player => PlaceRead(player.ComeBack())
    );

    private static readonly Badge TournamentOnTheMap = new(
        player => player.Badge("OfferBarTournamentGarlandNotification"),
        TournamentPage,
        player => PlaceRead(Calm(player.ComeBack().JumpToMap(Packs.Main)))
    );

    private static readonly Badge PiggyBank = new(
        player => player.Sees(PiggyButton) ? player.Read(() => Info.comp.OfferBarPiggyBankButtonText.text) : null,
        player =>
            player.Read(() =>
                PlayerProgress.TokensInPiggyBank == Popup.PiggyBankCapacity
                    ? TextHandler.GetString("QZFullMess")
                    : PlayerProgress.TokensInPiggyBank.ToString(CultureInfo.InvariantCulture)
            ),
        player => Calm(player.Restart().WaitOutStartUp().JumpToMap(Packs.Main))
    );

    /// <summary>The bombs on the board's button, against what the bomb's page says remain.</summary>
    private static readonly Badge Bombs = new(
        player =>
            player.Sees(() => Info.comp.HelperButtonBombNumber)
                ? player.Read(() => Info.comp.HelperButtonBombNumber.text)
                : null,
        player => player.Read(() => PlayerProgress.Bombs.ToString(CultureInfo.InvariantCulture)),
        player =>
        {
            player.Restart().WaitOutStartUp().WithoutCoachOffer().DismissPopups();
            return player.OpenPuzzle(Packs.Main, player.FindPuzzle(Packs.Main, 10));
        }
    );

    /// <summary>The bombs on the store's bar, opened from the board, against what the bomb's page says remain.</summary>
    private static readonly Badge BombsInTheStore = new(
        player => player.Sees(() => Grid.comp.Hudbombstext) ? player.Read(() => Grid.comp.Hudbombstext.text) : null,
        player => player.Read(() => PlayerProgress.Bombs.ToString(CultureInfo.InvariantCulture)),
        player => Bombs.Return(player).OpenStore(scrolling: true)
    );

    /// <summary>The pause button's sale tag, against the sale that the pause menu's store button announces.</summary>
    private static readonly Badge PauseTag = new(
        player =>
            player.Sees(() => Info.comp.salepauseButton) ? "sale"
            : player.Sees(() => Info.comp.pauseButton) ? "no sale"
            : null,
        player =>
            player.Read(() =>
                Exchange.comp.AreCoinsOnSpecialOffer()
                || Exchange.comp.AreTokensOnSpecialOffer()
                || PlayerProgress.CoinsOnSale
                || PlayerProgress.TokensOnSale
            )
                ? "sale"
                : "no sale",
        player => Bombs.Return(player)
    );

    // ---------------------------------------------------------------------------------------------------------------

    /// <summary>Two cards wait, and the run's first visit, which goes by the intro, is still to come.</summary>
    private static Player TwoCardsWait(PlayerSetup setup) => Player.InAnEvent(setup).HavingStars(7).ComeBack();

    /// <summary>Two cards wait, and the garland opens the rewards page at once.</summary>
    private static Player TwoCardsWaitSeenBefore(PlayerSetup setup)
    {
        var player = TwoCardsWait(setup).OpenRewards().TapClose().WaitForNoPopup();
        return Calm(player.OpenPack(Packs.Main).LeaveMap()).Step(2);
    }

    private static Player TwoCardsWaitBesideATournament(PlayerSetup setup) =>
        Player.InAnEvent(setup).HavingStars(7).HavingEnteredTournament().ComeBack();

    private static Player TwoMosaicCardsWait(PlayerSetup setup) => Player.InAMosaic(setup).HavingStars(7).ComeBack();

    private static Player TwoMosaicCardsWaitBesideATournament(PlayerSetup setup) =>
        Player.InAMosaic(setup).HavingStars(7).HavingEnteredTournament().ComeBack();

    private static Player InATournament(PlayerSetup setup) =>
        TournamentSteps.Entered(setup).ComeBack().ReadStandings().Step(2);

    /// <summary>Closes whatever has come up, and stays where that leaves the player.</summary>
    private static Player Calm(Player player)
    {
        player.DismissPopups();
        return player;
    }

    /// <summary>A board small enough for no tip on the controls to come up and lower the tools out of sight.</summary>
    private static Player OnASmallBoard(PlayerSetup setup) => OnBoard(10, setup: setup);

    private static Player Closing(Player player) => player.TapClose().WaitForNoPopup();

    private static Player PastItsEnd(Player player, int seconds)
    {
        player.Now += TimeSpan.FromSeconds(seconds) + TimeSpan.FromHours(1);
        return player.Step(5);
    }

    private static Player AtMidnight(Player player)
    {
        player.Now = player.Now.Date.AddDays(1).AddMinutes(1);
        return player.Step(5);
    }

    /// <summary>The same player's other device, on the same event, signed in to the same profile.</summary>
    private static Player OtherDevice(Player player) =>
        SignedIn(Player.InAnEvent(new() { CloudDirectory = player.Setup.CloudDirectory }));

    /// <summary>Signs in by way of a map's settings, and comes back to the menu.</summary>
    private static Player SignedIn(Player player) => Calm(player.SignInAs(Profile).LeaveMap());

    private const string Profile = "Robin";

    /// <summary>Lets the other device upload what it has done, and this one take it in.</summary>
    private static Player Merging(Player player, Player other)
    {
        using (other)
            other.SyncWithCloud();
        return player.SyncWithCloud().Wait(1);
    }

    /// <summary>Makes sure that the change brought what the row is about.</summary>
    private static Player Took(
        Player player,
        Func<Player, bool> brought,
        [CallerArgumentExpression(nameof(brought))] string what = ""
    )
    {
        Assert.True(brought(player), $"The change did not bring {what}");
        return player;
    }

    private static Player ClosingTheTournament(Player player) => player.OpenTournament().TapClose().WaitForNoPopup();

    internal static readonly Dictionary<string, Row> Rows = new()
    {
        ["event garland: its intro closed"] = new(EventGarland, TwoCardsWait, player => Closing(player.OpenRewards())),
        ["event garland: one of two cards claimed, the page closed"] = new(
            EventGarland,
            TwoCardsWaitSeenBefore,
            player => Closing(player.OpenRewards().ClaimCard(0))
        ),
        ["event garland: both cards claimed, the page closed"] = new(
            EventGarland,
            TwoCardsWaitSeenBefore,
            player => Closing(player.OpenRewards().ClaimCard(0).ClaimCard(1))
        ),
        ["event garland: the premium stream bought, the page closed"] = new(
            EventGarland,
            TwoCardsWaitSeenBefore,
            player => Closing(player.OpenRewards().BuyPremium())
        ),
        ["event garland: the tournament's table closed over it"] = new(
            EventGarland,
            TwoCardsWaitBesideATournament,
            ClosingTheTournament
        ),
        ["event garland: a midnight on the menu"] = new(EventGarland, TwoCardsWaitSeenBefore, AtMidnight),
        ["event garland: the event's end on the menu"] = new(
            EventGarland,
            TwoCardsWaitSeenBefore,
            player => PastItsEnd(player, player.Read(() => EventPass.comp.HowLongToRun()))
        ),
        ["event garland: stars won on the other device, merged on the menu"] = new(
            EventGarland,
            setup => SignedIn(Player.InAnEvent(setup)),
            player => Took(Merging(player, OtherDevice(player).HavingStars(7)), player => player.Stars == 7)
        ),
        ["event garland: both cards claimed on the other device, merged on the menu"] = new(
            EventGarland,
            setup => SignedIn(TwoCardsWait(setup)),
            player =>
                Took(
                    Merging(
                        player,
                        Closing(OtherDevice(player).HavingStars(7).OpenRewards().ClaimCard(0).ClaimCard(1))
                    ),
                    player => player.CardsToClaim == 0
                )
        ),
        ["mosaic garland: both cards claimed on its map, back on the menu"] = new(
            MosaicGarland,
            TwoMosaicCardsWait,
            player => Calm(Closing(player.OpenRewards().ClaimCard(0).ClaimCard(1)).LeaveMap())
        ),
        ["mosaic garland: the mosaic's end on the menu"] = new(
            MosaicGarland,
            TwoMosaicCardsWait,
            player => PastItsEnd(player, player.Read(() => MosaicEventPass.comp.HowLongToRun()))
        ),
        ["mosaic garland: a midnight on the menu"] = new(MosaicGarland, TwoMosaicCardsWait, AtMidnight),
        ["mosaic garland: the tournament's table closed over it"] = new(
            MosaicGarland,
            TwoMosaicCardsWaitBesideATournament,
            ClosingTheTournament
        ),
        ["tournament place: overtaking under the table, the table closed"] = new(
            TournamentGarland,
            InATournament,
            player => player.OpenTournament().Overtaking(1).TapClose().WaitForNoPopup()
        ),
        ["tournament place: its end on the menu"] = new(
            TournamentGarland,
            InATournament,
            player => PastItsEnd(player, player.Read(() => Tournaments.comp.HowLongToRun()))
        ),
        ["tournament place: its prize collected, the table closed"] = new(
            TournamentGarland,
            setup => PlaceRead(TournamentSteps.Entered(setup).WithTournamentPoints(5000).ComeBack()),
            player =>
                PastItsEnd(player, player.Read(() => Tournaments.comp.HowLongToRun()))
                    .OpenTournament()
                    .TapTournamentInfo()
                    .Back()
                    .CollectTournamentPrize()
                    .Back()
                    .WaitForNoPopup(10)
        ),
        ["tournament place on the map's bar: its end on the map"] = new(
            TournamentOnTheMap,
            setup => PlaceRead(Calm(TournamentSteps.Entered(setup).JumpToMap(Packs.Main))),
            player => PastItsEnd(player, player.Read(() => Tournaments.comp.HowLongToRun()))
        ),
        ["tournament place: the clock put back from its end on the menu"] = new(
            TournamentGarland,
            InATournament,
            player =>
            {
                var left = player.Read(() => Tournaments.comp.HowLongToRun());
                PastItsEnd(player, left);
                player.Now -= TimeSpan.FromSeconds(left) + TimeSpan.FromHours(2);
                return player.Step(5);
            }
        ),
        ["tournament place on the map's bar: overtaking on the map"] = new(
            TournamentOnTheMap,
            setup => Calm(TournamentSteps.Entered(setup).JumpToMap(Packs.Main)),
            player => player.Overtaking(1).Step(2)
        ),
        ["piggy bank: a solve feeds it, back on the map"] = new(
            PiggyBank,
            setup => OnTheMap(setup).WithPiggyBank(100),
            player =>
                Took(
                    Calm(player.OpenPuzzle(Packs.Main, player.FindPuzzle(Packs.Main, 10)).Solve()),
                    player => player.Read(() => PlayerProgress.TokensInPiggyBank) > 100
                )
        ),
        ["bombs: a bundle bought in the store from the board"] = new(
            Bombs,
            OnASmallBoard,
            player =>
                Took(
                    Calm(
                        player
                            .OpenStore(scrolling: true)
                            .TapStoreBox(0)
                            .Pay()
                            .WaitForPopup(PURCHASE_STORE_BUNDLE_SUCCESS)
                    ),
                    player => player.Read(() => PlayerProgress.Bombs) > 3
                )
        ),
        // The power-ups leave the board's bar once one is used in a puzzle: the count is read in the store.
        ["bombs: one used on the board, the store opened"] = new(
            BombsInTheStore,
            setup => OnASmallBoard(setup).OpenStore(scrolling: true),
            player =>
                Took(
                    Calm(player).UsePowerUp(() => Info.comp.HelperButtonBomb).Wait(4).OpenStore(scrolling: true),
                    player => player.Read(() => PlayerProgress.Bombs) == 2
                )
        ),
        ["pause button's tag: a special offer's end on the board"] = new(
            PauseTag,
            setup => OnASmallBoard(setup).WithSpecialOffer(onTokens: true, 35, seconds: 60).Step(2),
            player =>
            {
                player.Now += TimeSpan.FromMinutes(2);
                return player.Step(5);
            }
        ),
    };

    internal static TheoryData<string> RowsStarting(string badge) =>
        [.. Rows.Keys.Where(name => name.StartsWith(badge + ":", StringComparison.Ordinal))];

    internal static void Sweep(string name)
    {
        var row = Rows[name];
        using var cloud = new TempFolder();
        using var player = row.Launch(new() { CloudDirectory = cloud.Path });
        Assert.Equal(row.Badge.PageSays(player), row.Badge.Reads(player));

        row.Change(player).Step(2);
        var changed = (Page: row.Badge.PageSays(player), Badge: row.Badge.Reads(player));

        // The control is read even when the badge is wrong, to tell a badge left behind from a count gone wrong.
        row.Badge.Return(player).Step(2);
        var restarted = (Page: row.Badge.PageSays(player), Badge: row.Badge.Reads(player));
        Assert.Equal((changed.Page, restarted.Page), (changed.Badge, restarted.Badge));
    }
}
