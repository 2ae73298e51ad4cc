/*
 * Photographs the advert, offerwall, survey and legal pages by driving a player to each one and
 * naming the picture. Each test keeps one player throughout, so a step relies on the screen that
 * the step before it left. The waits let a page open or play on before its picture is taken.
 */
namespace Quiltara.Journeys;

public sealed class AdvertScreenshots
{
    [Fact]
    public void Adverts()
    {
        using var player = AdvertSteps.OnMap().Screenshot("adverts/banner-map");
        player.Pause().Screenshot("adverts/banner-pause");
        player.AskForTokenVideo().WaitForService("Video").Wait(2).Screenshot("adverts/video").SkipAdvert().TapClose();
        player.OpenPuzzle(Packs.Main, player.FindPuzzle(Packs.Main, side: 8)).DismissPopups();
        player.Fill(0, 0).Screenshot("adverts/banner-board");
        // The interlude gives way to the interstitial without a tap, so its picture must come
        // before the wait for the service.
        player.ShowPopup(Popup.popupid.MID_PUZZLE_INTERSTITIAL).Wait(1.7).Screenshot("adverts/interlude");
        player.WaitForService("Interstitial").Wait(1).Screenshot("adverts/interstitial");
    }

    [Fact]
    public void MosaicVideo()
    {
        using var player = AdvertSteps.OnMap().Pause();
        player.Do(() => Popup.comp.PushPage(Popup.popupid.SHOWING_MOSAIC_ADVERT)).WaitForService("Video").Wait(2);
        player.Screenshot("adverts/mosaic-video");
    }

    [Fact]
    public void OfferwallAndSurveys()
    {
        using var player = AdvertSteps.OnMap().AskForOfferwall().WaitForService("Offerwall");
        player.Screenshot("earning/offerwall");
        player.Tap("OfferTip").Screenshot("earning/offer-tip").Tap("OfferCollect");
        player.Tap("OfferPack").Screenshot("earning/offer-pack").Tap("OfferCollect");
        player.Tap("OfferQuiz").Tap("OfferWrong0").Screenshot("earning/offer-quiz").Tap("OfferCollect");
        player.Screenshot("earning/offerwall-done").Back();

        // One survey for tokens and one for coins are answered first, so that the third request
        // shows the limit page instead.
        player.AskForTokenSurvey().WaitForService("Survey").Screenshot("earning/survey").AnswerSurvey().Back();
        player.Do(() => Popup2.comp.DealWithTapResearchForCoins()).AnswerSurvey();
        player.Screenshot("earning/survey-thanks").Back();
        player.AskForTokenSurvey().WaitForService("Survey").Screenshot("earning/survey-limit");
    }

    [Fact]
    public void LegalPages()
    {
        using var player = Player.AfterTutorial();
        player.Do(() => PrivacyFlow.Instance.ShowPrivacyPolicy()).Step(2).Screenshot("legal/privacy");
        // Upwards is positive here, so the drag pushes the text up to show its end.
        player.Drag(new(0, -350), new(0, 450)).Screenshot("legal/privacy-end").Back();
        player.Do(() => PrivacyFlow.Instance.ShowTermsAndConditions()).Step(2).Screenshot("legal/terms").Back();
        player.Do(() => PrivacyFlow.Instance.ShowPrivacyOptions()).Step(2).Screenshot("legal/consent");
        Assert.Null(player.Tap("ConsentAllow").ServiceOnScreen);
    }
}
