using static Quiltara.Game.Popup;

namespace Quiltara.Journeys;

// The event pass and the mosaic pass.
public sealed partial class Player
{
    /// <summary>A player on the main menu who has solved enough puzzles to be let into the first event.</summary>
    public static Player InAnEvent(PlayerSetup? setup = null) =>
        // The very first launch has no events.
        AfterTutorial(setup)
            .HavingSolved(Packs.Main, allBut: 280)
            .ComeBack()
            .WaitUntil(() => EventPass.comp.IsActive, 1);

    /// <summary>That player on the main menu, once the first event has made way for the first mosaic.</summary>
    public static Player InAMosaic(PlayerSetup? setup = null) =>
        AfterTutorial(setup)
            .HavingSolved(Packs.Main, allBut: 280)
            .Do(() => PlayerProgress.SetEverBeenInAnEvent())
            .ComeBack(days: 22)
            .WaitUntil(() => MosaicEventPass.comp.IsActive, 1);

    /// <summary>Restarts after some days, and gets whatever greets the player out of the way.</summary>
    public Player ComeBack(double days = 0)
    {
        Restart(TimeSpan.FromDays(days))
            .Do(() => Array.Fill(Tutorials.lessonStatus, 1))
            .WaitOutStartUp()
            .WithoutCoachOffer()
            .DismissPopups();
        return this;
    }

    /// <summary>The running pass's stars.</summary>
    public int Stars => Read(() => StarPass.Running.StarsHeld);

    /// <summary>Gives the running pass this many stars, as if the bar had already counted them.</summary>
    public Player HavingStars(int stars) =>
        Do(() => StarPass.Running.StarsHeld = StarPass.Running.StarsDisplayed = stars);

    /// <summary>Opens the rewards page by the event's garland, or from the mosaic's map.</summary>
    public Player OpenRewards()
    {
        if (!Read(() => MosaicEventPass.comp.IsAMosaicEventActive()))
            Tap(() => FrontEnd.comp.EventGarland);
        else
            OpenMosaicMap().Tap(() => Info.comp.OfferBarMosaicEventButton);

        WaitUntil(() => DrawnPopup is popupid.SHOWING_EVENT_INTRO or popupid.SHOWING_EVENT_REWARDS);
        if (CurrentPopup == popupid.SHOWING_EVENT_INTRO)
            Tap("eventpanelrewardsbutton");
        return WaitForRewards();
    }

    /// <summary>Goes to the running mosaic's map by its garland, unless the main menu has been left already.</summary>
    public Player OpenMosaicMap()
    {
        if (Read(() => Example.gameStatus == Example.START_MENU))
            Tap(() => FrontEnd.comp.MosaicEventGarlandM)
                .WaitUntil(() => Example.gameStatus == Example.MAP_SELECTION)
                .Wait(1)
                .DismissPopups();
        return this;
    }

    /// <summary>Waits until the rewards page has counted every star and stopped scrolling.</summary>
    public Player WaitForRewards() =>
        WaitForPopup(popupid.SHOWING_EVENT_REWARDS)
            .WaitUntil(() =>
                StarPass.Running.StarsDisplayed >= StarPass.Running.StarsHeld
                && Popup.comp.eventpanelrewardsforcescrollcontrol + Popup.comp.animateeventincreaselevel == 0
                && Popup.comp.eventpanelprogresstonextlevelRightDiamondNumber.textureIndex
                    == StarPass.Running.GetLevelAtWithZero(StarPass.Running.StarsHeld)
            );

    /// <summary>Drags the strip to a level's card, or to the bonus prize, taps it, and waits for its claim.</summary>
    public Player TapCard(int level, bool premium = false) =>
        // A claim pays once the cloud has said that no other device has taken the card.
        Tap(CardPoint(level, premium)).Step(2).WaitUntil(() => !OnceOnly.IsChecking, 10);

    /// <summary>Slides the rewards strip until the card is in view, and tells where it is.</summary>
    public Vector2 CardPoint(int level, bool premium = false)
    {
        var place = level == StarPass.BonusPrizeCard ? 5113 : 210 * level - 190;
        var y = Read(() => Popup.comp.eventpanelyoffset) + (premium ? 30 : -220);
        float X() => place - Read(() => Popup.comp.eventpanelxscroll);
        for (var drags = 0; drags < 20 && Math.Abs(X()) > 240; drags++)
        {
            var half = Math.Clamp(X(), -560, 560) / 2;
            Drag(new(half, y), new(-half, y), frames: 2, restFrames: 2);
        }
        return new(X(), y);
    }

    /// <summary>Presses the overlay's collect button and waits for it to close.</summary>
    public Player CollectReward() =>
        Tap("eventpanelfullscreenoverlaycollect")
            .WaitUntil(() => Popup.comp.eventpanelfullscreenoverlay.hidden)
            .Step(2);

    public Player ClaimCard(int level, bool premium = false) => TapCard(level, premium).CollectReward();

    /// <summary>Buys the premium stream from the event panel, and closes the thanks.</summary>
    public Player BuyPremium() =>
        Tap("eventpanelpremiumbutton")
            .Tap("eventpanelpremiumiappopupbuybutton")
            .Tap("PaymentBuy")
            .Tap("eventpanelpremiumiappopupxbutton");

    /// <summary>Opens the path of adverts from the explanation of a mosaic's premium card.</summary>
    public Player OpenAdvertPath(int level) =>
        TapCard(level, premium: true).Tap("eventpanelrewardexplainbar").WaitForPopup(popupid.MOSAIC_FOR_ADS);

    /// <summary>Taps the next button of the path of adverts, once the page has scrolled to it.</summary>
    public Player TapNextAdvert() =>
        WaitUntil(() => Popup.comp.mosaicadsintrocontrol == 0)
            .TapOn(() => Popup.comp.mosaicadbuttons.First(button => button.textureIndex == 0));

    /// <summary>Closes whatever else a solved puzzle brings up, until the stars that it won are on the screen.</summary>
    public Player WaitForStarsWon()
    {
        for (var waited = 0; waited < 200 && CurrentPopup != popupid.SHOWING_EVENT_REWARDS; waited++)
        {
            if (Read(WayOutOfPopup) is { } point)
                Tap(point);
            Eventually(() => DrawnPopup == popupid.SHOWING_EVENT_REWARDS, 0.3);
        }
        return WaitUntil(() => !Popup.comp.eventpanelsmall.hidden, 1).Step(2);
    }
}
