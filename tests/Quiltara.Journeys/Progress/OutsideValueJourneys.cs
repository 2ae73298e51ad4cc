/*
 * Feeds the game numbers and records it must not accept, through remote configuration, direct
 * assignment, survey rewards and edits to the preferences database. Each journey checks what the
 * game uses instead and, where a refusal is logged, that exactly one error reports it. Most then
 * restart, because a bad value that had reached the save would show up as a further error or a
 * changed balance. `ExpectError` has to precede the step that logs, and `TakeErrors` hands over
 * what was logged.
 */
namespace Quiltara.Journeys;

/// <summary>Values that come from outside the code are taken only within what their readers and the save accept.</summary>
public sealed class OutsideValueJourneys
{
    /// <summary>
    /// The first number does not fit an int and the second is negative. The third does fit, so only
    /// a check against the game's own limit can refuse it.
    /// </summary>
    [Theory]
    [InlineData("3000000000")]
    [InlineData("-500")]
    [InlineData("1500000000")]
    public void ANewPlayersCoinsOutOfBoundsKeepTheBuiltInValue(string coins)
    {
        // A fresh install, because the initial coins only show in the balance of a player who is
        // just starting.
        using var player = Player.Install(new() { RemoteConfig = $$"""{ "InitialCoins": {{coins}} }""" });
        player.ExpectError("'InitialCoins'").Open().WaitOutStartUp();

        var error = Assert.Single(player.TakeErrors());
        Assert.Contains(coins, error);
        var coinsAtStart = player.Read(() => ConfigHandler.GetInt("InitialCoins"));
        Assert.Equal(coinsAtStart, player.Read(() => PlayerProgress.Coins));

        // The file is read again, and refused again; what was saved is whole.
        var again = player.ExpectError("is damaged").Do(PlayerProgress.SaveAndFlush).Restart().TakeErrors();
        // The same single message also proves that no "is damaged" error came with it, as it would
        // if the refused number had been saved.
        Assert.Equal(error, Assert.Single(again));
        Assert.Equal(coinsAtStart, player.Read(() => PlayerProgress.Coins));
    }

    [Theory]
    [InlineData("EventPassCurrentPackOpen")]
    [InlineData("MosaicEventPassCurrentPackOpen")]
    public void APassBelowNoneIsRefusedAndNotSaved(string key)
    {
        using var player = Player.AfterTutorial();
        // The configuration is swapped after the tutorial and takes effect at the restart below.
        // -1 stands for no pass, so -5 lies below the lowest valid value.
        player.Setup = player.Setup with { RemoteConfig = $$"""{ "{{key}}": -5 }""" };

        player.ExpectError($"'{key}'").Restart();
        Assert.Single(player.TakeErrors());
        var staged = player.Read(() =>
            key.StartsWith("Mosaic")
                ? PlayerProgress.FBMosaicEventPassCurrentPackOpen
                : PlayerProgress.FBEventPassCurrentPackOpen
        );
        Assert.Equal(-1, staged);

        // Had it been saved, every start would reset it as damaged.
        Assert.Single(player.Restart().TakeErrors());
        // Both passes are checked whichever key was sent, and their upper limits differ:
        // `EventSlots` itself for one, one less than `MosaicSlots` for the other.
        Assert.InRange(player.Read(() => PlayerProgress.EventPassCurrentPackOpen), -1, Packs.EventSlots);
        Assert.InRange(player.Read(() => PlayerProgress.MosaicEventPassCurrentPackOpen), -1, Packs.MosaicSlots - 1);
    }

    [Fact]
    public void AHugeSaleBonusKeepsTheBuiltInOneAndNoPackIsPricedBelowNothing()
    {
        using var player = Player.AfterTutorial().ExpectError("'TokensExtra'");
        var (shipped, boosted) = player.Read(() =>
        {
            // Setting the value in the running game stands for a configuration that delivers it;
            // setting up the sale is what reads it and logs the error.
            ConfigHandler.SetInt("TokensExtra", 2_000_000);
            PlayerProgress.SetupSaleIfRequired();
            var shipped = PlayerProgress.TokensExtraPercentage;

            // A bonus that reaches the game some other way is held too.
            PlayerProgress.TokensExtraPercentage = 2_000_000;
            // The packs count the bonus only while an offer is on. Unheld, 1100 tokens times
            // 2,000,000 would be 2,200,000,000, more than an int holds, and could wrap to a
            // negative amount.
            PlayerProgress.TokensOnSpecialOffer = 1;
            var packs = Exchange.comp.HowManyTokensItems();
            return (shipped, Enumerable.Range(0, packs).Select(Exchange.comp.GetTokensForItemNumber).ToArray());
        });

        Assert.Single(player.TakeErrors());
        Assert.Equal(
            player.Read(() => ConfigHandler.GetInt("TokensExtra", 0, PlayerProgress.MostExtraPercentage)),
            shipped
        );
        // `Assert.All` passes on an empty array, so this makes sure that packs were looked at.
        Assert.NotEmpty(boosted);
        Assert.All(boosted, tokens => Assert.InRange(tokens, 1, PlayerProgress.MostHeld));
    }

    [Fact]
    public void ASurveyOnTopOfAFullPurseIsHeldAtWhatTheSaveAccepts()
    {
        using var player = AdvertSteps.OnMap();
        // The tokens start at the brim, but the coins 199 lower, so the second survey's reward has
        // to be cut while crossing the limit.
        player.Do(() => (PlayerProgress.Tokens, PlayerProgress.Coins) = (999_999_999, 999_999_800));

        player.AskForTokenSurvey().WaitForService("Survey").AnswerSurvey().Tap("SurveyDone").Wait(2);
        player.Do(() => Popup2.comp.DealWithTapResearchForCoins()).AnswerSurvey().Tap("SurveyDone").Wait(2);
        var purse = (PlayerProgress.MostHeld, PlayerProgress.MostHeld);
        Assert.Equal(purse, player.Read(() => (PlayerProgress.Tokens, PlayerProgress.Coins)));

        // A balance the save refuses would come back changed after the restart.
        player.Do(PlayerProgress.SaveAndFlush).Restart();
        Assert.Equal(purse, player.Read(() => (PlayerProgress.Tokens, PlayerProgress.Coins)));
    }

    /// <summary>
    /// Selects the stored record that is spoilt, and with it the starting state and the check made
    /// afterwards.
    /// </summary>
    public enum Record
    {
        AdvertsWatched,
        SurveysTaken,
        TournamentEntry,
        RemoteValues,
        RemoteValuesAsAList,
    }

    [Theory]
    [InlineData(Record.AdvertsWatched)]
    [InlineData(Record.SurveysTaken)]
    [InlineData(Record.TournamentEntry)]
    [InlineData(Record.RemoteValues)]
    [InlineData(Record.RemoteValuesAsAList)]
    public void AHandEditedRecordIsNamedOnceAndCostsOnlyItself(Record record)
    {
        using var player = record switch
        {
            Record.AdvertsWatched => Player.InAMosaic(),
            Record.TournamentEntry => TournamentSteps.Entered(),
            _ => Player.AfterTutorial(),
        };
        // The values are pasted into SQL, so text carries its own single quotes and numbers do
        // not. `[1,2]` is valid JSON but a list, which tests the shape and not just the parsing.
        var (key, value) = record switch
        {
            Record.AdvertsWatched => ("MEPpremiumadswatched0", "-1"),
            Record.SurveysTaken => ("Services.Surveys.Taken", "-1"),
            Record.TournamentEntry => ("TournamentLocalScoreData_Key", "'not json'"),
            Record.RemoteValues => ("Backend.RemoteConfig", "'not json'"),
            _ => ("Backend.RemoteConfig", "'[1,2]'"),
        };
        // Dates the record today, so a daily count is not dropped as yesterday's before its value
        // is examined.
        var today = DateOnly.FromDateTime(player.Now).DayNumber;
        // Without a connection no fresh configuration can replace the spoilt copy, so the start
        // has to deal with it.
        player.Close().Setup = player.Setup with
        {
            Offline = record is Record.RemoteValues or Record.RemoteValuesAsAList,
        };
        DamageJourneys.Tamper(
            Path.Combine(player.DataDirectory, "preferences.db"),
            $"INSERT OR REPLACE INTO preferences(key, value) VALUES ('{key}', {value}), ('{key}.Day', {today})"
        );

        player.ExpectError($"'{key}' is damaged").Open().WaitOutStartUp();
        switch (record)
        {
            case Record.AdvertsWatched:
                player.OpenRewards().OpenAdvertPath(0).Wait(1);
                // The refused -1 must count as 0 watched. Had it been used, the difference would
                // be 7.
                Assert.Equal(6, player.Read(() => Popup.MosaicAdsNeeded - Popup.MosaicAdsWatched));
                break;
            case Record.SurveysTaken:
                player.AskForTokenSurvey().WaitForService("Survey");
                Assert.DoesNotContain("@@@@", string.Concat(player.Texts()));
                player.AnswerSurvey().Tap("SurveyDone");
                break;
            case Record.TournamentEntry:
                player.WithTournamentPoints(40).ReadStandings();
                Assert.Equal(40, player.Read(() => DunmoLeaderboard.ReadFromDevice("").Score));
                break;
        }

        // The remote records have no case above; for them the error count is the whole check. The
        // silent second start shows that the bad record did not survive the first.
        Assert.Single(player.TakeErrors());
        Assert.Empty(player.Restart().TakeErrors());
    }
}
