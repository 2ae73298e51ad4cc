using static Quiltara.Game.Popup.popupid;
using static Quiltara.Game.PopupKit;

namespace Quiltara.Game;

// How the event pages, the tournament and the prize wheel plug into the popup controller.
public partial class Popup
{
    // TODO(events): give each id its start, page and tick.
    private void RegisterEventPopups() =>
        Register(
            [SHOWING_EVENT_INTRO, SHOWING_EVENT_TASKS, SHOWING_EVENT_REWARDS, SHOWING_TOURNAMENT_TABLE, MOSAIC_FOR_ADS],
            mayLeave: MayLeaveEventPage
        );

    /// <summary>The back key reaches pages whose close button is off, and leaving those would lose what is being paid.</summary>
    private bool MayLeaveEventPage()
    {
        if (eventpanelpremiumpurchasingIAPcontrol || eventpanelrewardcontrol != 0 || controltournamentprizereward != 0)
            return false;

        BankStarsJustWon();
        return true;
    }

    // TODO(events): when the small star panel is up, bank its stars once, as its continue button does.
    private void BankStarsJustWon() { }

    // TODO(events): drop every "?." below once the controls are built.
    private void ResetEventControls()
    {
        Hide(
            eventpanelfullscreenoverlay,
            eventpanelbackground,
            mosaicadscontainter,
            tournamentbanner,
            prizewheelbackground
        );
        eventpanelfullscreenoverlay?.Tinted(Color.Black.WithAlpha(0.85f));
        eventpanelfullscreenoverlaycollect?.disabled = false;
        eventpanelpremiumiappopupcontrol = eventpanelrewardcontrol = 0;
        eventpanelrewardcollectcontrol = eventpanelrewardcollectcontrollastframe = 0;
        eventpanelpremiumpurchasingIAPcontrol = false;

        SetDisabled(true, mosaicadstouch);
        SetDisabled(false, tournamentbanner);
        foreach (var button in mosaicadbuttons)
            button?.Tinted(Color.White).Scaled(1);
    }
}
