namespace Quiltara.Game;

/// <summary>The store's catalogue and the endless treasure's ladder. Prices come from the store, not from here.</summary>
public sealed partial class Exchange : Component
{
    public const string CoinDoublerID = "hvqz.iap.special.coindoubler";
    public const string RemoveAdsID = "hvqz.iap.special.removeads";

    /// <summary>The bundle id of an endless-treasure level that costs nothing.</summary>
    public const string NoBundle = "No_Bundle";

    private const string TierPrefix = "TIER";
    private const string LowestTier = "TIER1";
    private const int LastEndlessSlot = 18;
    private const int RepeatedEndlessSlots = 4;

    public static Exchange m_component = null!;

    /// <summary>The products in file order; the first <see cref="numItems"/> are in use.</summary>
    public readonly exchangeData[] exchangedata = [.. Enumerable.Repeat(new exchangeData(), 20)];

    public readonly endlesstreasureData[] endlesstreasuredata = [.. Enumerable.Repeat(new endlesstreasureData(), 30)];

    public int numItems;
    public int numCoinItems;
    public int numTokenItems;
    public int numPiggyBankItems;

    /// <summary>Specials and puzzle packs together.</summary>
    public int numSpecialItems;

    public int numEventItems;
    public int numBundleItems;
    public int numStoreBundleItems;
    public int numStoreNoadsItems;

    /// <summary>The kinds of product, named as in the file.</summary>
    public enum exchangeType
    {
        No_Type,
        Buy_Coins,
        Buy_Tokens,
        Buy_PiggyBank,
        Buy_Special,
        Buy_Pack,
        Buy_Event,
        Buy_Bundle,
        Buy_Store_Bundle,
        Buy_Store_NoAds,
    }

    /// <summary>The single instance.</summary>
    public static Exchange comp => m_component;

    /// <summary>The slot of an endless-treasure level: the last four repeat for ever.</summary>
    public static int EndlessSlotOf(int level)
    {
        while (level > LastEndlessSlot)
            level -= RepeatedEndlessSlots;
        return level;
    }

    /// <summary>Reads the catalogue of the player's cohort.</summary>
    public void setupExchange() =>
        Load(Data.GetText(PlayerProgress.GetNewAorB() == 1 ? "HVQZ_Exchange_B" : "HVQZ_Exchange"));

    /// <summary>Reads a catalogue. Lines that are too short, or for which there is no room, are skipped.</summary>
    public void Load(string? text)
    {
        Array.Fill(exchangedata, new());
        var (products, levels) = (0, 0);
        foreach (var line in TextUtils.Lines(text, TextUtils.LineFilter.Requiring("#")) ?? [])
        {
            var cells = TextUtils.Cells(line);
            if (cells is [_, "Endless_Treasure", ..] && cells.Length >= 13 && levels < endlesstreasuredata.Length)
                endlesstreasuredata[levels++] = ReadLevel(cells);
            else if (ReadProduct(cells) is { } product && products < exchangedata.Length)
                exchangedata[products++] = product;
        }

        numItems = products;
        numCoinItems = Count(exchangeType.Buy_Coins);
        numTokenItems = Count(exchangeType.Buy_Tokens);
        numPiggyBankItems = Count(exchangeType.Buy_PiggyBank);
        numSpecialItems = Count(exchangeType.Buy_Special) + Count(exchangeType.Buy_Pack);
        numEventItems = Count(exchangeType.Buy_Event);
        numBundleItems = Count(exchangeType.Buy_Bundle);
        numStoreBundleItems = Count(exchangeType.Buy_Store_Bundle);
        numStoreNoadsItems = Count(exchangeType.Buy_Store_NoAds);

        int Count(exchangeType kind) => exchangedata.Count(product => product.type == kind);
    }

    /// <summary>The n-th product of a kind, counting from 0; an empty product of the lowest tier when there is none.</summary>
    public exchangeData Product(exchangeType kind, int n)
    {
        foreach (ref readonly var product in exchangedata.AsSpan(0, numItems))
        {
            if (product.type == kind && n-- == 0)
                return product;
        }
        return new() { pricetier = LowestTier };
    }

    /// <summary>The kind of a product and its number within that kind; null for an id that is not in the catalogue.</summary>
    public (exchangeType Kind, int Number)? Locate(string id)
    {
        var slot = Array.FindIndex(exchangedata, 0, numItems, product => product.itemID == id);
        if (slot < 0)
            return null;

        var kind = exchangedata[slot].type;
        return (kind, exchangedata.Take(slot).Count(product => product.type == kind));
    }

    /// <summary>The key of a product's name (0) or of its second line; empty for an unknown id.</summary>
    public string getNameStringFromProductID(string ID, int name1or2) =>
        Locate(ID) is var (kind, n) ? Product(kind, n).Name(name1or2 == 0 ? 0 : 1) : "";

    /// <summary>Only the specials are permanent.</summary>
    public bool getConsumableFromProductID(string ID) => Locate(ID)?.Kind != exchangeType.Buy_Special;

    /// <summary>Where the store's list has the product; -1 when the store did not return it.</summary>
    public int getProductNumInList(string ID)
    {
        var products = Example.comp.allProducts;
        for (var i = 0; i < products.Count; i++)
        {
            if (products[i].id == ID)
                return i;
        }
        return -1;
    }

    protected override void OnCreate() => m_component = this;

    private static int Number(ReadOnlySpan<char> cell) =>
        int.TryParse(cell, CultureInfo.InvariantCulture, out var n) ? n : 0;

    private static endlesstreasureData ReadLevel(string[] cells) =>
        new()
        {
            bundleID = cells[2],
            tokens = Number(cells[4]),
            coins = Number(cells[6]),
            bombs = Number(cells[8]),
            edges = Number(cells[10]),
            coaches = Number(cells[12]),
        };

    private static exchangeData? ReadProduct(string[] cells)
    {
        if (cells.Length < 9)
            return null;

        var product = new exchangeData
        {
            type = Array.Find(Enum.GetValues<exchangeType>(), kind => kind.ToString() == cells[1]),
            pricetier = cells[2],
            currency = cells[3],
            itemID = cells[4],
            baseamount = Number(cells[5]),
            extrafree = Number(cells[6]),
            name = cells[7],
            name2 = cells[8],
        };
        return (product.type, cells.Length) switch
        {
            (exchangeType.Buy_Store_Bundle, >= 14) => product with
            {
                tokens = Number(cells[9]),
                coins = Number(cells[10]),
                frames = Number(cells[11]),
                bombs = Number(cells[12]),
                coaches = Number(cells[13]),
            },
            (exchangeType.Buy_Store_NoAds, >= 10) => product with { noadsindays = Number(cells[9]) },
            (exchangeType.No_Type or exchangeType.Buy_Store_Bundle or exchangeType.Buy_Store_NoAds, _) => null,
            _ => product,
        };
    }

    /// <summary>One product.</summary>
    public struct exchangeData()
    {
        public exchangeType type;
        public string pricetier = "";
        public string currency = "";
        public string itemID = "";
        public int baseamount;
        public int extrafree;

        // Text keys
        public string name = "";
        public string name2 = "";

        // A store bundle's goods; frames are the edges power-up.
        public int tokens;
        public int coins;
        public int frames;
        public int bombs;
        public int coaches;

        public int noadsindays;

        /// <summary>The number of the price tier.</summary>
        public readonly int Tier =>
            pricetier.Length > TierPrefix.Length ? Number(pricetier.AsSpan(TierPrefix.Length)) : 0;

        /// <summary>The coins or tokens of a pack outside a sale.</summary>
        public readonly int Amount => baseamount + extrafree;

        public readonly Goods Goods => new(tokens, coins, bombs, frames, coaches);

        /// <summary>
        /// The coins or tokens of a pack with a bonus, which the lowest tier never gets. It is counted in 64 bits and
        /// held at what a balance may reach.
        /// </summary>
        public readonly int Boosted(int percentage) =>
            Tier == 1
                ? Amount
                : (int)
                    Math.Min(
                        Amount + (long)Amount * Math.Clamp(percentage, 0, PlayerProgress.MostExtraPercentage) / 100,
                        PlayerProgress.MostHeld
                    );

        /// <summary>The key of the name (0) or of the second line (1).</summary>
        public readonly string Name(int line) =>
            line switch
            {
                0 => name,
                1 => name2,
                _ => "",
            };
    }

    /// <summary>One level of the endless treasure.</summary>
    public struct endlesstreasureData()
    {
        public int tokens;
        public int coins;
        public int bombs;
        public int edges;
        public int coaches;
        public string bundleID = "";

        public readonly Goods Goods => new(tokens, coins, bombs, edges, coaches);

        /// <summary>The number of the bundle that buys this level; null when none does.</summary>
        public readonly int? Bundle =>
            bundleID switch
            {
                "Buy_Bundle1" => 0,
                "Buy_Bundle2" => 1,
                "Buy_Bundle3" => 2,
                "Buy_Bundle4" => 3,
                _ => null,
            };
    }
}
