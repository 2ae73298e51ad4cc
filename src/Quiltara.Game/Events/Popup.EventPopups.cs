using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// How the event pages, the tournament and the prize wheel plug into the popup controller.
public partial class Popup
{
    private void RegisterEventPopups()
    {
        RegisterEventPage(SHOWING_EVENT_INTRO, SetupEventIntroPage, StepEventIntroPage);
        RegisterEventPage(SHOWING_EVENT_TASKS, SetupEventTasksPage, StepEventTasksPage);
        RegisterEventPage(SHOWING_EVENT_REWARDS, SetupEventRewardsPage, StepEventRewardsPage);
        RegisterEventPage(SHOWING_TOURNAMENT_TABLE, SetupTournamentTablePage, UpdateTournamentTablePage);
        Register(PRIZE_WHEEL, start: StartPrizeWheel, tick: StepPrizeWheel);
        Register(MOSAIC_FOR_ADS, StartMosaicAdsPage, ReturnToMosaicAdsPage, StepMosaicAdsPage, MayLeaveEventPage);
    }

    private void RegisterEventPage(popupid id, Action draw, Action tick) =>
        Register(
            id,
            start: () =>
            {
                // Only a tall screen, on which the panel stands lower, has room for a banner as well.
                if (eventpanelyoffset == 0)
                    PlayerProgress.suppressbanners = 1;
                DisableLotsOfButtons();
                draw();
                BecomeBottomPage();
            },
            page: () =>
            {
                draw();
                EndPage();
            },
            tick,
            MayLeaveEventPage
        );

    private void StepEventIntroPage()
    {
        DrawEventEndsInAndAnimatePiccy(true);
        if (IsMosaicRunning)
            UpdateEventPassProgressToNextLevelBar();
        DealWithUnlockPremiumButton();
        EventRewardsDisableEnable();
        EventPanelPremiumIAPPopupControl();
        SayWhenPanelPassIsOver();
    }

    private void StepEventTasksPage()
    {
        DrawEventEndsInAndAnimatePiccy(false);
        UpdateEventPassProgressToNextLevelBar();
        for (var task = 0; task < eventpaneltaskbackground.Length; task++)
            UpdateAndAnimateATask(task);
    }

    private void StepEventRewardsPage()
    {
        DrawEventEndsInAndAnimatePiccy(false);
        DealWithUnlockPremiumButton();
        UpdateRewardsPanel(false);
        EventRewardsDisableEnable();
        EventPanelRewardsOverlay();
        EventPanelPremiumIAPPopupControl();
        SayWhenPanelPassIsOver();
    }

    /// <summary>The back key reaches pages whose close button is off, and leaving those would lose what is being paid.</summary>
    private bool MayLeaveEventPage()
    {
        if (
            eventpanelpremiumpurchasingIAPcontrol
            || eventpanelrewardcontrol != 0
            || controltournamentprizereward != 0
            || sprintHoldsTable
        )
            return false;

        if (!eventpanelsmall.hidden)
            BankStarsJustWon();
        return true;
    }

    private void ResetEventControls()
    {
        Hide(
            eventpanelfullscreenoverlay,
            eventpanelbackground,
            mosaicadscontainter,
            tournamentbanner,
            prizewheelbackground
        );
        eventpanelfullscreenoverlay.colour = RewardOverlayShade;

        // An overlay disables the close button, and the back key can end the page before the overlay gives it back.
        eventpanelfullscreenoverlaycollect.disabled = xButton.disabled = false;
        eventpanelpremiumiappopupcontrol = eventpanelrewardcontrol = 0;
        eventpanelrewardcollectcontrol = eventpanelrewardcollectcontrollastframe = 0;
        eventpanelpremiumpurchasingIAPcontrol = false;

        SetDisabled(true, mosaicadstouch);
        SetDisabled(false, tournamentbanner);
        foreach (var button in mosaicadbuttons)
            button.Tinted(Color.White).Scaled(1);
    }
}
