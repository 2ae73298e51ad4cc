/*
 * Follows the daily reward from the change of date to the payment. OnMap gives a player with no
 * reward waiting, NextDay moves the clock and lets the game notice, and AssertCollects takes the
 * popup's reward and compares the wallet with what WalletAfter worked out from the configuration.
 * The day's number in the run decides the amount, so tests that need a later day set TodaysDayNum
 * first.
 */
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Journeys;

public class DailyRewardJourneys
{
    [Fact]
    public void TheRunGrowsForFiveDaysAndStartsOverAfterThemOrAfterAMissedDay()
    {
        using var player = OnMap();
        Assert.Empty(player.DismissPopups());

        foreach (var day in new[] { 1, 2, 3, 4, 5 })
            AssertCollects(NextDay(player), day);

        // The page blinks the day that it announces.
        player.OpenProgress(DAILY_REWARDS);
        Assert.True(player.SeesText(player.TextOf("tomorrowrewardsday1Mess")));
        // Row 0 is day 1: after the fifth day the run starts over, and the blinking row is found
        // by its partly transparent picture.
        Assert.Equal(0, player.Read(() => Array.FindIndex(Popup.comp.achievements, row => row.trophyPic.colour.A < 1)));
        player.TapClose();

        AssertCollects(NextDay(player), day: 1);
        AssertCollects(NextDay(player), day: 2);
        // Two days on, one day was missed, so day 3 is not paid and the run begins again.
        AssertCollects(NextDay(player, days: 2), day: 1);

        // Neither going back nor returning to the day already paid makes a new day.
        Assert.Empty(NextDay(player, days: -3).DismissPopups());
        Assert.Empty(NextDay(player, days: 3).DismissPopups());
        AssertCollects(NextDay(player), day: 2);
    }

    [Fact]
    public void ARewardWaitsAcrossARestartUntilItIsCollected()
    {
        using var player = OnMap();
        NextDay(player).WaitForPopup(GIVE_DAILY_REWARDS).Back().WaitForNoPopup();

        AssertCollects(player.Restart().JumpToMap(Packs.Main), day: 1);

        // The reward was collected a second before the kill, so that must be saved by then or it
        // would be offered twice.
        Assert.DoesNotContain(GIVE_DAILY_REWARDS, player.Wait(1).Kill().Open().JumpToMap(Packs.Main).DismissPopups());
    }

    [Fact]
    public void AVideoDoublesTheRewardAndAPlayerRichInTokensMustSolveFirst()
    {
        using var player = OnMap().Do(() => PlayerProgress.SetTodaysDayNum(2));
        NextDay(player).WaitForPopup(GIVE_DAILY_REWARDS);
        // Worked out before the tap, as WalletAfter adds to the balance held when it is called.
        var expected = WalletAfter(player, day: 3, times: 2);
        Assert.Equal(expected, player.Tap("doubleButton").WatchAdvert().WaitForNoPopup().Wallet());
        Assert.Equal(0, player.Read(() => PendingVC.Instance.GetPending(PendingVC.CurrencyType.Coins)));

        player.Do(() => PlayerProgress.AllowSuppressDailyRewardIfHoldingLotsOfTokens = true);
        NextDay(player.Do(() => PlayerProgress.SetTokens(90))).WaitForPopup(GIVE_DAILY_REWARDS);
        Assert.False(player.Sees("doubleButton"));
        // With 90 tokens held, collecting pays nothing yet. Arguments are evaluated in order, so
        // the first wallet is the one before the tap.
        Assert.Equal(player.Wallet(), player.Tap("collectButton").WaitForNoPopup().Wallet());

        Assert.Contains(GIVE_DAILY_REWARDS, player.OpenPuzzle(Packs.Main, 150).Solve().DismissPopups());
        Assert.True(player.Read(() => PlayerProgress.collecteddailyreward));
    }

    [Theory]
    [InlineData("collectButton", 1)]
    [InlineData("doubleButton", 2)]
    public void ARewardOpenAtMidnightPaysTheDayThatItShowsAndTheNewDayThenOffersItsOwn(string button, int times)
    {
        using var player = OnMap().Do(() => PlayerProgress.SetTodaysDayNum(2));
        // Ten seconds before the end of the next day, so the wait of 15 seconds with the popup
        // open crosses midnight.
        player.Now = player.Now.Date.AddDays(1).AddHours(23).AddMinutes(59).AddSeconds(50);
        player.Step(3).WaitForPopup(GIVE_DAILY_REWARDS);
        Assert.True(player.SeesText(player.TextOf("todayrewardsday3Mess")));
        var expected = WalletAfter(player, day: 3, times);

        player.Wait(15).Tap(button);
        if (times == 2)
            player.WatchAdvert();
        Assert.Equal(expected, player.WaitUntil(() => PlayerProgress.TodaysDayNum == 4, 5).Wallet());

        // The new day's popup pays the new day, and its coins fly only because they are paid.
        player.WaitForPopup(GIVE_DAILY_REWARDS);
        Assert.True(player.SeesText(player.TextOf("todayrewardsday4Mess")));
        AssertCollects(player, day: 4);
        Assert.Empty(player.DismissPopups());
    }

    [Fact]
    public void DaysThatBeginBehindAnotherPopupAreOfferedOnceAndPaidOnce()
    {
        using var player = OnMap().Pause();
        NextDay(player);
        NextDay(player);
        Assert.Equal(1, player.Read(() => Popup.popupQueue.Count(id => id == GIVE_DAILY_REWARDS)));
        // Two days began behind the pause popup, but the one queued popup pays the second day's
        // reward and nothing for the first.
        var expected = WalletAfter(player, day: 2, times: 1);

        player.TapClose();
        Assert.Equal([GIVE_DAILY_REWARDS], player.DismissPopups());
        Assert.Equal(expected, player.Wallet());
    }

    private static Player OnMap() => Player.AfterTutorial().WithGoals().WithoutInterstitials().JumpToMap(Packs.Main);

    /// <summary>
    /// The steps give the game frames in which to notice the new date.
    /// </summary>
    private static Player NextDay(Player player, int days = 1)
    {
        player.Now += TimeSpan.FromDays(days);
        return player.Step(3);
    }

    private static void AssertCollects(Player player, int day)
    {
        player.WaitForPopup(GIVE_DAILY_REWARDS);
        Assert.Equal(WalletAfter(player, day, times: 1), player.Tap("collectButton").WaitForNoPopup().Wallet());
    }

    /// <summary>
    /// For day 3 doubled this adds 2 * day3coinsrewards to the coins held now, and the tokens
    /// likewise.
    /// </summary>
    private static (int Coins, int Tokens) WalletAfter(Player player, int day, int times) =>
        player.Read(() =>
            (
                PlayerProgress.Coins + times * ConfigHandler.GetInt($"day{day}coinsrewards"),
                PlayerProgress.Tokens + times * ConfigHandler.GetInt($"day{day}tokenrewards")
            )
        );
}
