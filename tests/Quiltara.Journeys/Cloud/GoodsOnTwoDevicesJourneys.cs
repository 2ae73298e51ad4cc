using System.Text.Json;
using static Quiltara.Game.PlayerProgress;
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Journeys;

/// <summary>
/// Everything that one device of an account buys or earns, while the other plays, is there once on both after they
/// have synced, in either order.
/// </summary>
/// <remarks>
/// Balances (coins, tokens, power-ups, the purchase totals and the lifetime value) are not merged between established
/// devices, since two balances cannot be added up without counting a purchase twice: each device keeps its own, and
/// the document carries the last uploader's. A nearly fresh device takes the document's, which then count the
/// purchase once. Everything else is a flag or a list, and the merge keeps the union.
/// </remarks>
public sealed class GoodsOnTwoDevicesJourneys : IDisposable
{
    private const string Gift = "goods 1";
    private static readonly int[] Dozen = [.. Enumerable.Range(0, 12)];

    private readonly TempFolder cloud = new();
    private int arcadeCard = -1;
    private int eventPack = -1;

    private PlayerSetup Shared => new() { CloudDirectory = cloud.Path };

    public void Dispose() => cloud.Dispose();

    /// <summary>
    /// What the buyer gets, how it gets it, and how each device and the document show it. A balance is checked as a
    /// whole, and a gift by redeeming it again.
    /// </summary>
    private sealed record Good(
        string Name,
        Action<Player> Get,
        Func<Player, bool>? IsHeld,
        Func<CloudSaveData, bool>? IsInCloud
    );

    private Good[] Goods =>
        [
            new(
                "adverts removed by their own purchase",
                buyer => Buy(buyer, StoreBox.NoAdverts, PURCHASE_NOADS_SUCCESS),
                device => device.Read(GetNoAdverts),
                document => document.settingsdatafreshinstall?.NewNoAdvertsExpiryDateTime > 0
            ),
            new("tokens bought", buyer => Buy(buyer, StoreBox.TokensMega, PURCHASE_TOKENS_SUCCESS), null, null),
            new("coins bought", buyer => Buy(buyer, StoreBox.CoinsSuper, PURCHASE_COINS_SUCCESS), null, null),
            new(
                "a pack bought",
                buyer =>
                    buyer
                        .LeaveMap()
                        .JumpToMap(Packs.HomeSweetHome)
                        .ShowPopup(STORE_BUY_A_PACK)
                        .Tap("buypackIAPlowerpanel")
                        .Pay()
                        .WaitForPopup(PURCHASE_PACK_SUCCESS)
                        .DismissPopups(),
                device => device.Read(() => IsPackBought(Packs.HomeSweetHome)) == 1,
                document => document.settingsdataalwaysmerge?.IsBought("HomeSweetHomeBought") == true
            ),
            new(
                "the event's premium pass",
                buyer =>
                {
                    eventPack = buyer.Read(() => EventPass.comp.WhichPackIsActive());
                    buyer.Do(() => SetIsThisEventsPremiumStreamUnlocked(EventPass.comp.WhichPackIsActive()));
                },
                device => device.Read(() => EventPass.comp.IsPremium),
                document => document.settingsdataalwaysmerge?.isthiseventspremiumstreamunlocked?[eventPack] == 1
            ),
            new(
                "an event reward card claimed",
                buyer => buyer.Do(() => Seteventpassnormalrewardscollected(0, 1)),
                device => device.Read(() => eventpassnormalrewardscollected[0]) == 1,
                document => document.settingsdataalwaysmerge?.eventpassnormalrewardscollected?[0] == 1
            ),
            new(
                "a mosaic premium card opened by adverts",
                buyer =>
                    buyer.Do(() =>
                    {
                        SetMosaiceventpasspremiumadswatched(0, MosaicEventPass.comp.GetPremiumCardsNumAdverts(0));
                        SetMosaiceventpasspremiumrewardscollected(0, 1);
                    }),
                device => device.Read(() => MosaicEventPass.comp.IsPremiumCardCollected(0)),
                document => document.settingsdataalwaysmerge?.mosaiceventpasspremiumrewardscollected?[0] == 1
            ),
            new(
                "a trophy",
                buyer => buyer.Do(() => SetPlayerOwnsTrophy(3)),
                device => device.Read(() => GetDoesPlayerOwnTrophy(3)) == 1,
                document => document.trophies?.completedtrophies?.Count(trophy => trophy == 3) == 1
            ),
            new(
                "an achievement",
                buyer => buyer.Do(() => SetAchievementWon(4)),
                device => device.Read(() => GetAchievementWon(4)) == 1,
                document => document.achievements?.completedachievements?.Count(won => won == 4) == 1
            ),
            new(
                "a quest beaten",
                buyer => buyer.Do(() => SetHasBeatenQuest(2, QuestBeaten)),
                device => device.Read(() => GetHasPlayerBeatenQuests(2)) == QuestBeaten,
                document => document.quests?.questprogress?.ElementAtOrDefault(2) == QuestBeaten
            ),
            new(
                "a support gift redeemed",
                buyer => Assert.Equal(500, buyer.Redeem(Gift)),
                null,
                document => document.giftids?.giftidsused?.Count(id => id == Gift) == 1
            ),
            new(
                "puzzles solved",
                buyer => buyer.Solving(Packs.Main, 300, 301),
                device => device.Solved().Intersect([300, 301]).Count() == 2,
                document =>
                    document.packs?.Find(pack => pack?.a_name == "GrandMap")?.completedPuzzles is { } solved
                    && solved.Contains(300)
                    && solved.Contains(301)
            ),
            new(
                "an arcade card won by solving",
                buyer =>
                {
                    buyer.HavingWonCards(300, 1).Wait(0.5).LeaveMap().OpenArcade().PlayMachine(0);
                    arcadeCard = buyer.Read(() => GachaCardNum);
                    buyer.Solve().DismissPopups();
                    buyer.WaitForArcade().Wait(1.2).LeaveMap();
                },
                device => device.Read(() => IsThisGachaPuzzleBeaten(arcadeCard)),
                document => document.arcadepack?.completedPuzzles?.Count(card => card == arcadeCard) == 1
            ),
        ];

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void EachGoodIsKeptOnceOnBothDevices(bool established, bool buyerSyncsFirst)
    {
        using var buyer = Device().SignInAs("Robin").Solving(Packs.Main, established ? Dozen : [0, 1]);
        using var player = Device().SignInAs("Robin");
        Assert.Equal(established, player.Solved().Length > 9);

        var goods = Goods;
        foreach (var good in goods.Take(4))
            good.Get(buyer);
        // The other device plays meanwhile, and uploads the copy that it read before the purchases.
        player.OpenPuzzle(Packs.Main, 150).Solve().DismissPopups();
        player.WaitUntil(() => Grid.comp.viewMode == 1).DismissPopups();
        foreach (var good in goods.Skip(4))
            good.Get(buyer);
        player.Solving(Packs.Main, 151);
        var playersOwn = Purchases(player);
        var buyersOwn = Purchases(buyer);
        Assert.True(buyersOwn.Value > 0 && buyersOwn.Tokens > 0 && buyersOwn.Coins > 0, $"{buyersOwn}");

        var (first, second) = buyerSyncsFirst ? (buyer, player) : (player, buyer);
        first.SyncWithCloud();
        second.SyncWithCloud();

        var document = JsonSerializer.Deserialize<CloudSaveData>(
            buyer.CloudDocument(buyer.CloudUser)!,
            new JsonSerializerOptions { IncludeFields = true }
        )!;
        var lost = new List<string>();
        foreach (var good in goods)
        {
            foreach (var (device, name) in new[] { (buyer, "buyer"), (player, "other device") })
            {
                if (good.IsHeld?.Invoke(device) == false)
                    lost.Add($"{good.Name}: not on the {name}");
            }
            if (good.IsInCloud?.Invoke(document) == false)
                lost.Add($"{good.Name}: not in the document, or twice");
        }
        Assert.True(lost.Count == 0, string.Join("\n", lost));
        // A puzzle that is open on a device stays the player's to finish there; the document keeps the other's solve.
        Assert.Equal([150, 151, 300, 301], player.Solved().Intersect([150, 151, 300, 301]));
        Assert.Equal([150, 151, 300, 301], buyer.SolvedInCloud(buyer.CloudUser).Intersect([150, 151, 300, 301]));
        Assert.Equal(buyer.Read(GetNewNoAdvertsExpiryDateTime), player.Read(GetNewNoAdvertsExpiryDateTime));

        // Neither device counts the purchases twice, and an established device keeps its own balances.
        Assert.Equal(buyersOwn, Purchases(buyer));
        Assert.Equal(established ? playersOwn : buyersOwn, Purchases(player));
        Assert.Equal(Purchases(second), Recorded(document));
        Assert.Equal(0, player.Redeem(Gift));
        Assert.Equal(0, buyer.Redeem(Gift));
    }

    /// <summary>An install of the account, in the same event and mosaic as every other.</summary>
    private Player Device() =>
        Player
            .AfterTutorial(Shared)
            .WithoutCoachOffer()
            .Do(() =>
            {
                EventPass.comp.CheatToOpenEvent(1);
                MosaicEventPass.comp.CheatToOpenEvent(0);
                SetTokens(100);
            });

    /// <summary>Buys a box of the scrolling store through the payment sheet, and closes the thanks and the store.</summary>
    private static void Buy(Player buyer, int box, Popup.popupid thanks) =>
        buyer.OpenStore(scrolling: true).TapStoreBox(box).Pay().WaitForPopup(thanks).DismissPopups();

    private static (int Tokens, int Coins, int Value, int TokensBought, int CoinsBought) Purchases(Player device) =>
        device.Read(() => (Tokens, Coins, lifetimeIAPvalue, TotalTokensPurchased, TotalCoinsPurchased));

    private static (int, int, int, int, int) Recorded(CloudSaveData document) =>
        document.settingsdatafreshinstall is { } values
            ? (
                values.Tokens,
                values.Coins,
                values.lifetimeIAPvalue,
                values.TotalTokensPurchased,
                values.TotalCoinsPurchased
            )
            : default;
}
