namespace Quiltara.Game;

// The saved state of the event pass.
public static partial class PlayerProgress
{
    /// <summary>Reward cards in each stream of a pass.</summary>
    public const int PassLevels = 25;

    /// <summary>Events whose premium stream and decorations can be recorded.</summary>
    public const int PassEventSlots = 25;

    /// <summary>The number of event packs released, the running one included; -1 for none.</summary>
    public static int EventPassCurrentPackOpen;

    /// <summary>The pass's start (a long time stamp), its length, and the seconds for collecting rewards after it.</summary>
    public static int EventPassStartTimeStamp,
        EventTimeLengthInSeconds,
        EventGracePeriodToCollectRewards;

    /// <summary>Stars earned, and stars that the progress bar has counted so far.</summary>
    public static int eventpassstarsheld,
        eventpassstarsdisplayed;

    public static int eventpasspremiumprizecollected,
        EverBeenInAnEvent;

    /// <summary>By level: 1 once the card is collected.</summary>
    public static readonly int[] eventpassnormalrewardscollected = new int[PassLevels],
        eventpasspremiumrewardscollected = new int[PassLevels];

    /// <summary>By event: 1 once bought or won.</summary>
    public static readonly int[] isthiseventspremiumstreamunlocked = new int[PassEventSlots],
        eventpassdecorationscollected = new int[PassEventSlots];

    /// <summary>Opens one puzzle of the event pack with that index (0 is the first event pack).</summary>
    public static void UnlockAnEventPuzzle(int packnum, int puzzlenum) =>
        UnlockIfLocked(Packs.FirstEvent + packnum, puzzlenum);

    /// <summary>Opens the puzzles of every claimed card again, in case their locks were reset or restored since.</summary>
    public static void SweepToOpenEventPuzzlesIfClaimed()
    {
        if (!EventPass.comp.IsEventStreamVisible() || !EventPass.comp.InAnEventActive())
            return;
        for (int level = 0; level < PassLevels; level++)
        {
            if (
                eventpassnormalrewardscollected[level] == 1
                && EventPass.regularrewards[level].type == EventPass.rewardtypes.PUZZLES
            )
                EventPass.comp.UnlockEventPuzzlesFromData(EventPass.regularrewards[level].data2);
            if (
                eventpasspremiumrewardscollected[level] == 1
                && EventPass.premiumrewards[level].type == EventPass.rewardtypes.PUZZLES
            )
                EventPass.comp.UnlockEventPuzzlesFromData(EventPass.premiumrewards[level].data2);
        }
    }

    /// <summary>Clears the stars and the claims, which belong to one event, for the next.</summary>
    public static void RestartEventPass()
    {
        Array.Clear(eventpassnormalrewardscollected);
        Array.Clear(eventpasspremiumrewardscollected);
        eventpasspremiumprizecollected = eventpassstarsheld = eventpassstarsdisplayed = eventStarsEarned = 0;
        NeedtoSave |= SAVE_EVENTPASS;
    }

    public static int GetEventPassCurrentPackOpen() => EventPassCurrentPackOpen;

    public static int GetEventPassStartTimeStamp() => EventPassStartTimeStamp;

    public static int GetEventTimeLengthInSeconds() => EventTimeLengthInSeconds;

    public static int GetEventGracePeriodToCollectRewards() => EventGracePeriodToCollectRewards;

    public static int GetEventPassStarsHeld() => eventpassstarsheld;

    public static void SetEventPassStarsHeld(int num) => Store(ref eventpassstarsheld, Held(num), SAVE_EVENTPASS);

    public static int GetEventPassStarsDisplayed() => eventpassstarsdisplayed;

    public static void Seteventpassstarsdisplayed(int num) => Store(ref eventpassstarsdisplayed, num, SAVE_EVENTPASS);

    public static int GetEventPassPremiumPrizeCollected() => eventpasspremiumprizecollected;

    public static void Seteventpasspremiumprizecollected(int num) =>
        Store(ref eventpasspremiumprizecollected, num, SAVE_EVENTPASS);

    public static int GetEventPassNormalRewardsCollected(int rewardnum) => eventpassnormalrewardscollected[rewardnum];

    public static void Seteventpassnormalrewardscollected(int rewardnum, int num) =>
        Store(ref eventpassnormalrewardscollected[rewardnum], num, SAVE_EVENTPASS);

    public static int GetEventPassPremiumRewardsCollected(int rewardnum) => eventpasspremiumrewardscollected[rewardnum];

    public static void Seteventpasspremiumrewardscollected(int rewardnum, int num) =>
        Store(ref eventpasspremiumrewardscollected[rewardnum], num, SAVE_EVENTPASS);

    public static int GetIsThisEventsPremiumStreamUnlocked(int eventnum) => isthiseventspremiumstreamunlocked[eventnum];

    public static void SetIsThisEventsPremiumStreamUnlocked(int eventnum) =>
        Store(ref isthiseventspremiumstreamunlocked[eventnum], 1, SAVE_EVENTPASS);

    public static int GetIsThisEventsDecorationsUnlocked(int eventnum) => eventpassdecorationscollected[eventnum];

    public static void Seteventpassdecorationscollected(int eventnum) =>
        StoreIfChanged(ref eventpassdecorationscollected[eventnum], 1, SAVE_EVENTPASS);

    public static int GetEverBeenInAnEvent() => EverBeenInAnEvent;

    /// <summary>Records, once, that the player has been admitted to an event.</summary>
    public static void SetEverBeenInAnEvent()
    {
        if (EverBeenInAnEvent == 0)
            Store(ref EverBeenInAnEvent, 1);
    }
}
