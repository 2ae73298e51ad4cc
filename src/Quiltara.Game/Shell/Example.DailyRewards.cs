using static Quiltara.Game.Example.flurryEvent;

namespace Quiltara.Game;

// A reward once a calendar day, which grows over a run of five days.
public partial class Example
{
    public const int DailyRewardDays = 5;

    private const string DailyRewardVideo = "DailyRewardVideo";

    private static readonly flurryEvent[] DailyRewardEvents =
    [
        FE_DAILY_REWARD1,
        FE_DAILY_REWARD2,
        FE_DAILY_REWARD3,
        FE_DAILY_REWARD4,
        FE_DAILY_REWARD5,
    ];

    private static readonly flurryEvent[] NewDayEvents =
    [
        FE_NEW_DAY_MONEY,
        FE_NEW_DAY_PROGRESS,
        FE_NEW_DAY_MATRIX,
        FE_NEW_DAY_ACCESS,
        FE_NEW_DAY_EVENT,
    ];

    public static bool oncepersession = true;

    /// <summary>The day of the run, 1 to 5, whose reward is paid today.</summary>
    public static int DailyRewardDay => Math.Clamp(PlayerProgress.TodaysDayNum, 1, DailyRewardDays);

    /// <summary>The day of the run that tomorrow will be, if the player comes back.</summary>
    public static int NextDailyRewardDay =>
        PlayerProgress.TodaysDayNum is >= 0 and < DailyRewardDays ? PlayerProgress.TodaysDayNum + 1 : 1;

    /// <summary>What a day of the run pays, before any doubling.</summary>
    public static (int Tokens, int Coins) DailyRewardOf(int day) =>
        (ConfigHandler.GetInt($"day{day}tokenrewards"), ConfigHandler.GetInt($"day{day}coinsrewards"));

    /// <summary>Queues the daily reward's popup when one is due. Called every frame outside the main menu.</summary>
    public void DealWithGivingDailyRewards()
    {
        oncepersession = false;
        if (!SeeIfDailyRewardToBeGiven())
            return;

        // A new day that begins while the last one's popup still waits is offered by that popup.
        if (!Popup.comp.IsQueuedOrShowing(Popup.popupid.GIVE_DAILY_REWARDS))
            Popup.comp.QueueAPopup(Popup.popupid.GIVE_DAILY_REWARDS, includehelp: false);
        PlayerProgress.triggeredgivedailyreward = true;
    }

    /// <summary>Does a new day's bookkeeping, and tells whether a reward is due.</summary>
    public bool SeeIfDailyRewardToBeGiven()
    {
        if (Grid.comp.doingnewFTUE == 1)
            return false;

        // A reward on the screen, or in the video that doubles it, is paid for the day that it shows, and any video
        // that began before midnight counts against the day on which it began: the new day begins once it is over,
        // whole, and then offers its own.
        var today = PlayerProgress.TodayAsDayNumber();
        if (today > PlayerProgress.LastPlayDate && !IsDailyRewardOnOffer && !AdWrapper.Instance.IsShowingRewardedVideo)
            BeginDay(today);
        return !PlayerProgress.triggeredgivedailyreward && !PlayerProgress.collecteddailyreward;
    }

    private static bool IsDailyRewardOnOffer =>
        Popup.comp.doingPopup && Popup.comp.popupID == Popup.popupid.GIVE_DAILY_REWARDS || Main.dailyrewardedad;

    /// <summary>Records today's reward, multiplied, as pending while its video plays.</summary>
    public void FindDailyRewardsAmount(int mult)
    {
        var (tokens, coins) = DailyRewardOf(DailyRewardDay);
        PendingVC.Instance.AddPending(DailyRewardVideo, PendingVC.CurrencyType.Tokens, mult * tokens);
        PendingVC.Instance.AddPending(DailyRewardVideo, PendingVC.CurrencyType.Coins, mult * coins);
    }

    /// <summary>Grants today's reward, multiplied, once. The result tells whether this call paid it.</summary>
    public bool ActuallyGiveDailyRewards(int mult)
    {
        PlayerProgress.Setallowfreeplayrewardtoday(1);
        PendingVC.Instance.ClearPending(DailyRewardVideo);
        if (PlayerProgress.collecteddailyreward)
            return false;

        var (tokens, coins) = DailyRewardOf(DailyRewardDay);
        PlayerProgress.GiveTokens(mult * tokens);
        PlayerProgress.IncreaseCoins(mult * coins);
        PlayerProgress.SetCollectedDailyReward(1);
        PlayerProgress.coinsshowing = PlayerProgress.Coins;
        setUpFlurryAnalyticsEvent(DailyRewardEvents[DailyRewardDay - 1]);

        Grid.comp.AllowDailyVIPPick = true;
        Grid.comp.ChooseDailyVIPRewardPuzzle();
        PlayerProgress.IncreaseTotalDaysPlayed();
        foreach (var newDayEvent in NewDayEvents)
            setUpFlurryAnalyticsEvent(newDayEvent);
        return true;
    }

    private static void BeginDay(int today)
    {
        var last = PlayerProgress.LastPlayDate;
        var firstEver = last == 0;
        PlayerProgress.SetTodaysDayNum(
            firstEver ? 0
            : today - last == 1 ? NextDailyRewardDay
            : 1
        );
        PlayerProgress.SetLastPlayDate(today);
        PlayerProgress.numpuzzlesopenthissession = PlayerProgress.numpuzzlesbeatenthissession = 0;
        PlayerProgress.triggeredgivedailyreward = false;
        PlayerProgress.SetCollectedDailyReward(firstEver ? 1 : 0);
        PlayerProgress.RefillAdvertAllowance();
    }
}
