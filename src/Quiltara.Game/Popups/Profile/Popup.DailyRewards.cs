/*
 * Runs the daily reward in two popups: GIVE_DAILY_REWARDS, which hands over today's, and
 * DAILY_REWARDS, which shows tomorrow's. StartDailyReward sets up the first, then
 * AnimateDailyReward keeps its buttons and the blinking day current. IsDailyRewardsGivingRightNow
 * decides whether the reward is ready or still has to be earned with puzzles, and the collect
 * button in Popup2 asks it again before paying. Both popups draw the calendar in the achievements'
 * rows, so those must have been built first.
 */
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// The five-day calendar: as the popup that pays today's reward, and as the page that promises tomorrow's.
public partial class Popup
{
    /// <summary>
    /// On days 1 and 2 the collect button stands alone in the middle.
    /// </summary>
    private const int FirstDayToOfferDouble = 3;

    internal static readonly Color CollectGreen = Palette.Mint;
    internal static readonly Color DoubleTextColour = Palette.Ink;

    /// <summary>
    /// Shared by both captions that Popup2 builds and by StartDailyReward, so a change here resizes
    /// the two buttons' words together.
    /// </summary>
    internal static float CollectTextScale =>
        ByLanguage(0.39f, fr: 0.325f, de: 0.325f, it: 0.325f, es: 0.325f, pt: 0.325f, ru: 0.3f);

    /// <summary>A player with many tokens has to solve a puzzle or two before the daily reward is handed over.</summary>
    public bool IsDailyRewardsGivingRightNow() =>
        !PlayerProgress.AllowSuppressDailyRewardIfHoldingLotsOfTokens
        || PlayerProgress.Tokens < 50
        || PlayerProgress.fordailyrewardnumpuzzlesbeatenthissession >= (PlayerProgress.Tokens < 100 ? 1 : 2);

    private void RegisterDailyRewards()
    {
        Register(GIVE_DAILY_REWARDS, start: StartDailyReward, tick: AnimateDailyReward);
        Register(DAILY_REWARDS, page: DrawTomorrowsReward, tick: () => BlinkDay(Example.NextDailyRewardDay));
    }

    private void StartDailyReward()
    {
        // With 30 tokens the reward is ready at once, with 70 it takes one puzzle this session,
        // and with 150 it takes two.
        var (day, giving) = (Example.DailyRewardDay, IsDailyRewardsGivingRightNow());
        PlaySound("fanfare2");
        LockAndReset();
        ShowTitle("dailyrewardsMess").Scaled(0.65f);
        Hide(xButton);
        ShowText(popuptext1, Text($"todayrewardsday{day}Mess"), 0.6f, y: 260);
        collectButtonText.Scaled(giving ? CollectTextScale : 0.5f, giving ? CollectTextScale : 0.6f).text = Text(
            giving ? "QZcollectrewardMess" : "continueMess"
        );
        ShowDailyRewardButtons(giving);

        if (giving)
        {
            ShowCalendar(top: 140, step: 105, daysTicked: day);
        }
        else
        {
            // Reached only when the gate is shut, so the player holds at least 50 tokens. With 120
            // tokens and no puzzle beaten two are still to go; with 120 and one beaten, or with 70
            // and none, it is one.
            var twoToGo = PlayerProgress.Tokens >= 100 && PlayerProgress.fordailyrewardnumpuzzlesbeatenthissession == 0;
            var notice = Text(twoToGo ? "QZcomplete2forrewardMess" : "QZcomplete1forrewardMess");
            ShowText(popuptext2, notice, 0.425f, y: 205);
            ShowCalendar(top: 100, step: 100, daysTicked: day);
        }

        // Cancelling has to come first, or it would also remove the notifications set up next.
        LocalNotifications.CancelAll();
        PlayerProgress.SetupStandardLocalNotifications();
    }

    private void AnimateDailyReward()
    {
        // Asks the gate again, so the buttons follow a change while the popup is open. The
        // captions and the calendar stay as StartDailyReward left them.
        var giving = IsDailyRewardsGivingRightNow();
        ShowDailyRewardButtons(giving);
        BlinkDay(Example.DailyRewardDay);
        if (!giving)
            popuptext2.Faded(Blink(popupTimer));
    }

    /// <summary>The best offer is the green button. Doubling waits, faded, for a video to arrive.</summary>
    private void ShowDailyRewardButtons(bool giving)
    {
        // Before day 3, or while the gate is shut, the double button is hidden. From day 3 it is
        // visible but disabled until a video is available, and the next tick after that lights it.
        var offersDouble = giving && Example.DailyRewardDay >= FirstDayToOfferDouble;
        var canDouble = offersDouble && Ads.instance.IsAVideoAdAvailable();
        Show(collectButton.UpColour(giving && !canDouble ? CollectGreen : Color.White));
        // Makes room for the double button on the right, or centres the collect button when it is
        // alone.
        collectButton.localPositionX = offersDouble ? -140 : 0;

        var faded = Color.White.WithAlpha(0.2f);
        (doubleButton.hiddenRecursive, doubleButton.disabledRecursive) = (!offersDouble, !canDouble);
        doubleButton.upColour = canDouble ? CollectGreen : faded;
        doubleButtonPicture.colour = canDouble ? Color.White : faded;
        doubleButtonText.colour = canDouble ? DoubleTextColour : Color.Black.WithAlpha(0.2f);
    }

    private void DrawTomorrowsReward()
    {
        backButton.hidden = false;
        TurnOffEverything();
        ShowTitle("dailyrewardsMess").Scaled(0.65f);
        ShowText(popuptext1, Text($"tomorrowrewardsday{Example.NextDailyRewardDay}Mess"), y: 260).Scaled(0.575f, 0.6f);
        ShowCalendar(top: 140, step: 105, daysTicked: 0);
        EndPage();
    }

    /// <summary>The days borrow the rows of the achievements, whose cloth is too dark for grey words.</summary>
    private void ShowCalendar(float top, float step, int daysTicked)
    {
        // Day 1 uses row 0, so there may be no more days than the array has rows, which is 10.
        // With top 140 and step 105, day 3 stands at -70.
        for (var day = 1; day <= Example.DailyRewardDays; day++)
        {
            var row = achievements[day - 1];
            row.textTitle.text = Text($"day{day}Mess");
            row.textTask.Tinted(UnwonTitleColour).text = DescribeDailyReward(day);
            row.trophyPic.textureIndex = day <= daysTicked ? 1 : 0;
            Show(row.trophyPic.MovedToY(top - (day - 1) * step));
        }
    }

    private static string DescribeDailyReward(int day)
    {
        var (tokens, coins) = Example.DailyRewardOf(day);
        // The doubler raises the coins in the wording and leaves the tokens alone: 40 coins read
        // as 80.
        if (PlayerProgress.CoinDoubler == 1)
            coins *= 2;
        var text = $"{Text($"playonday{day}Mess")}{Amounts.Tokens(tokens)}";
        return coins == 0 ? text : $"{text}{Text("andMess")}{Amounts.Coins(coins)}";
    }

    /// <summary>
    /// Sets the other days back to 1 on every call, so a day that stops blinking doesn't stay half
    /// faded.
    /// </summary>
    private void BlinkDay(int blinking)
    {
        for (var day = 1; day <= Example.DailyRewardDays; day++)
            achievements[day - 1].trophyPic.Faded(day == blinking ? Blink(popupTimer) : 1);
    }
}
