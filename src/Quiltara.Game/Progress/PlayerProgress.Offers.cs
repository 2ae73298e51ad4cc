namespace Quiltara.Game;

// The state of sales, special offers, the piggy bank and the endless treasure.
public static partial class PlayerProgress
{
    /// <summary>The configured sale covers this currency today.</summary>
    public static bool CoinsOnSale,
        TokensOnSale;

    /// <summary>The sale's last day as yyyymmdd.</summary>
    public static int SaleEndDate;

    /// <summary>Engine time in seconds before which the sale is not promoted again.</summary>
    public static int salepromotiontimer;

    /// <summary>1 while a special offer on this currency runs.</summary>
    public static int CoinsOnSpecialOffer,
        TokensOnSpecialOffer;

    /// <summary>The bonus of the running sale or special offer.</summary>
    public static int CoinsExtraPercentage,
        TokensExtraPercentage;

    /// <summary>The time stamp at which the running offer ends.</summary>
    public static int SpecialOfferTimeStamp;

    /// <summary>When the offer was last made, as yyyymmdd; -1 for never.</summary>
    public static int SpecialOffer1LastDateOffered,
        SpecialOffer2LastDateOffered,
        SpecialOffer3LastDateOffered,
        SpecialOffer4LastDateOffered,
        EndlessTreasureLastDateOffered;

    public static int PiggyBankLive,
        AlreadyLaunchedPiggyBank;

    /// <summary>The piggy bank's contents, and what they were before the last change.</summary>
    public static int TokensInPiggyBank,
        OldTokensInPiggyBank;

    /// <summary>0 never considered for the piggy bank, 1 given it, 2 not given it.</summary>
    public static int ExposedToPiggyBankStatus;

    /// <summary>Whether the endless treasure runs, and the level that is claimed next.</summary>
    public static int EndlessTreasureLive,
        EndlessTreasureTopLevel;

    /// <summary>The player's date, as yyyymmdd, and whether a special offer ran, when the sale was last worked out.</summary>
    private static (int Date, bool Offer) saleWorkedOutFor;

    private static (int Date, bool Offer) SaleCircumstances =>
        (TodayAsDateNumber(), CoinsOnSpecialOffer == 1 || TokensOnSpecialOffer == 1);

    /// <summary>Works out whether the configured sale is on today. A running special offer comes first.</summary>
    public static void SetupSaleIfRequired()
    {
        saleWorkedOutFor = SaleCircumstances;
        CoinsOnSale = TokensOnSale = false;
        if (CoinsOnSpecialOffer == 1 || TokensOnSpecialOffer == 1)
            return;

        SaleEndDate = ConfigHandler.GetInt("SaleEndDate");
        CoinsExtraPercentage = ConfigHandler.GetInt("CoinsExtra", 0, MostExtraPercentage);
        TokensExtraPercentage = ConfigHandler.GetInt("TokensExtra", 0, MostExtraPercentage);

        int today = TodayAsDateNumber();
        bool saleOn =
            ConfigHandler.GetInt("SaleOn") == 1
            && today >= ConfigHandler.GetInt("SaleStartDate")
            && today <= SaleEndDate;
        CoinsOnSale = saleOn && CoinsExtraPercentage > 0;
        TokensOnSale = saleOn && TokensExtraPercentage > 0;
    }

    /// <summary>
    /// Works the sale out again once the player's date is another than the one it was worked out for, as after
    /// midnight in a game left open, so that it begins at the midnight that starts its first day and ends at the one
    /// after its last; and once a special offer, which comes first, has begun or ended. True when that put a currency
    /// on sale or took it off.
    /// </summary>
    public static bool KeepSaleToToday()
    {
        if (SaleCircumstances == saleWorkedOutFor)
            return false;
        var (coins, tokens) = (CoinsOnSale, TokensOnSale);
        SetupSaleIfRequired();
        return (coins, tokens) != (CoinsOnSale, TokensOnSale);
    }

    /// <summary>The time left of the running offer. The piggy bank, the endless treasure and the special offers share it.</summary>
    public static int OfferSecondsLeft => SpecialOfferTimeStamp - GetBigTimeStamp();

    /// <summary>Makes the running offer end that many seconds from now.</summary>
    public static void SetSpecialOfferTimeStamp(int num) => Store(ref SpecialOfferTimeStamp, GetBigTimeStamp() + num);

    /// <summary>Ends any special offer and the endless treasure.</summary>
    public static void SwitchOffSpecialOffer()
    {
        EndlessTreasureLive = CoinsOnSpecialOffer = TokensOnSpecialOffer = 0;
        NeedtoSave |= SAVESETTINGS;
    }

    /// <summary>Starts an empty piggy bank (1), or records that the player was passed over (0).</summary>
    public static void SetPiggyBankLive(int num)
    {
        PiggyBankLive = num;
        AlreadyLaunchedPiggyBank = 1;
        ExposedToPiggyBankStatus = num == 1 ? 1 : 2;
        SetTokensInPiggyBank(0);
    }

    /// <summary>Sets the piggy bank's contents; the display counts up from the old amount.</summary>
    public static void SetTokensInPiggyBank(int num)
    {
        OldTokensInPiggyBank = TokensInPiggyBank;
        Store(ref TokensInPiggyBank, Held(num));
    }

    /// <summary>Starts (1) or ends (0) the endless treasure, at its first level.</summary>
    public static void SetEndlessTreasureLive(int num)
    {
        EndlessTreasureTopLevel = 0;
        Store(ref EndlessTreasureLive, num);
    }

    public static void SwitchOffEndlessTreasure() => SetEndlessTreasureLive(0);

    public static void SetEndlessTreasureTopLevel(int num) => Store(ref EndlessTreasureTopLevel, Held(num));

    public static int GetTokensInPiggyBank() => TokensInPiggyBank;

    public static int GetOldTokensInPiggyBank() => OldTokensInPiggyBank;

    public static void SwitchOffPiggyBank() => Store(ref PiggyBankLive, 0);

    public static void SetSpecialOffer1LastDateOffered() =>
        Store(ref SpecialOffer1LastDateOffered, TodayAsDateNumber());

    public static void SetSpecialOffer2LastDateOffered() =>
        Store(ref SpecialOffer2LastDateOffered, TodayAsDateNumber());

    public static void SetSpecialOffer3LastDateOffered() =>
        Store(ref SpecialOffer3LastDateOffered, TodayAsDateNumber());

    public static void SetSpecialOffer4LastDateOffered() =>
        Store(ref SpecialOffer4LastDateOffered, TodayAsDateNumber());

    public static void SetEndlessTreasureLastDateOffered() =>
        Store(ref EndlessTreasureLastDateOffered, TodayAsDateNumber());

    /// <summary>Puts the endless treasure on offer from now.</summary>
    public static void StartEndlessTreasure()
    {
        SetEndlessTreasureLastDateOffered();
        SetEndlessTreasureLive(1);
        SetSpecialOfferTimeStamp(EndlessTreasureTimeOnOffer * Minute);
    }
}
