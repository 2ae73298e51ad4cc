using static Quiltara.Game.PlayerProgress;
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

/// <summary>One of the four personal offers, as the tuning and the player's history stand at this moment.</summary>
/// <param name="DaysSincePurchase">How long ago the currency was last bought, at least; null for someone who never has.</param>
internal readonly record struct SpecialOffer(
    Popup.popupid Promotion,
    int Available,
    int Minutes,
    int DaysBetween,
    int CompletedPuzzles,
    int Extra,
    int LowBalance,
    int? DaysSincePurchase,
    int LastOffered,
    Action RecordLaunch
)
{
    /// <summary>Whether it adds to coin packs rather than token packs.</summary>
    public bool IsForCoins => Promotion is PROMOTE_SPECIALOFFER1 or PROMOTE_SPECIALOFFER2;

    /// <summary>The offer that a popup promotes.</summary>
    // csharpier-ignore
    public static SpecialOffer Of(Popup.popupid promotion) =>
        promotion switch
        {
            PROMOTE_SPECIALOFFER1 => new(promotion, SpecialOffer1Available, SpecialOffer1TimeOnOffer,
                SpecialOffer1DaysBetween, SpecialOffer1CompletedPuzzles, SpecialOffer1Extra,
                SpecialOffer1LowCoinsThreshold, null,
                SpecialOffer1LastDateOffered, SetSpecialOffer1LastDateOffered),
            PROMOTE_SPECIALOFFER2 => new(promotion, SpecialOffer2Available, SpecialOffer2TimeOnOffer,
                SpecialOffer2DaysBetween, SpecialOffer2CompletedPuzzles, SpecialOffer2Extra,
                SpecialOffer2LowCoinsThreshold, SpecialOffer2TimeSinceLastPurchase,
                SpecialOffer2LastDateOffered, SetSpecialOffer2LastDateOffered),
            PROMOTE_SPECIALOFFER3 => new(promotion, SpecialOffer3Available, SpecialOffer3TimeOnOffer,
                SpecialOffer3DaysBetween, SpecialOffer3CompletedPuzzles, SpecialOffer3Extra,
                SpecialOffer3LowTokensThreshold, null,
                SpecialOffer3LastDateOffered, SetSpecialOffer3LastDateOffered),
            _ => new(promotion, SpecialOffer4Available, SpecialOffer4TimeOnOffer,
                SpecialOffer4DaysBetween, SpecialOffer4CompletedPuzzles, SpecialOffer4Extra,
                SpecialOffer4LowCoinsThreshold, SpecialOffer4TimeSinceLastPurchase,
                SpecialOffer4LastDateOffered, SetSpecialOffer4LastDateOffered),
        };

    /// <summary>
    /// Whether an offer may come again. Dates are subtracted as yyyymmdd numbers, so any change of month is long enough.
    /// </summary>
    public static bool HasRested(int lastOffered, int daysBetween, int today) =>
        lastOffered == Example.NeverOffered || today - lastOffered > daysBetween;

    /// <summary>Whether the player is short of the currency, has the history it is meant for and has not just had it.</summary>
    public bool IsDue(int today)
    {
        var (balance, bought, lastBought) = IsForCoins
            ? (Coins, TotalCoinsPurchased, DateOfLastCoinsPurchase)
            : (Tokens, TotalTokensPurchased, DateOfLastTokensPurchase);
        return Available == 1
            && balance <= LowBalance
            && (DaysSincePurchase is { } days ? bought != 0 && today - lastBought >= days : bought == 0)
            && GetQuickHowManyComplete() >= CompletedPuzzles
            && HasRested(LastOffered, DaysBetween, today);
    }

    /// <summary>Starts the offer and queues its popup.</summary>
    public void Launch()
    {
        if (IsForCoins)
            (CoinsOnSpecialOffer, CoinsExtraPercentage) = (1, Extra);
        else
            (TokensOnSpecialOffer, TokensExtraPercentage) = (1, Extra);
        RecordLaunch();
        SetSpecialOfferTimeStamp(Minutes * 60);
        Popup.comp.QueueAPopup(Promotion, includehelp: false);
    }
}
