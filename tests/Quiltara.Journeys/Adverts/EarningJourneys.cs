/*
 * Follows rewards from videos, offers and surveys into the player's purse, including answers that
 * fail, come late or come twice. A reward test notes the purse, sets a Mishap on a service where
 * it needs one, earns something and compares the gain. Kill followed by Open ends the game and
 * starts it again, which shows whether a reward was kept and paid once. The last tests cover the
 * offerwall opening unasked at start-up and the stored choice on targeted adverts.
 */
namespace Quiltara.Journeys;

public sealed class EarningJourneys
{
    /// <summary>
    /// Waited before the game is killed, so that balance requests still under way can finish first.
    /// </summary>
    private const int AfterTheLastBalanceRequest = 22;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryFreeButtonOfTheStorePaysWhatItShowsAndComesBackToItsPage(bool scrolling)
    {
        using var player = AdvertSteps.OnMap().OpenStore(scrolling);
        Player Video() => player.WatchAdvert();
        Player Task() => player.WaitForService("Offerwall").CompleteOffer("Tip").Back();
        Player Survey() => player.WaitForService("Survey").AnswerSurvey().Tap("SurveyDone");

        if (scrolling)
        {
            player.TapStoreBox(StoreBox.Free).WaitForPopup(Popup.popupid.STORE_FREE_TOKENS_AND_COINS);
            Earn("newstoretokensforadButton", Video, (1, 0));
            Earn("newstorecoinsforadButton", Video, (0, 250));
            Earn("newstoreTapjoytokensButton", Task, (2, 0));
            Earn("newstoreTapResearchtokensButton", Survey, (3, 0));
            Earn("newstoreTapResearchcoinsButton", Survey, (0, 300));
        }
        else
        {
            player.Tap("coinsButton").WaitForPopup(Popup.popupid.STORE_COINS);
            Earn("watchadvertcoinsButton", Video, (0, 250));
            Earn("freecoinsButton", Survey, (0, 300));
            player.TapBack().Tap("tokensButton").WaitForPopup(Popup.popupid.STORE_TOKENS);
            Earn("watchadvertButton", Video, (1, 0));
            player.Tap("freetokensButton").WaitForPopup(Popup.popupid.STORE_FREE_TOKENS);
            Earn("freetokensTapjoyButton", Task, (2, 0));
            Earn("freetokensTapResearchButton", Survey, (3, 0));
        }
        player.TapClose().WaitForNoPopup();

        // Presses one button and checks that it pays the right amount, that the same popup comes
        // back, and that its touch areas are the same as before. The button's name is in the
        // compared pair so that a failure shows which one it was.
        void Earn(string button, Func<Player> earn, (int Tokens, int Coins) pay)
        {
            var (page, before, controls) = (player.CurrentPopup, player.Purse(), Touchable());
            player.Tap(button);
            Assert.Equal((button, pay), (button, earn().WaitForPopup(page).Wait(1).GainSince(before)));
            Assert.Equal(controls, Touchable());
        }

        string[] Touchable() => [.. player.Look().Where(seen => seen.Touch is not null).Select(seen => seen.Id)];
    }

    [Fact]
    public void ASurveyRetriedEveryFrameLeavesTheMenuItsTouches()
    {
        // The offerwall's start-up page has shown, and no survey can: the menu's survey is asked for every frame.
        using var player = Player.AfterTutorial().SetOnline(false);
        // Marks the offerwall as done and the survey as still due with no delay. Being offline,
        // the survey cannot be shown.
        player.Do(() =>
        {
            PlayerProgress.AllowTapResearchInterstitial = true;
            (Example.DoneTapjoyPlacementOnBootup, Example.DelayOnTapjoyPlacementOnBootup) = (true, 3);
            (Example.DoneTapResearchPlacementOnBootup, Example.DelayOnTapResearchplacementOnBootup) = (false, 0);
        });

        player.Wait(1).TapPack(Packs.Main).WaitUntil(() => Example.gameStatus == Example.MAP_SELECTION, 2);
        // Still false, so the survey was still waiting to be shown when the tap on the pack got
        // through.
        Assert.False(player.Read(() => Example.DoneTapResearchPlacementOnBootup));
    }

    [Fact]
    public void EachOfferPaysOnceADay()
    {
        using var player = AdvertSteps.OnMap();
        var before = player.Purse();

        // Back from an open offer returns to the wall without completing it, so the tip can still
        // be done below.
        player.AskForOfferwall().Tap("OfferTip").Back();
        Assert.Equal(("Offerwall", null), (player.ServiceOnScreen, player.Banner));
        player.Tap("OfferQuiz").Tap("OfferWrong0").Tap("OfferCollect").CompleteOffer("Pack").Back().Wait(1);
        Assert.Equal((5, 0), player.GainSince(before));

        // The tip's 2 tokens come on top of the 5 from the quiz and the pack, which makes the 7
        // expected after the relaunch.
        player.AskForOfferwall().CompleteOffer("Tip");
        Assert.False(player.CanTap("OfferTip") || player.CanTap("OfferPack") || player.CanTap("OfferQuiz"));

        // What was earned just before the end of the game is waiting at the next launch.
        Assert.Equal((7, 0), player.Kill().Open().Wait(1).GainSince(before));
        // Being able to tap the tip again proves that a new day has reset it.
        player.Restart(after: TimeSpan.FromDays(1)).WaitOutStartUp().AskForOfferwall().Tap("OfferTip");
    }

    [Theory]
    [InlineData(Mishap.None, Mishap.Fails)]
    [InlineData(Mishap.None, Mishap.Late)]
    [InlineData(Mishap.Late, Mishap.Late)]
    [InlineData(Mishap.Late, Mishap.None)]
    [InlineData(Mishap.Twice, Mishap.Twice)]
    [InlineData(Mishap.Fails, Mishap.None)]
    public void ABalanceIsCreditedOnceWhateverBecomesOfTheAnswers(Mishap balances, Mishap spends)
    {
        // Tip pays 2 and Quiz 3, so the gain must be 5. Until a spend reaches the service, another
        // balance request can report the same tokens again, and crediting that answer too would
        // give more than 5.
        using var player = AdvertSteps
            .OnMap()
            .Spoil(() => Player.OfferwallService.Balances, balances)
            .Spoil(() => Player.OfferwallService.Spends, spends);
        var before = player.Purse();

        foreach (var offer in new[] { "Tip", "Quiz" })
        {
            player.AskForOfferwall().CompleteOffer(offer).Back();
            // Every return to the window asks for the balance, so some of these cross the spend.
            for (var second = 0; second < 8; second++)
                player.SetFocus(false).SetFocus(true).Wait(0.9);
        }
        player.Wait(AfterTheLastBalanceRequest).Kill().Open().Wait(2);

        Assert.Equal((5, 0), player.GainSince(before));
        // Nothing may be left at the service either, or a later launch could credit it again.
        Assert.Equal(0, player.Read(() => Player.OfferwallService.Balance));
    }

    [Fact]
    public void AnOfferwallThatMisbehavesLeavesTheGamePlayable()
    {
        using var player = AdvertSteps.OnMap();
        var before = player.Purse();
        foreach (var mishap in Enum.GetValues<Mishap>())
        {
            player.Spoil(() => Player.OfferwallService.Content, mishap).AskForOfferwall().Wait(3.5);
            // These two mishaps leave no page on the screen, so there is nothing to close.
            if (mishap is not (Mishap.Fails or Mishap.Cancels))
                player.Tap("ServiceClose");
            // Opening and closing the pause popup shows that the game takes touches again.
            player.WaitUntil(() => !TJ.Instance.IsShowingPlacement).Pause().TapClose().WaitForNoPopup();
        }
        Assert.Equal((0, 0), player.GainSince(before));
    }

    [Theory]
    [InlineData(Mishap.None)]
    [InlineData(Mishap.Fails)]
    [InlineData(Mishap.Late)]
    [InlineData(Mishap.Twice)]
    public void ASurveyPaysOnceEvenIfTheGameEndsOnItsLastPage(Mishap mishap)
    {
        using var player = AdvertSteps.OnMap().Spoil(() => Player.SurveyService.Rewards, mishap);
        var before = player.Purse();

        player.Do(() => Popup2.comp.DealWithTapResearchForCoins()).AnswerSurvey().Tap("SurveyDone");
        // This survey is answered but the game is killed before SurveyDone is tapped; its 3 tokens
        // must still be there after the relaunch.
        player.AskForTokenSurvey().AnswerSurvey().Kill().Open().Wait(1);
        Assert.Equal((3, 300), player.GainSince(before));

        // A third survey request leads only to a page to dismiss, and the gain stays as it was.
        player.Kill().Open().WaitOutStartUp().AskForTokenSurvey().Tap("SurveyDone");
        Assert.Equal((3, 300), player.GainSince(before));
    }

    [Fact]
    public void ASurveyThatIsLeftOrNeverShowsPaysNothing()
    {
        using var player = AdvertSteps.OnMap();
        var before = player.Purse();

        // Leaves the survey after two answers, before its end, so no reward is due.
        player.AskForTokenSurvey().Tap("SurveyAnswer1").Tap("SurveyAnswer1").Back();
        foreach (var mishap in new[] { Mishap.Fails, Mishap.Cancels })
            player.Spoil(() => Player.SurveyService.Content, mishap).AskForTokenSurvey().Wait(1);

        Assert.Equal(((0, 0), null), (player.GainSince(before), player.ServiceOnScreen));
        // A survey that never showed must also hand the game back: not marked as showing, and
        // still on the map.
        Assert.Equal((false, Example.MAP_SELECTION), player.Read(() => (TR.Instance.isShowing, Example.newGameStatus)));
    }

    [Fact]
    public void NothingOpensUnaskedUnlessTheServiceHasContentForIt()
    {
        using var player = Player.AfterTutorial().Wait(8);
        Assert.Null(player.ServiceOnScreen);

        // Takes effect at the restart below, where the placement is there before the first frame
        // and so in time for the start-up request. The wait after Back shows that the wall does
        // not open a second time.
        player.Setup = new() { BeforeFirstFrame = () => Player.OfferwallService.Placements.Add("MainMenuAfterBootup") };
        player.Restart().WaitForService("Offerwall").Back().Wait(8);
        Assert.Null(player.ServiceOnScreen);
    }

    [Fact]
    public void TheChoiceOnTargetedAdvertsIsOffUntilMadeAndIsKept()
    {
        using var player = Player.New();
        bool IsOn() => player.Read(() => PrivacyFlow.Instance.TargetedAdsSettingState);
        Assert.False(IsOn());

        // The consent runs as a task, and the steps let it finish before the restart, after which
        // the choice can only come from what was saved.
        player
            .Do(() => Popup.comp.StartTask(PrivacyFlow.Instance.TargetedAdsConsentGiven(() => { })))
            .Step(3)
            .Restart();
        Assert.True(IsOn());

        player.Do(() => Popup.comp.StartTask(PrivacyFlow.Instance.OnRevoke(() => { }))).Step(3).Restart();
        Assert.False(IsOn());
    }
}
