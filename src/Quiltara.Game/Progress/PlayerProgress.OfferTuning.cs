/*
 * Holds the numbers that tune the sale promotion, the piggy bank, the endless treasure and the
 * four special offers, in static fields that ReadOfferTuning fills from ConfigHandler in one pass.
 * Until that pass has run the fields are 0, so it must come before code that weighs or starts an
 * offer. Nothing is decided here; StartEndlessTreasure, for one, takes its duration from these
 * fields. The state of a running offer is kept apart, with its end in SpecialOfferTimeStamp, so a
 * new reading of the table does not move the end of an offer that has already begun.
 */
namespace Quiltara.Game;

// When each offer is made, from the configuration table. An offer needs its "CompletedPuzzles", a balance below its
// threshold, and days to have passed since it last ran; it lasts "TimeOnOffer" minutes and adds "Extra" per cent.
public static partial class PlayerProgress
{
    /// <summary>Completed puzzles before a sale is promoted.</summary>
    public static int salepromotionthreshold;

    /// <summary>The piggy bank; its time is in seconds.</summary>
    public static int AllowPiggyBank,
        PiggyBankTimeToEarn,
        PiggyBankCompletedPuzzles;

    /// <summary>
    /// StartEndlessTreasure multiplies the time by Minute, so 30 gives an end 1800 seconds from
    /// now. The last date offered is kept as yyyymmdd, so the days between cannot be had by plain
    /// subtraction: 31 January and 1 February differ by 70 as numbers.
    /// </summary>
    public static int EndlessTreasureCompletedPuzzles,
        EndlessTreasureTimeOnOffer,
        EndlessTreasureDaysBetween;

    public static int SpecialOffer1Available,
        SpecialOffer1LowCoinsThreshold,
        SpecialOffer1TimeOnOffer,
        SpecialOffer1DaysBetween,
        SpecialOffer1CompletedPuzzles,
        SpecialOffer1Extra;

    /// <summary>
    /// Unlike the first offer, this one also has a setting for the time since the last purchase.
    /// </summary>
    public static int SpecialOffer2Available,
        SpecialOffer2LowCoinsThreshold,
        SpecialOffer2TimeSinceLastPurchase,
        SpecialOffer2TimeOnOffer,
        SpecialOffer2DaysBetween,
        SpecialOffer2CompletedPuzzles,
        SpecialOffer2Extra;

    /// <summary>
    /// The threshold here is on tokens, where the other three offers have one on coins.
    /// </summary>
    public static int SpecialOffer3Available,
        SpecialOffer3LowTokensThreshold,
        SpecialOffer3TimeOnOffer,
        SpecialOffer3DaysBetween,
        SpecialOffer3CompletedPuzzles,
        SpecialOffer3Extra;

    /// <summary>
    /// Has the same settings as the second offer, under its own keys, so the two are tuned
    /// separately.
    /// </summary>
    public static int SpecialOffer4Available,
        SpecialOffer4LowCoinsThreshold,
        SpecialOffer4TimeSinceLastPurchase,
        SpecialOffer4TimeOnOffer,
        SpecialOffer4DaysBetween,
        SpecialOffer4CompletedPuzzles,
        SpecialOffer4Extra;

    /// <summary>
    /// Assigns the fields directly and not through Store, so reading the table marks nothing for
    /// saving. A new setting needs its own line here, or its field stays 0.
    /// </summary>
    private static void ReadOfferTuning()
    {
        // The key differs from the field's name, so a search for one does not find the other.
        salepromotionthreshold = ConfigHandler.GetInt("SectionsCompleteBeforePromotingSale");

        AllowPiggyBank = ConfigHandler.GetInt("AllowPiggyBank");
        PiggyBankTimeToEarn = ConfigHandler.GetInt("PiggyBankTimeToEarn");
        PiggyBankCompletedPuzzles = ConfigHandler.GetInt("PiggyBankCompletedPuzzles");

        EndlessTreasureCompletedPuzzles = ConfigHandler.GetInt("EndlessTreasureCompletedPuzzles");
        EndlessTreasureTimeOnOffer = ConfigHandler.GetInt("EndlessTreasureTimeOnOffer");
        EndlessTreasureDaysBetween = ConfigHandler.GetInt("EndlessTreasureDaysBetween");

        SpecialOffer1Available = ConfigHandler.GetInt("SpecialOffer1Available");
        SpecialOffer1LowCoinsThreshold = ConfigHandler.GetInt("SpecialOffer1LowCoinsThreshold");
        SpecialOffer1TimeOnOffer = ConfigHandler.GetInt("SpecialOffer1TimeOnOffer");
        SpecialOffer1DaysBetween = ConfigHandler.GetInt("SpecialOffer1DaysBetween");
        SpecialOffer1CompletedPuzzles = ConfigHandler.GetInt("SpecialOffer1CompletedPuzzles");
        // The extra is read with the limits 0 and MostExtraPercentage, the same pair that
        // SetupSaleIfRequired uses for a sale's percentages.
        SpecialOffer1Extra = ConfigHandler.GetInt("SpecialOffer1Extra", 0, MostExtraPercentage);

        SpecialOffer2Available = ConfigHandler.GetInt("SpecialOffer2Available");
        SpecialOffer2LowCoinsThreshold = ConfigHandler.GetInt("SpecialOffer2LowCoinsThreshold");
        SpecialOffer2TimeSinceLastPurchase = ConfigHandler.GetInt("SpecialOffer2TimeSinceLastPurchase");
        SpecialOffer2TimeOnOffer = ConfigHandler.GetInt("SpecialOffer2TimeOnOffer");
        SpecialOffer2DaysBetween = ConfigHandler.GetInt("SpecialOffer2DaysBetween");
        SpecialOffer2CompletedPuzzles = ConfigHandler.GetInt("SpecialOffer2CompletedPuzzles");
        SpecialOffer2Extra = ConfigHandler.GetInt("SpecialOffer2Extra", 0, MostExtraPercentage);

        SpecialOffer3Available = ConfigHandler.GetInt("SpecialOffer3Available");
        SpecialOffer3LowTokensThreshold = ConfigHandler.GetInt("SpecialOffer3LowTokensThreshold");
        SpecialOffer3TimeOnOffer = ConfigHandler.GetInt("SpecialOffer3TimeOnOffer");
        SpecialOffer3DaysBetween = ConfigHandler.GetInt("SpecialOffer3DaysBetween");
        SpecialOffer3CompletedPuzzles = ConfigHandler.GetInt("SpecialOffer3CompletedPuzzles");
        SpecialOffer3Extra = ConfigHandler.GetInt("SpecialOffer3Extra", 0, MostExtraPercentage);

        SpecialOffer4Available = ConfigHandler.GetInt("SpecialOffer4Available");
        SpecialOffer4LowCoinsThreshold = ConfigHandler.GetInt("SpecialOffer4LowCoinsThreshold");
        SpecialOffer4TimeSinceLastPurchase = ConfigHandler.GetInt("SpecialOffer4TimeSinceLastPurchase");
        SpecialOffer4TimeOnOffer = ConfigHandler.GetInt("SpecialOffer4TimeOnOffer");
        SpecialOffer4DaysBetween = ConfigHandler.GetInt("SpecialOffer4DaysBetween");
        SpecialOffer4CompletedPuzzles = ConfigHandler.GetInt("SpecialOffer4CompletedPuzzles");
        SpecialOffer4Extra = ConfigHandler.GetInt("SpecialOffer4Extra", 0, MostExtraPercentage);
    }
}
