namespace Quiltara.Journeys;

/// <summary>Values that come from outside the code are taken only within what their readers and the save accept.</summary>
public sealed class OutsideValueJourneys
{
    [Theory]
    [InlineData("3000000000")]
    [InlineData("-500")]
    [InlineData("1500000000")]
    public void ANewPlayersCoinsOutOfBoundsKeepTheBuiltInValue(string coins)
    {
        using var player = Player.Install(new() { RemoteConfig = $$"""{ "InitialCoins": {{coins}} }""" });
        player.ExpectError("'InitialCoins'").Open().WaitOutStartUp();

        var error = Assert.Single(player.TakeErrors());
        Assert.Contains(coins, error);
        var coinsAtStart = player.Read(() => ConfigHandler.GetInt("InitialCoins"));
        Assert.Equal(coinsAtStart, player.Read(() => PlayerProgress.Coins));

        // The file is read again, and refused again; what was saved is whole.
        var again = player.ExpectError("is damaged").Do(PlayerProgress.SaveAndFlush).Restart().TakeErrors();
        Assert.Equal(error, Assert.Single(again));
        Assert.Equal(coinsAtStart, player.Read(() => PlayerProgress.Coins));
    }

    [Theory]
    [InlineData("EventPassCurrentPackOpen")]
    [InlineData("MosaicEventPassCurrentPackOpen")]
    public void APassBelowNoneIsRefusedAndNotSaved(string key)
    {
        using var player = Player.AfterTutorial();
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
        Assert.InRange(player.Read(() => PlayerProgress.EventPassCurrentPackOpen), -1, Packs.EventSlots);
        Assert.InRange(player.Read(() => PlayerProgress.MosaicEventPassCurrentPackOpen), -1, Packs.MosaicSlots - 1);
    }

    [Fact]
    public void AHugeSaleBonusKeepsTheBuiltInOneAndNoPackIsPricedBelowNothing()
    {
        using var player = Player.AfterTutorial().ExpectError("'TokensExtra'");
        var (shipped, boosted) = player.Read(() =>
        {
            ConfigHandler.SetInt("TokensExtra", 2_000_000);
            PlayerProgress.SetupSaleIfRequired();
            var shipped = PlayerProgress.TokensExtraPercentage;

            // A bonus that reaches the game some other way is held too.
            PlayerProgress.TokensExtraPercentage = 2_000_000;
            PlayerProgress.TokensOnSpecialOffer = 1;
            var packs = Exchange.comp.HowManyTokensItems();
            return (shipped, Enumerable.Range(0, packs).Select(Exchange.comp.GetTokensForItemNumber).ToArray());
        });

        Assert.Single(player.TakeErrors());
        Assert.Equal(
            player.Read(() => ConfigHandler.GetInt("TokensExtra", 0, PlayerProgress.MostExtraPercentage)),
            shipped
        );
        Assert.NotEmpty(boosted);
        Assert.All(boosted, tokens => Assert.InRange(tokens, 1, PlayerProgress.MostHeld));
    }

    [Fact]
    public void ASurveyOnTopOfAFullPurseIsHeldAtWhatTheSaveAccepts()
    {
        using var player = AdvertSteps.OnMap();
        player.Do(() => (PlayerProgress.Tokens, PlayerProgress.Coins) = (999_999_999, 999_999_800));

        player.AskForTokenSurvey().WaitForService("Survey").AnswerSurvey().Tap("SurveyDone").Wait(2);
        player.Do(() => Popup2.comp.DealWithTapResearchForCoins()).AnswerSurvey().Tap("SurveyDone").Wait(2);
        var purse = (PlayerProgress.MostHeld, PlayerProgress.MostHeld);
        Assert.Equal(purse, player.Read(() => (PlayerProgress.Tokens, PlayerProgress.Coins)));

        player.Do(PlayerProgress.SaveAndFlush).Restart();
        Assert.Equal(purse, player.Read(() => (PlayerProgress.Tokens, PlayerProgress.Coins)));
    }
}
