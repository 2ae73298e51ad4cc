namespace Quiltara.Game;

// Periods that the game times itself, ended because the clock had passed their end. A clock that ran ahead, and is
// set right, would otherwise cost what ran: so what each period held is kept on the device, and comes back as soon
// as the clock is back within the period, however soon that is. A clock put back before the period began (a reset)
// brings nothing back.
public static partial class PlayerProgress
{
    private const string LapsedFreePlayKey = "LapsedFreePlay";
    private const string LapsedOfferKey = "LapsedOffer";
    private const string LapsedSprintKey = "LapsedSprint";

    private sealed record LapsedFreePlay(int Active, int End, int Given, int Allowed);

    private sealed record LapsedOffer(int End, int Coins, int Tokens, int EndlessTreasure, int PiggyBank);

    private sealed record LapsedSprint(int Status, int Place, int End);

    /// <summary>Ends free play whose time is up, keeping what it held in case the clock was ahead.</summary>
    public static void LapseFreePlay()
    {
        if (FreePlayEndTime != 0)
            Keep(
                LapsedFreePlayKey,
                new LapsedFreePlay(
                    FreePlayActive,
                    FreePlayEndTime,
                    FreePlaySecondsGiven,
                    FreePlayNumberofPuzzlesAllowedToComplete
                )
            );
        SetFreePlayActive(0);
    }

    /// <summary>Gives back free play that ended with the clock ahead, once the clock is back within it; true if it did.</summary>
    public static bool BringBackLapsedFreePlay()
    {
        if (Kept<LapsedFreePlay>(LapsedFreePlayKey) is not { } lapsed || FreePlayEndTime != 0)
            return false;
        var now = GetBigTimeStamp();
        if (now >= lapsed.End || now < lapsed.End - lapsed.Given)
            return false;
        Store(ref FreePlayActive, lapsed.Active);
        Store(ref FreePlayEndTime, lapsed.End);
        Store(ref FreePlaySecondsGiven, lapsed.Given);
        Store(ref FreePlayNumberofPuzzlesAllowedToComplete, lapsed.Allowed);
        Preferences.DeleteKey(LapsedFreePlayKey);
        return true;
    }

    /// <summary>Ends the timed offers whose time is up, keeping what ran in case the clock was ahead.</summary>
    public static void LapseOffers(bool piggyBankToo)
    {
        var piggyBank = piggyBankToo ? PiggyBankLive : 0;
        Keep(
            LapsedOfferKey,
            new LapsedOffer(
                SpecialOfferTimeStamp,
                CoinsOnSpecialOffer,
                TokensOnSpecialOffer,
                EndlessTreasureLive,
                piggyBank
            )
        );
        if (piggyBank == 1)
            SwitchOffPiggyBank();
        if (CoinsOnSpecialOffer == 1 || TokensOnSpecialOffer == 1 || EndlessTreasureLive == 1)
            SwitchOffSpecialOffer();
    }

    /// <summary>
    /// Gives back the offers that ended with the clock ahead, once the clock is back within their time, unless
    /// another offer has begun since; true if it did.
    /// </summary>
    public static bool BringBackLapsedOffers()
    {
        if (Kept<LapsedOffer>(LapsedOfferKey) is not { } lapsed || lapsed.End != SpecialOfferTimeStamp)
            return false;
        var now = GetBigTimeStamp();
        if (now >= lapsed.End || now < lapsed.End - LongestOffer)
            return false;
        (CoinsOnSpecialOffer, TokensOnSpecialOffer) = (lapsed.Coins, lapsed.Tokens);
        EndlessTreasureLive = lapsed.EndlessTreasure;
        NeedtoSave |= SAVESETTINGS;
        if (lapsed.PiggyBank == 1)
            Store(ref PiggyBankLive, 1);
        Preferences.DeleteKey(LapsedOfferKey);
        return true;
    }

    /// <summary>Keeps a running sprint that has just run out, before it is dropped, in case the clock was ahead.</summary>
    public static void LapseSprint() =>
        Keep(LapsedSprintKey, new LapsedSprint(sprintstatus, positionforsprintprize, sprintendtime));

    /// <summary>
    /// Gives back a sprint that ran out with the clock ahead, once the clock is back within its <paramref name="length"/>,
    /// unless another has begun since; true if it did.
    /// </summary>
    public static bool BringBackLapsedSprint(int length)
    {
        if (sprintstatus != 0 || Kept<LapsedSprint>(LapsedSprintKey) is not { } lapsed || lapsed.End != sprintendtime)
            return false;
        var now = GetBigTimeStamp();
        if (now >= lapsed.End || now < lapsed.End - length)
            return false;
        setSprintStatus(lapsed.Status);
        setpositionforsprintprize(lapsed.Place);
        Preferences.DeleteKey(LapsedSprintKey);
        return true;
    }

    private static void Keep<T>(string key, T lapsed) =>
        Preferences.SetString(key, JsonHelper.SerializeObject(lapsed)!);

    private static T? Kept<T>(string key)
        where T : class =>
        Preferences.HasKey(key) ? JsonHelper.DeserializeJson<T>(Preferences.GetString(key, "null")) : null;
}
