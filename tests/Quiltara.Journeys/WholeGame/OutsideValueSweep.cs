namespace Quiltara.Journeys;

/// <summary>
/// Every number that comes from outside, at the edges of what it could be: the game starts and plays a puzzle, logs
/// no exception, holds every balance within what the save accepts, names a refused value once, and calls nothing
/// damaged at the next start.
/// </summary>
public sealed class OutsideValueSweep
{
    /// <summary>The whole numbers that the remote values set.</summary>
    private static readonly string[] RemoteNumbers =
    [
        "InitialTokens",
        "InitialCoins",
        "AllowEndlessTreasure",
        "AllowSprintsInTournaments",
        "UseScrollingStore",
        "AllowNoAdsForAnyPurchase",
        "AllowEnhancedFTUECoaching",
        "AllowMidPuzzleInterstitials",
        "TimeBetweenMidPuzzleInterstitials",
        "MinimumTimeBetweenInterstitials",
        "NumberOfPuzzlesCompleteBeforeInterstitial",
        "EventPassCurrentPackOpen",
        "EventPassStartTimeStamp",
        "EventTimeLengthInSeconds",
        "MosaicEventPassCurrentPackOpen",
        "MosaicEventPassStartTimeStamp",
        "MosaicEventTimeLengthInSeconds",
        "MosaicIsThisATest",
        "TournamentsActive",
    ];

    /// <summary>The flags that the remote values set, which read anything but true or false as their default.</summary>
    private static readonly string[] RemoteFlags =
    [
        "AllowFreePlayRewards",
        "AllowAdsForPremiumMosaicPuzzles",
        "AllowSuppressDailyRewardIfHoldingLotsOfTokens",
        "AllowCloudSaveSignIn",
    ];

    [Theory]
    [InlineData("-1")]
    [InlineData("0")]
    [InlineData("2147483648")]
    [InlineData("1000000001")]
    [InlineData("1000000000000")]
    [InlineData("1.5")]
    [InlineData("\"text\"")]
    public void EveryRemoteNumberAtAnEdgeIsTakenOrRefusedByName(string value)
    {
        var members = RemoteNumbers.Concat(RemoteFlags).Select(key => $"\"{key}\": {value}");
        using var player = Player.AfterTutorial(
            new() { RemoteConfig = $"{{{string.Join(',', members)}}}" },
            "The remote value",
            "is damaged"
        );
        var first = player.TakeErrors();
        AssertOnePerKey(first);
        AssertBalancesHeld(player);

        // A value that no whole number of the game can hold is refused for every key, each by its name.
        if (value is "2147483648" or "1000000000000" or "1.5" or "\"text\"")
            Assert.Equal(RemoteNumbers.Order(), NamedKeys(first).Order());

        // What the first start saved is taken back whole by the next.
        var next = player.Restart().TakeErrors();
        AssertOnePerKey(next);
        Assert.DoesNotContain(next, error => error.Contains("is damaged"));
        AssertBalancesHeld(player);

        PlayAPuzzle(player, 150);
        AssertBalancesHeld(player);
        Assert.DoesNotContain(player.Restart().TakeErrors(), error => error.Contains("is damaged"));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void EveryStoredWholeNumberAtAnEdgeCostsOnlyItself(int value)
    {
        // In a mosaic, having taken a survey, so that the counts of its adverts and of surveys are stored too.
        using var player = Player.InAMosaic();
        player.AskForTokenSurvey().WaitForService("Survey").AnswerSurvey().Tap("SurveyDone").Wait(1);
        PlayAPuzzle(player, 150);

        // The puzzles' own records are left, so that a puzzle is still there to play, and so are the choices of
        // introduction and consent, which decide where a start leads rather than what it holds. So are the days of
        // the daily tallies and the passes' packs, which would otherwise start the counts beside them afresh.
        DamageJourneys.Tamper(
            Path.Combine(player.Close().DataDirectory, "preferences.db"),
            $"UPDATE preferences SET value = {value} WHERE typeof(value) = 'integer' "
                + "AND key NOT LIKE '%PuzzleStatus_%' AND key NOT LIKE '%PuzzlesAllStatus%' "
                + "AND key NOT LIKE '%FTUE%' AND key NOT IN ('showngdpr', 'adconsent') "
                + "AND key NOT LIKE '%.Day' AND key NOT LIKE '%CurrentPackOpen'"
        );

        player.ExpectError("is damaged").ExpectError("names a style").Open().WaitOutStartUp();
        player.TakeErrors();
        AssertBalancesHeld(player);
        PlayAPuzzle(player, 151);
        player.AskForTokenSurvey().WaitForService("Survey");
        Assert.DoesNotContain("@@@@", string.Concat(player.Texts()));
        player.Back().Wait(1).DismissPopups();
        player.DismissPopups();
        player.Do(() => Popup2.mosaiccardtouched = 0).ShowPopup(Popup.popupid.MOSAIC_FOR_ADS).Wait(1).Back();
        AssertBalancesHeld(player);

        // A value that is only read where it is used is named there, once; the next start names nothing.
        player.TakeErrors();
        Assert.Empty(player.Do(PlayerProgress.SaveAndFlush).Restart().TakeErrors());
        AssertBalancesHeld(player);
    }

    /// <summary>
    /// Alex's progress set aside on a laptop, with every whole number of it at an edge: when she signs in again and
    /// the laptop takes it up, it is checked as a start checks its rows, every balance is one that may be held, and
    /// she plays on.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void EveryWholeNumberSetAsideAtAnEdgeCostsOnlyItself(int value)
    {
        using var cloud = new TempFolder();
        using var player = Player.AfterTutorial(new() { CloudDirectory = cloud.Path }).WithoutCoachOffer();
        player.SignInAs("Alex").ToMainMenu();
        PlayAPuzzle(player, 150);
        player.ToMainMenu().SyncWithCloud().Wait(1);
        var alex = player.CloudUser;
        player.SignOut().ToMainMenu().SignInAs("Robin").ToMainMenu().SyncWithCloud().Wait(1);
        player.SignOut().ToMainMenu().Close();

        DamageJourneys.Tamper(
            Path.Combine(player.DataDirectory, "preferences.db"),
            $"UPDATE preferences SET value = {value} WHERE typeof(value) = 'integer' "
                + $"AND key LIKE 'ProgressShelf.{alex}.%' "
                + "AND key NOT LIKE '%PuzzleStatus_%' AND key NOT LIKE '%PuzzlesAllStatus%' "
                + "AND key NOT LIKE '%FTUE%' AND key NOT LIKE '%.Day' AND key NOT LIKE '%CurrentPackOpen'"
        );

        player.ExpectError("is damaged").ExpectError("names a style").Open().WaitOutStartUp().DismissPopups();
        player.SignInAs("Alex").ToMainMenu();
        player.TakeErrors();
        AssertBalancesHeld(player);
        PlayAPuzzle(player, 151);
        AssertBalancesHeld(player);
        player.TakeErrors();
        Assert.Empty(player.Do(PlayerProgress.SaveAndFlush).Restart().TakeErrors());
        AssertBalancesHeld(player);
    }

    // A tile near the middle of the main map, opened first, so that whatever was edited it can be played.
    private static void PlayAPuzzle(Player player, int puzzle)
    {
        player.Do(() =>
        {
            using var _ = FrontEnd.comp.WithCurrentPack(Packs.Main);
            PlayerProgress.OpenMiniPuzzle(puzzle, quick: true);
        });
        player.JumpToMap(Packs.Main).DismissPopups();
        player.OpenPuzzle(Packs.Main, puzzle).Solve().DismissPopups();
        Assert.Equal(PuzzleStatus.Completed, player.Read(() => PlayerProgress.GetStatusOfThisPuzzle(puzzle)));
    }

    private static void AssertBalancesHeld(Player player)
    {
        var balances = player.Read(() =>
            new[]
            {
                PlayerProgress.Coins,
                PlayerProgress.Tokens,
                PlayerProgress.Bombs,
                PlayerProgress.Edges,
                PlayerProgress.Coaches,
                PlayerProgress.TokensInPiggyBank,
                PlayerProgress.eventpassstarsheld,
                PlayerProgress.mosaiceventpassstarsheld,
                PlayerProgress.SimpleTournamentpointsheld,
            }
        );
        Assert.All(balances, balance => Assert.InRange(balance, 0, PlayerProgress.MostHeld));
    }

    // A refused value is named once at each start, and by its key.
    private static void AssertOnePerKey(string[] errors)
    {
        var named = NamedKeys(errors);
        Assert.All(named.GroupBy(key => key), group => Assert.Single(group));
        Assert.All(named, key => Assert.Contains(key, RemoteNumbers));
    }

    private static string[] NamedKeys(string[] errors) =>
        [.. errors.Where(error => error.Contains("The remote value")).Select(error => error.Split('\'')[1])];
}
