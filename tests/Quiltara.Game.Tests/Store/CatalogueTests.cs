/*
 * Checks how Exchange turns a tab-separated product list into its tables, first with the shipped
 * lists and then with a short made-up one, and how Example writes a purchase as JSON. Load puts a
 * fresh Exchange on a new scene object, so no list sees the products of another. The tests that
 * call it create the engine first.
 */
using System.Text.Json.Nodes;
using static Quiltara.Game.Exchange.exchangeType;

namespace Quiltara.Game.Tests;

public class CatalogueTests
{
    [Theory]
    [InlineData("HVQZ_Exchange")]
    [InlineData("HVQZ_Exchange_B")]
    public void TheShippedOrderIsTheOneThatThePagesBuyBy(string file)
    {
        using var engine = new TestEngine();
        var exchange = Load(Data.GetText(file));

        Assert.Equal([10, 5, 1], Tiers(Buy_Tokens));
        Assert.Equal([10, 3], Tiers(Buy_Coins));
        Assert.Equal([5], Tiers(Buy_Store_NoAds));
        Assert.Equal([3, 5, 10, 20], Tiers(Buy_Store_Bundle));
        Assert.Equal([3, 5, 10, 20], Tiers(Buy_Bundle));
        Assert.Equal(
            (Exchange.CoinDoublerID, Exchange.RemoveAdsID),
            (exchange.GetItemIDForSpecialNumber(0), exchange.GetItemIDForSpecialNumber(1))
        );
        Assert.Equal(19, exchange.exchangedata[..exchange.numItems].DistinctBy(product => product.itemID).Count());
        for (var level = 0; level < 28; level++)
        {
            var slot = exchange.endlesstreasuredata[Exchange.EndlessSlotOf(level)];
            // Every fourth level carries a bundle, numbered up to 4: level 3 has Buy_Bundle1,
            // level 15 has Buy_Bundle4, and level 27 stays at 4 although the division gives 7.
            Assert.Equal(level % 4 == 3 ? $"Buy_Bundle{Math.Min(level / 4 + 1, 4)}" : Exchange.NoBundle, slot.bundleID);
            Assert.NotEqual(default, slot.Goods);
        }

        // Keeps the order of the table, so the lists above check position as well as content.
        int[] Tiers(Exchange.exchangeType kind) =>
            [.. exchange.exchangedata.Where(p => p.type == kind).Select(p => p.Tier)];
    }

    [Fact]
    public void KindsCountApartAndBadLinesAreSkipped()
    {
        using var engine = new TestEngine();
        // Spaces become tabs, so the run of three in the last line makes empty fields that must be
        // ignored. Three lines survive: small, pack and large. The others lack the leading #, the
        // name of a kind or enough fields.
        var exchange = Load(
            """
            # Buy_Coins TIER1 USD small 100 20 a b
            Buy_Coins TIER1 USD comment 1 1 a b
            #
            # 1 TIER1 USD numbered 1 1 a b
            # Buy_Coins TIER1 USD short 1
            # Buy_Store_Bundle TIER3 USD short 1 0 a b 1 2
            # Buy_Pack TIER20 USD pack x 0 a b
            # Buy_Coins   TIER5 USD large 100 10 name line
            """.Replace(' ', '\t')
        );

        Assert.Equal((3, 2, 1), (exchange.numItems, exchange.numCoinItems, exchange.numSpecialItems));
        Assert.Equal((Buy_Coins, 1), exchange.Locate("large"));
        Assert.Equal(
            (120, 126),
            (exchange.Product(Buy_Coins, 0).Boosted(15), exchange.Product(Buy_Coins, 1).Boosted(15))
        );
        // With no token product loaded, the tier lookup falls back to 1.
        Assert.Equal(
            (20, 1, ""),
            (
                exchange.GetIntegerPriceTierForPack(),
                exchange.GetIntegerPriceTierForTokensPackNumber(0),
                exchange.GetItemIDForSpecialNumber(0)
            )
        );
        Assert.Equal(
            ("", "line"),
            (exchange.GetItemNameForCoinNumber(1, 2), exchange.getNameStringFromProductID("large", 2))
        );
        // The table takes 20 products, so five of these 25 lines are dropped.
        Assert.Equal(
            20,
            Load(string.Concat(Enumerable.Repeat("#\tBuy_Coins\tTIER1\tUSD\tid\t1\t1\ta\tb\n", 25))).numItems
        );
        Assert.Equal(0, Load(null).numItems);
    }

    [Fact]
    public void TheStoresTextCannotChangeTheShapeOfTheTrackingJson()
    {
        // Holds quotes and a productId of its own. Pasted in unescaped, it would close its string
        // early and add a second field.
        const string description = "USD PID \",\"productId\":\"other";
        var product = new IAP.Product
        {
            id = "id",
            price = "0.99",
            currencyCode = "EUR",
            description = description,
        };

        // The price is also written in millionths, so 0.99 becomes 990000. One that is not a
        // number gives null instead of text.
        var text = Example.PurchaseTrackingText(product)!;

        Assert.Equal(description, (string?)JsonNode.Parse(text)!["description"]);
        Assert.StartsWith("""{"title":"id","price":"0.99","type":"inapp","description":""", text);
        Assert.EndsWith(""","price_amount_micros":990000,"price_currency_code":"EUR","productId":"id"}""", text);
        Assert.Null(Example.PurchaseTrackingText(new() { price = "free" }));
    }

    private static Exchange Load(string? text)
    {
        var exchange = new SceneObject("Exchange").AddComponent<Exchange>();
        exchange.Load(text);
        return exchange;
    }
}
