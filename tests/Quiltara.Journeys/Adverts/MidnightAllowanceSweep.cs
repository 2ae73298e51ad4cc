using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Journeys;

/// <summary>
/// Every allowance that a calendar day limits, used by something that began seconds before the player's midnight and
/// ended after it: it pays, it counts for the day on which it began, and the new day offers all of its own, as many as
/// its notice says. Each zone runs in a process of its own.
/// </summary>
public sealed class MidnightAllowanceSweep
{
    public enum Allowance
    {
        /// <summary>The free videos that pay coins.</summary>
        CoinVideo,

        /// <summary>The free videos that pay tokens.</summary>
        TokenVideo,

        /// <summary>A sponsor's video that opens a locked puzzle, which takes one of the day's coin videos.</summary>
        SponsorVideo,

        /// <summary>The video that doubles the daily reward: the reward is the day's own allowance.</summary>
        DailyRewardVideo,

        /// <summary>The offerwall's three tasks, each once a day.</summary>
        OfferwallTask,

        /// <summary>The surveys, two a day, asked for tokens.</summary>
        TokenSurvey,

        /// <summary>The same two surveys a day, asked for coins.</summary>
        CoinSurvey,
    }

    /// <summary>The midnight that is crossed, in the player's own zone.</summary>
    private static readonly DateTime Midnight = new(2027, 3, 11);

    public static TheoryData<Allowance, string> Rows() => RowsIn(nameof(Zones.London));

    [Theory]
    [MemberData(nameof(Rows))]
    public void WhatBeganBeforeMidnightCountsForItsDayAndTheNewDayIsWhole(Allowance allowance, string zone) =>
        Sweep(allowance, zone);

    internal static TheoryData<Allowance, string> RowsIn(string zone)
    {
        var rows = new TheoryData<Allowance, string>();
        foreach (var allowance in Enum.GetValues<Allowance>())
            rows.Add(allowance, zone);
        return rows;
    }

    internal static void Sweep(Allowance allowance, string zoneName)
    {
        var zone = zoneName == nameof(Zones.FiveBehind) ? Zones.FiveBehind : Zones.London;
        switch (allowance)
        {
            case Allowance.CoinVideo or Allowance.TokenVideo:
                Videos(allowance == Allowance.TokenVideo, zone);
                break;
            case Allowance.SponsorVideo:
                Sponsor(zone);
                break;
            case Allowance.DailyRewardVideo:
                DailyReward(zone);
                break;
            case Allowance.OfferwallTask:
                Offerwall(zone);
                break;
            default:
                Surveys(allowance == Allowance.TokenSurvey, zone);
                break;
        }
    }

    /// <summary>A player on the map four hours before midnight, on the day that the game was installed.</summary>
    private static Player Evening(TimeZoneInfo zone) =>
        AdvertSteps.OnMap(new() { Now = Midnight.AddHours(-4), Zone = zone }).WithoutInterstitials();

    /// <summary>The day's last free video starts two seconds before midnight, and plays across it.</summary>
    internal static void Videos(bool forTokens, TimeZoneInfo zone)
    {
        using var player = Evening(zone);
        var max = player.Read(() =>
            ConfigHandler.GetInt(
                forTokens ? "MaxWatchableAdvertsForFreeTokenPerDay" : "MaxWatchableAdvertsForFreeCoinsPerDay"
            )
        );
        (int, int) pay = forTokens ? (1, 0) : (0, 250);
        // One video to a token, so that every video counts against the allowance.
        player
            .Pause()
            .Do(() =>
            {
                (PlayerProgress.AdvertsNeededToGetAToken, PlayerProgress.AdvertsWatchedCount) = (1, 0);
                if (forTokens)
                    PlayerProgress.NumFreeTokensLeftForWatchingAds = 1;
                else
                    PlayerProgress.NumFreeCoinsLeftForWatchingAds = 1;
            });
        player.Now = Midnight.AddSeconds(-2);
        var before = player.Purse();
        AskForVideo(player, forTokens).WaitForService("Video");
        Assert.True(player.Now < Midnight, $"The video began only at {player.Now:HH:mm:ss}.");
        player.WatchAdvert();
        Assert.True(player.Now >= Midnight, $"The video ended before midnight, at {player.Now:HH:mm:ss}.");
        Assert.Equal(pay, player.Wait(1).GainSince(before));
        // The new day's reward greets the player.
        player.DismissPopups();

        var (paid, notice) = VideosUntilTheNotice(player.Pause(), forTokens, max, pay);
        var says = forTokens ? max : 250 * max;
        Assert.True(
            paid == max && notice.Contains($" {says} ", StringComparison.Ordinal),
            $"The new day paid {paid} of {max} {(forTokens ? "token" : "coin")} videos before the notice '{notice}'."
        );
    }

    /// <summary>Skips video after video from the pause page until the notice says that today's are used up.</summary>
    internal static (int Paid, string Notice) VideosUntilTheNotice(
        Player player,
        bool forTokens,
        int max,
        (int, int) pay
    )
    {
        var paid = 0;
        for (var asked = 0; asked <= max; asked++)
        {
            var before = player.Purse();
            AskForVideo(player, forTokens)
                .WaitUntil(() => ServiceScreen.Top?.Name == "Video" || Popup.comp.popupID == USED_UP_FLURRY_ADS, 10)
                .Step(2);
            if (player.CurrentPopup == USED_UP_FLURRY_ADS)
                return (paid, player.Read(() => Popup.comp.popuptext2.text));
            player.SkipAdvert().WaitForPopup(MAIN_GAME_PAUSE).Wait(0.5);
            Assert.Equal(pay, player.GainSince(before));
            paid++;
        }
        return (paid, "none");
    }

    /// <summary>A sponsor's video, with one coin video left, starts two seconds before midnight.</summary>
    private static void Sponsor(TimeZoneInfo zone)
    {
        using var player = Evening(zone);
        var max = player.Read(() => ConfigHandler.GetInt("MaxWatchableAdvertsForFreeCoinsPerDay"));
        var puzzle = player.Read(() => Enumerable.Range(0, 400).First(PlayerProgress.IsThisPuzzleLocked));
        player.Do(() =>
        {
            (Grid.comp.highlightaffordablepuzzle, Grid.comp.flashvideopuzzle) = (puzzle, true);
            PlayerProgress.NumFreeCoinsLeftForWatchingAds = 1;
        });

        player.Now = Midnight.AddSeconds(-3);
        player.PickPuzzle(puzzle).Tap("titleboxtickButton").WaitForService("Video");
        Assert.True(player.Now < Midnight, $"The video began only at {player.Now:HH:mm:ss}.");
        player.WatchAdvert().WaitForBoard();
        Assert.True(player.Now >= Midnight, $"The video ended before midnight, at {player.Now:HH:mm:ss}.");
        player.DismissPopups();

        var (paid, notice) = VideosUntilTheNotice(player.Pause(), forTokens: false, max, (0, 250));
        Assert.True(paid == max, $"The new day paid {paid} of {max} coin videos before the notice '{notice}'.");
    }

    private static Player AskForVideo(Player player, bool forTokens) =>
        forTokens ? player.AskForTokenVideo() : player.Do(() => Popup2.comp.DealWithWatchAdForCoins());

    /// <summary>
    /// The next day's reward, doubled by a video that starts two seconds before its midnight: the reward is that day's,
    /// and the day after offers its own, with its videos whole.
    /// </summary>
    private static void DailyReward(TimeZoneInfo zone)
    {
        var setup = new PlayerSetup { Now = Midnight.AddDays(-1).AddHours(-4), Zone = zone };
        using var player = Player
            .AfterTutorial(setup)
            .WithGoals()
            .WithoutInterstitials()
            .JumpToMap(Packs.Main)
            .Do(() => PlayerProgress.SetTodaysDayNum(2));
        player.Now = Midnight.AddSeconds(-20);
        player.Step(3).WaitForPopup(GIVE_DAILY_REWARDS);
        var expected = WalletAfter(player, day: 3, times: 2);

        player.Now = Midnight.AddSeconds(-2);
        player.Tap("doubleButton").WaitForService("Video");
        Assert.True(player.Now < Midnight, $"The video began only at {player.Now:HH:mm:ss}.");
        player.WatchAdvert();
        Assert.Equal(expected, player.WaitUntil(() => PlayerProgress.TodaysDayNum == 4, 5).Wallet());

        player.WaitForPopup(GIVE_DAILY_REWARDS);
        Assert.True(player.SeesText(player.TextOf("todayrewardsday4Mess")), "The new day's reward is not day 4's.");
        expected = WalletAfter(player, day: 4, times: 1);
        Assert.Equal(expected, player.Tap("collectButton").WaitForNoPopup().Wallet());

        var coins = player.Read(() => ConfigHandler.GetInt("MaxWatchableAdvertsForFreeCoinsPerDay"));
        var (paid, notice) = VideosUntilTheNotice(player.Pause(), forTokens: false, coins, (0, 250));
        Assert.True(paid == coins, $"The new day paid {paid} of {coins} coin videos before the notice '{notice}'.");
    }

    private static (int Coins, int Tokens) WalletAfter(Player player, int day, int times) =>
        player.Read(() =>
            (
                PlayerProgress.Coins + times * ConfigHandler.GetInt($"day{day}coinsrewards"),
                PlayerProgress.Tokens + times * ConfigHandler.GetInt($"day{day}tokenrewards")
            )
        );

    /// <summary>Two of the day's tasks done in the evening, and the last begun two seconds before midnight.</summary>
    private static void Offerwall(TimeZoneInfo zone)
    {
        using var player = Evening(zone);
        player.AskForOfferwall().WaitForService("Offerwall").CompleteOffer("Quiz").CompleteOffer("Pack").Back().Wait(1);

        player.Now = Midnight.AddSeconds(-2);
        var before = player.Purse();
        player.AskForOfferwall().WaitForService("Offerwall").Tap("OfferTip");
        Assert.True(player.Now < Midnight, $"The task began only at {player.Now:HH:mm:ss}.");
        player.Wait(3).Tap("OfferCollect").Back().Wait(1);
        Assert.True(player.Now >= Midnight, $"The task ended before midnight, at {player.Now:HH:mm:ss}.");
        Assert.Equal((2, 0), player.GainSince(before));
        player.DismissPopups();

        before = player.Purse();
        player.AskForOfferwall().WaitForService("Offerwall");
        var open = string.Join(" ", new[] { "Tip", "Pack", "Quiz" }.Where(task => player.CanTap("Offer" + task)));
        Assert.Equal("Tip Pack Quiz", open);
        player.CompleteOffer("Tip").CompleteOffer("Pack").CompleteOffer("Quiz").Back().Wait(1);
        Assert.Equal((7, 0), player.GainSince(before));
    }

    /// <summary>The day's first survey taken in the evening, and the second begun two seconds before midnight.</summary>
    private static void Surveys(bool forTokens, TimeZoneInfo zone)
    {
        using var player = Evening(zone);
        (int, int) pay = forTokens ? (3, 0) : (0, 300);
        Ask().AnswerSurvey().Tap("SurveyDone").Wait(1);

        player.Now = Midnight.AddSeconds(-2);
        var before = player.Purse();
        Ask().Tap("SurveyAnswer1");
        Assert.True(player.Now < Midnight, $"The survey began only at {player.Now:HH:mm:ss}.");
        player.Wait(3).Tap("SurveyAnswer2").Tap("SurveyAnswer3").Tap("SurveyDone").Wait(1);
        Assert.True(player.Now >= Midnight, $"The survey ended before midnight, at {player.Now:HH:mm:ss}.");
        Assert.Equal(pay, player.GainSince(before));
        player.DismissPopups();

        // The new day's surveys, until the page says to come back tomorrow.
        var begun = 0;
        for (; begun <= 2 && Ask().CanTap("SurveyAnswer1"); begun++)
        {
            before = player.Purse();
            player.AnswerSurvey().Tap("SurveyDone").Wait(1);
            Assert.Equal(pay, player.GainSince(before));
        }
        player.Tap("SurveyDone").Wait(1);
        Assert.True(begun == 2, $"The new day offered {begun} of its 2 surveys.");

        Player Ask() =>
            (forTokens ? player.AskForTokenSurvey() : player.Do(() => Popup2.comp.DealWithTapResearchForCoins()))
                .WaitForService("Survey")
                .Step(2);
    }
}

/// <summary>The same rows five hours behind universal time, where the player's midnight is not universal midnight.</summary>
public sealed class MidnightAllowanceSweepFiveBehind
{
    public static TheoryData<MidnightAllowanceSweep.Allowance, string> Rows() =>
        MidnightAllowanceSweep.RowsIn(nameof(Zones.FiveBehind));

    [Theory]
    [MemberData(nameof(Rows))]
    public void WhatBeganBeforeMidnightCountsForItsDayAndTheNewDayIsWhole(
        MidnightAllowanceSweep.Allowance allowance,
        string zone
    ) => MidnightAllowanceSweep.Sweep(allowance, zone);
}
