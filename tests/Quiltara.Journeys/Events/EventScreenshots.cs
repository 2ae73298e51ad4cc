/*
 * Walks one player through the event pass and another through the mosaic pass, and takes a
 * numbered picture at each stop. Each test is one long chain, so a tap relies on the page or popup
 * that the step before it left open. Stars, watched adverts and the clock are set directly where
 * playing for them would take too long. Neither test asserts anything itself; the pictures are the
 * result.
 */
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Journeys;

public class EventScreenshots
{
    [Fact]
    public void TheEventPass()
    {
        using var player = Player.InAnEvent();
        player.Screenshot("events/00-garland").Tap(() => FrontEnd.comp.EventGarland).WaitForPopup(SHOWING_EVENT_INTRO);
        player.Screenshot("events/01-intro").Tap("eventpanelpremiumbutton").Screenshot("events/02-premium");
        player.Tap("eventpanelpremiumiappopupxbutton").ShowPage(SHOWING_EVENT_TASKS).Screenshot("events/02-tasks");
        player.HavingStars(14).Tap("eventpanelrewardsbutton").WaitForRewards();
        player.TapCard(4).Screenshot("events/03-explanation").Tap("eventpanelrewardexplainxbutton");
        player.TapCard(0).Screenshot("events/04-style").CollectReward().Screenshot("events/05-cards");

        player.TapCard(2).WaitForPopup(PRIZE_WHEEL).Wait(1.2).Screenshot("events/06-wheel").Tap("prizewheelbutton");
        // The wheel is waited for by its reward control, not by a fixed time, so the picture is
        // taken once the prize has begun to show.
        player.WaitUntil(() => Popup.comp.eventpanelrewardcontrol > 0.1f).Screenshot("events/07-wheel-prize");
        player.CollectReward().WaitForRewards().BuyPremium().HavingStars(375).TapClose().OpenRewards();
        player
            .Screenshot("events/08-complete")
            .TapCard(StarPass.BonusPrizeCard, premium: true)
            .Screenshot("events/09-chest");
        player.Tap("eventpanelfullscreenoverlaycollect").Wait(3.4).Screenshot("events/10-chest-open").Wait(4);
        player.Tap("eventpanelplaynowexclamationbutton").Screenshot("events/11-intro-premium");
    }

    [Fact]
    public void TheMosaicPass()
    {
        using var player = Player.InAMosaic();
        player.Screenshot("mosaic/00-garland").OpenMosaicMap().Tap(() => Info.comp.OfferBarMosaicEventButton);
        player.WaitForPopup(SHOWING_EVENT_INTRO).Screenshot("mosaic/01-intro").Tap("eventpanelpremiumbutton");
        player.Screenshot("mosaic/02-premium").Tap("eventpanelpremiumiappopupxbutton").Tap("eventpanelrewardsbutton");
        player.WaitForRewards().TapCard(0, premium: true).Screenshot("mosaic/03-advert-offer");

        // Two adverts count as watched and one charge is used up, without an advert being played.
        player
            .Do(() => PlayerProgress.SetMosaiceventpasspremiumadswatched(0, 2))
            .Do(() => PlayerProgress.UseAvailableMosaicAd());
        player.Tap("eventpanelrewardexplainbar").WaitForPopup(MOSAIC_FOR_ADS).Wait(1).Screenshot("mosaic/04-path");
        // Six is the full path, so the count jumps from 2 to its end before the drag scrolls the
        // page.
        player.Do(() => PlayerProgress.SetMosaiceventpasspremiumadswatched(0, 6)).Drag(new(0, 0), new(0, 200));
        player.Screenshot("mosaic/05-path-walked").TapBack().WaitForRewards();

        // No puzzle is solved here, so the stars popup is asked for directly.
        player
            .Do(() => MosaicEventPass.comp.ConsiderStarAwardPopup())
            .TapClose()
            .WaitForStarsWon()
            .Screenshot("mosaic/06-stars-won");
        player.Tap("eventpanelsmallcontinuebutton").HavingStars(375).Now += TimeSpan.FromDays(21);
        player.Tap("eventpanelplaynowexclamationbutton").Step(2).Screenshot("mosaic/07-intro-ended");
        player.Tap("eventpanelrewardsbutton").WaitForRewards().Screenshot("mosaic/08-rewards-ended");
    }
}
