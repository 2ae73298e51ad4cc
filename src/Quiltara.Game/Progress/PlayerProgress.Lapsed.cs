namespace Quiltara.Game;

// Periods that the game times itself, ended because the clock had passed their end. A clock that ran ahead, and is
// set right, would otherwise cost what ran: so what each period held is kept on the device, and comes back as soon
// as the clock is back within the period, however soon that is. It comes back once: a clock put back by hand again
// and again gives nothing twice, and a clock put back before the period began (a reset) brings nothing back.
public static partial class PlayerProgress
{
    private static readonly Lapsed<LapsedFreePlay> LapsedFreePlays = new("LapsedFreePlay");
    private static readonly Lapsed<LapsedOffer> LapsedOffers = new("LapsedOffer");
    private static readonly Lapsed<LapsedSprint> LapsedSprints = new("LapsedSprint");

    private sealed record LapsedFreePlay(int Active, int End, int Given, int Allowed, bool Returned = false) : ILapsed;

    private sealed record LapsedOffer(
        int End,
        int Coins,
        int Tokens,
        int EndlessTreasure,
        int PiggyBank,
        bool Returned = false
    ) : ILapsed;

    private sealed record LapsedSprint(int Status, int Place, int End, bool Returned = false) : ILapsed;

    private interface ILapsed
    {
        int End { get; }

        bool Returned { get; }
    }

    /// <summary>Ends free play whose time is up, keeping what it held in case the clock was ahead.</summary>
    public static void LapseFreePlay()
    {
        if (FreePlayEndTime != 0)
            LapsedFreePlays.Keep(
                new(FreePlayActive, FreePlayEndTime, FreePlaySecondsGiven, FreePlayNumberofPuzzlesAllowedToComplete)
            );
        SetFreePlayActive(0);
    }

    /// <summary>Gives back free play that ended with the clock ahead, once the clock is back within it; true if it did.</summary>
    public static bool BringBackLapsedFreePlay()
    {
        if (FreePlayEndTime != 0 || LapsedFreePlays.Due() is not { } lapsed || IsBefore(lapsed.End - lapsed.Given))
            return false;
        Store(ref FreePlayActive, lapsed.Active);
        Store(ref FreePlayEndTime, lapsed.End);
        Store(ref FreePlaySecondsGiven, lapsed.Given);
        Store(ref FreePlayNumberofPuzzlesAllowedToComplete, lapsed.Allowed);
        LapsedFreePlays.Keep(lapsed with { Returned = true });
        return true;
    }

    /// <summary>Ends the timed offers whose time is up, keeping what ran in case the clock was ahead.</summary>
    public static void LapseOffers(bool piggyBankToo)
    {
        var piggyBank = piggyBankToo ? PiggyBankLive : 0;
        LapsedOffers.Keep(
            new(SpecialOfferTimeStamp, CoinsOnSpecialOffer, TokensOnSpecialOffer, EndlessTreasureLive, piggyBank)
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
        if (
            LapsedOffers.Due() is not { } lapsed
            || lapsed.End != SpecialOfferTimeStamp
            || IsBefore(lapsed.End - LongestOffer)
        )
            return false;
        (CoinsOnSpecialOffer, TokensOnSpecialOffer) = (lapsed.Coins, lapsed.Tokens);
        EndlessTreasureLive = lapsed.EndlessTreasure;
        NeedtoSave |= SAVESETTINGS;
        if (lapsed.PiggyBank == 1)
            Store(ref PiggyBankLive, 1);
        LapsedOffers.Keep(lapsed with { Returned = true });
        return true;
    }

    /// <summary>Keeps a running sprint that has just run out, before it is dropped, in case the clock was ahead.</summary>
    public static void LapseSprint() => LapsedSprints.Keep(new(sprintstatus, positionforsprintprize, sprintendtime));

    /// <summary>
    /// Gives back a sprint that ran out with the clock ahead, once the clock is back within its
    /// <paramref name="length"/>, unless another has begun since; true if it did.
    /// </summary>
    public static bool BringBackLapsedSprint(int length)
    {
        if (
            sprintstatus != 0
            || LapsedSprints.Due() is not { } lapsed
            || lapsed.End != sprintendtime
            || IsBefore(lapsed.End - length)
        )
            return false;
        setSprintStatus(lapsed.Status);
        setpositionforsprintprize(lapsed.Place);
        LapsedSprints.Keep(lapsed with { Returned = true });
        return true;
    }

    // A clock before the period began has been reset, and brings nothing back.
    private static bool IsBefore(int start) => GetBigTimeStamp() < start;

    /// <summary>Reads the lapsed periods afresh, as the progress that they belong to has been changed for another.</summary>
    private static void ForgetLapsedPeriods()
    {
        LapsedFreePlays.Forget();
        LapsedOffers.Forget();
        LapsedSprints.Forget();
    }

    /// <summary>One kind of lapsed period, read from the device once a run and asked of in every frame.</summary>
    private sealed class Lapsed<T>(string key)
        where T : class, ILapsed
    {
        private T? kept;
        private bool isRead;

        /// <summary>Keeps a period that has ended; one that has already come back once is not kept again.</summary>
        public void Keep(T lapsed)
        {
            if (!lapsed.Returned && Read() is { Returned: true } before && before.End == lapsed.End)
                return;
            kept = lapsed;
            Preferences.SetString(key, JsonHelper.SerializeObject(lapsed)!);
        }

        public void Forget() => (kept, isRead) = (null, false);

        /// <summary>The period, if it has not come back yet and the clock is back before its end.</summary>
        public T? Due() => Read() is { Returned: false } lapsed && GetBigTimeStamp() < lapsed.End ? lapsed : null;

        private T? Read()
        {
            if (!isRead)
                (kept, isRead) = (JsonHelper.DeserializeJson<T>(Preferences.GetString(key, "null")), true);
            return kept;
        }
    }
}
